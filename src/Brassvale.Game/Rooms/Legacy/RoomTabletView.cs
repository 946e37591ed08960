/*
 * Draws a sign in the game world with a room's icon and its price, and greys it while the room is
 * not active. Init comes first, since View and the icon name stay unset until then. Afterwards
 * Redraw changes the texts, RedrawStatus the colours and SetUnlockedFlag the flag alone, so the
 * caller has to keep the three in step.
 */
namespace Brassvale.Game.Rooms;

/// <summary>The build sign inside an unbuilt room: its picture, "build" and the price, grey while it cannot be paid.</summary>
public abstract class RoomTabletView : BaseView
{
    private readonly UiLabel _buildText = Kit.Heading(), _priceText = Kit.ButtonText(null);
    private readonly UiImage _iconSprite = Kit.Icon(null, 150);
    private readonly UiShape _iconBackSprite = Kit.Disc(Theme.Sky, 190).Bordered(Theme.White, 10);
    private readonly UiShape _priceTag;

    protected RoomTabletView()
    {
        _priceTag = Kit.ButtonFace(Theme.Buy).AsRow(12).Centered().Pad(24, 10, 32, 10 + Theme.Lip).With(_priceText);
        Add(new WorldPanel { MaxScale = 1 }.With(Kit.Bubble(Kit.Column(
            Kit.Stack(_iconBackSprite, _iconSprite.On(Anchors.Center)), _buildText, _priceTag).Gap(8).Centered())));
    }

    public BaseRoomView View { get; private set; } = null!;

    /// <summary>Whether the player can pay what the room asks now.</summary>
    public bool Unlocked { get; private set; }
    public bool ShownActive { get; private set; }
    public string PriceText => _priceText.Text;

    protected abstract string IconKey { get; }

    public void Init(BaseRoomView view)
    {
        View = view;
        // The subclass supplies only the prefix: with an IconKey of "Sign", room 5 shows the
        // sprite "Sign5".
        _iconSprite.SpriteName = $"{IconKey}{view.RoomId}";
    }

    public void SetUnlockedFlag(bool unlocked) => Unlocked = unlocked;

    public void Redraw(GameParamType type, float price)
    {
        _buildText.Token = "BUILD";
        // A price of zero or less has no amount to show, so the tag reads NOW instead.
        if (price > 0) _priceText.Text = $"<sprite name={type}>{price.ToFormattedString()}";
        else _priceText.Token = "NOW";
    }

    public void RedrawStatus(bool active)
    {
        ShownActive = active;
        _priceTag.Color = active ? Theme.Buy : Theme.Disabled;
        _iconBackSprite.Color = active ? Theme.Sky : Theme.Disabled;
        _iconSprite.Alpha = active ? 1 : 0.55f;
    }
}
