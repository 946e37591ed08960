/*
 * Shows one good as a card to press. SetItem has to come before Redraw, which reads Item
 * throughout. The slot does not follow rank or currency by itself: its owner calls Redraw and says
 * whether it is picked, and a press returns to the owner through OnPressed.
 */
namespace Brassvale.Game.Station;

/// <summary>One slot of the machine's shelves.</summary>
public sealed class VendingItemUI : BaseUIView
{
    [Inject] private readonly RankSystem _rank = null!;
    [Inject] private readonly ICurrencySystem _currency = null!;

    private readonly UiImage _icon = Kit.Icon(null, 160);
    private readonly UiLabel _note = Kit.Caption();
    private readonly UiImage _lock = Kit.Icon("Lock", 84).On(Anchors.Center, 56, -16);
    private readonly UiNode _plus = Kit.Disc(Theme.Buy, 84).Pad(12).With(new UiImage("Plus")).On(Anchors.Center, 56, -16);
    private readonly UiImage _badge = Kit.Icon("ArrowUp", 70).On(Anchors.TopRight, -26, -26);

    /// <summary>
    /// OnPressed is read at the moment of the press, so handlers added after construction are
    /// reached too.
    /// </summary>
    public VendingItemUI() =>
        Add(Button = Kit.CardButton(_icon, _note, _lock, _plus, _badge).Gap(0).Pad(10, 20, 10, 22)
            .Does(() => OnPressed?.Invoke(this)));

    public event Action<VendingItemUI>? OnPressed;

    public BaseButton Button { get; }
    public VendingItem Item { get; private set; } = null!;

    public void SetItem(VendingItem item) => (Item, _icon.SpriteName) = (item, item.Config.Sprite);

    public void Redraw(bool selected)
    {
        var open = _rank.GetRank() >= Item.Config.Rank;
        var affordable = open && _currency.IsEnoughCurrency(GameParamType.Soft, Item.Config.Price);
        Button.Back!.Bordered(Theme.Gold, selected ? 12 : 0);
        _icon.Grey = Item.Level == 0;
        _lock.Active = !open;
        // An affordable good at level 0 with a cap above that shows both the plus and the arrow;
        // from level 1 on only the arrow is left.
        _plus.Active = affordable && Item.Level == 0;
        _badge.Active = affordable && !Item.IsCap();
        _note.Text = open ? $"{Item.Level}/{Item.Config.LvlCap}" : $"{"RANK".ToLocalized()} {Item.Config.Rank}";
    }
}
