/*
 * Arranges the profile dialog: the avatar as a large button, an experience row and a grid of four
 * stat chips. The constructor puts in no player data; Open in the other half of the class fills
 * the same fields.
 */
namespace Brassvale.Game.Ui;

public partial class UserProfileWindow
{
    private readonly UiImage _avatar = Kit.Icon(null, 330);
    private readonly CountBadge _badge = Kit.Badge();
    private readonly StatChip _rank = Kit.Stat("Prestige", "RANK");
    private readonly StatChip _cops = Kit.Stat("HudCards", "FOUND_CARDS");
    private readonly StatChip _currentArea = Kit.Stat("Pin", "CURRENT_AREA");
    private readonly StatChip _areasCleared = Kit.Stat("Trophy", "AREAS_CLEARED");
    private readonly UiLabel _expText = Kit.Heading();
    private readonly ProgressBar _expProgress = Kit.Bar(Theme.Gold, 72);

    public UserProfileWindow()
    {
        // The button is made first because the hero block below is built from it, and the badge
        // sits inside it to move with the avatar.
        AvatarButton = Kit.CardButton(Kit.Framed(_avatar, Theme.Ice), Kit.Icon("Pen", 100).On(Anchors.BottomRight, -24, 30), _badge);
        Dialog("USER_PROFILE",
            Kit.Hero(AvatarButton.Does(OnPressedAvatar).Size(420, 430), Theme.Sky, 520),
            Kit.Row(_expText, _expProgress.Grow()),
            Kit.Section("PLAYER_INFO"),
            Kit.Grid(2, _rank, _cops, _currentArea, _areasCleared)).WithIcon("Badge");
    }

    public BaseButton AvatarButton { get; }
}
