/*
 * Draws one item as a pressable card with a picture, a line of text and corner marks. SetItem or
 * SetFakeItem gives the cell its content, and Redraw then paints the state its window passes in,
 * because the cell works out no price or permission itself. A press is only passed on through
 * OnPressed, and the window decides what it means.
 */
namespace Brassvale.Game.Rooms;

/// <summary>A cell of a room window's grid. It keeps its size while a tutorial borrows its button.</summary>
public sealed class TycoonRoomItemsWindowItem : BaseUIView
{
    private const float CellHeight = 238;
    private const string EmptySprite = "EMPTY_ROOM_ITEM";

    private readonly UiImage _icon = new UiImage().Height(158).Scaled(1.12f);
    private readonly UiLabel _level = Kit.Caption().Height(52);
    private readonly UiImage _lock = Kit.Icon("Lock", 88).On(Anchors.Center, 0, 26);
    private readonly UiNode _plus = Marker("Plus", Theme.Buy);
    private readonly UiNode _badge = Marker(TycoonRoomAutomateSystem.ROOM_UPGRADE_AVAILABLE_NAME, Color.Clear);

    public TycoonRoomItemsWindowItem()
    {
        // The lambda reads OnPressed at the press, so handlers added after construction are
        // reached.
        Button =
            Kit.CardButton(_icon, _level, _lock, _plus, _badge).Gap(0).Pad(4, 10, 4, 18).Does(() => OnPressed?.Invoke(this));
        this.Height(CellHeight).With(Button);
    }

    public event Action<TycoonRoomItemsWindowItem>? OnPressed;

    public BaseButton Button { get; }
    public TycoonItem? Item { get; private set; }

    /// <summary>
    /// Sets only the item and its picture. Text, colours and marks stay those of the previous
    /// content until Redraw runs.
    /// </summary>
    public void SetItem(TycoonItem item) => (Item, _icon.SpriteName) = (item, item.Config.ParamSprite);

    /// <summary>
    /// Clears text and marks itself, because Redraw returns early for a cell without an item.
    /// </summary>
    public void SetFakeItem()
    {
        (Item, _icon.SpriteName, _level.Text) = (null, EmptySprite, "");
        _plus.Active = _lock.Active = _badge.Active = false;
        Paint(Theme.Well, selected: false);
    }

    /// <summary>Draws the item as its window's purchase sees it; an unbought one shows the price it would be sold at.</summary>
    public void Redraw(bool selected, bool canBuy, bool isEnoughLevel, bool forSale, float price)
    {
        if (Item is not { Config: var row } item) return;
        // An affordable item on sale shows the plus at level 0 and the badge from level 1. The
        // text takes the first case that fits: the required level while locked, then the maximum,
        // the current level, and last the price.
        var (bought, buyable) = (item.Level > 0, canBuy && forSale);
        // The first match wins: selection covers the hard currency's colour, and that covers
        // whether the item is bought.
        Paint(selected ? Theme.Cream : row.PriceType == GameParamType.Hard ? Theme.Lilac : bought ? Theme.White : Theme.Well,
            selected);
        (_badge.Active, _plus.Active, _lock.Active) = (buyable && bought, buyable && !bought, !isEnoughLevel);
        (_icon.Grey, _icon.Alpha) = (!isEnoughLevel, !isEnoughLevel ? 0.4f : bought ? 1 : 0.75f);
        (_level.Text, _level.Color) =
            !isEnoughLevel ? ($"{"LEVEL".ToLocalized()} {row.RequiredLevel}", Theme.Muted)
            : item.IsCap() ? ("MAX".ToLocalized(), Theme.Good)
            : bought ? ($"{"LEVEL".ToLocalized()} {item.Level}", Theme.Ink)
            : (Kit.Price(row.PriceType, price), canBuy ? Theme.Ink : Theme.Muted);
    }

    /// <summary>
    /// On a clear ground the icon fills the 64 disc; on a coloured one it shrinks to 48, so a rim
    /// of colour shows round it.
    /// </summary>
    private static UiShape Marker(string sprite, Color ground) =>
        Kit.Disc(ground, 64).At(Anchors.TopRight, -8, -8)
            .With(Kit.Icon(sprite, ground == Color.Clear ? 64 : 48).On(Anchors.Center));

    private void Paint(Color ground, bool selected) => Button.Back!.Colored(ground).Bordered(Theme.Gold, selected ? 10 : 0);
}
