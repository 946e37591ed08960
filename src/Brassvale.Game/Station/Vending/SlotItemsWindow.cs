/*
 * Init builds a slot for each good, picks the first and connects the events. A pick, an upgrade
 * and a change of the soft currency all lead to Redraw, which repaints the slots and the card. Buy
 * only asks the machine to upgrade; the new picture comes back through OnUpgradeItem.
 */
namespace Brassvale.Game.Station;

/// <summary>The vending machine's goods, and the one that is picked for stocking or upgrading.</summary>
public sealed partial class SlotItemsWindow : BaseWindow
{
    [Inject] private readonly VendingMachineSystem _machine = null!;
    [Inject] private readonly RankSystem _rank = null!;
    [Inject] private readonly ICurrencySystem _currency = null!;

    private List<VendingItemUI> _slots = [];
    private VendingItemUI? _selected;

    private GameParam? Soft => _currency.GetCurrency(GameParamType.Soft);

    public override void Init()
    {
        _slots = _shelves.ShowList(_machine.Items, () => new VendingItemUI(), (slot, item) => slot.SetItem(item));
        foreach (var slot in _slots) slot.OnPressed += Select;
        _selected = _slots.FirstOrDefault();
        _buy.Does(Buy);
        _machine.OnUpgradeItem += _ => Redraw();
        base.Init();
    }

    public override void Open(params object?[] list)
    {
        Redraw();
        // Removing first leaves a single subscription even if Open runs twice without a Close;
        // removing an absent handler does nothing.
        Soft?.UpdatedEvent -= Redraw;
        Soft?.UpdatedEvent += Redraw;
        base.Open(list);
    }

    public override void Close()
    {
        Soft?.UpdatedEvent -= Redraw;
        base.Close();
    }

    public override BaseButton? GetTutorialButton(int value) => value == 1 ? _buy : CloseButton;

    /// <summary>Whether the picked good has a next level on sale: none at its cap or above the player's rank.</summary>
    public bool SellsSelected => _selected?.Item is { } item && !item.IsCap() && _rank.GetRank() >= item.Config.Rank;

    private void Select(VendingItemUI slot)
    {
        _selected = slot;
        Redraw();
        _itemIcon.Pop();
    }

    private void Buy()
    {
        if (_selected != null) _machine.Upgrade(_selected.Item);
    }

    private void Redraw()
    {
        foreach (var slot in _slots) slot.Redraw(slot == _selected);
        // With no goods on the shelves nothing is picked, and the card stays as it was.
        if (_selected?.Item is not { } item) return;
        var row = item.Config;
        (_itemIcon.SpriteName, _itemTitle.Token, _itemDescription.Token) = (row.Sprite, row.Name, row.Description);
        // Level is an int, and the cast keeps the fraction: level 3 of 10 fills 0.3 of the bar.
        _itemLevel.Value = (float)item.Level / row.LvlCap;
        _itemLevel.Text = $"{"LEVEL".ToLocalized()}: {item.Level}";
        _itemIncome.Text = $"{"PROFIT".ToLocalized()}: <sprite name=Soft>{_machine.GetIncome(item):0}";

        var price = _machine.GetPrice(item);
        _buy.SetText(item.IsCap() ? "MAX".ToLocalized() : $"<sprite name=Soft>{price:0}");
        // Level 0 is not stocked yet, so the first purchase reads BUY and later ones UPGRADE.
        _buy.SetText(1, (item.Level == 0 ? "BUY" : "UPGRADE").ToLocalized());
        _buy.Texts[1].Active = !item.IsCap();
        _buy.SetInteractable(SellsSelected);
        // Comes after SetInteractable because it reads Interactable. Too little money changes only
        // the colours, and the button can still be pressed.
        _buy.SetColors(_buy.Interactable && _currency.IsEnoughCurrency(GameParamType.Soft, price));
    }
}
