/*
 * Builds the automation dialog's controls and arranges them in the constructor; Open and
 * RedrawButton fill them later.
 */
namespace Brassvale.Game.Rooms;

public abstract partial class AutomateRoomWindow<TRoom>
{
    /// <summary>
    /// Has no sprite until Open names one for the room.
    /// </summary>
    private readonly UiImage _roomIcon = Kit.Icon(null, 260);
    private readonly CharacterCardUI _cardUI = new();
    private readonly UiLabel _automateText = Kit.Paragraph(), _requiredLevelText = Kit.Text(), _requiredPriceText = Kit.Text();
    /// <summary>
    /// These also hold state: LevelMet and PriceMet read whether each is active, and OnAutomate
    /// refuses while the first is not.
    /// </summary>
    private readonly UiImage _mark1 = Kit.Icon("Check", 64), _mark2 = Kit.Icon("Check", 64);
    private readonly BaseButton _automateButton = Kit.PriceButton("AUTOMATE");

    protected AutomateRoomWindow()
    {
        // Over the room's window, which stays open below it.
        OverStack();
        Dialog("AUTOMATE",
            Kit.Row(Kit.Framed(_roomIcon), _cardUI.Width(300)).Gap(24).Centered(),
            _automateText,
            Kit.Well(Kit.Column(Kit.Row(_mark1, _requiredLevelText.Grow()).Gap(12), Kit.Row(_mark2, _requiredPriceText.Grow()).Gap(12))
                .Gap(10)),
            _automateButton).WithIcon("Bolt");
    }
}
