/*
 * Connects the growth fund's items and purchase button to GrowthFundSystem and the catalogue. Init
 * builds the items and subscribes, and Open refreshes price and rows. Purchase only starts the
 * sale; its result arrives in OnPurchased, which sets the GrowthFundOpen flag that Redraw and the
 * items go by. Collecting runs from an item through the system and returns here as a Redraw.
 */
namespace Brassvale.Game.Store;

/// <summary>The growth fund: bought once, then paying hard currency at each rank of its track.</summary>
public sealed partial class GrowthFundWindow : BaseWindow, IInAppAvailableListener
{
    [Inject] private readonly GameBalanceConfigs _balance = null!;
    [Inject] private readonly GrowthFundSystem _growthFundSystem = null!;
    [Inject] private readonly IInAppSystem _inAppSystem = null!;
    [Inject] private readonly GameFlags _flags = null!;

    private List<GrowthFundItem> _items = [];
    private string _descStr = "";
    private InApp? _inApp;

    public IReadOnlyList<GrowthFundItem> Items => _items;
    public WaitingBaseButton OpenButton => _buttonOpen;

    public override void Init()
    {
        base.Init();
        _items = _list.Content.ShowList(_balance.DefaultBalance.GrowthFundConfigs, () => new GrowthFundItem(), (_, _) => { });
        // Items get the ids 1, 2, 3 by position, and ClickCollect looks rows up by that number, so
        // the balance rows must be numbered the same way.
        for (var i = 0; i < _items.Count; i++) _items[i].Init(i + 1, _growthFundSystem, Purchase);
        _growthFundSystem.OnNeedRepaintWindow += Redraw;
        _buttonOpen.SetCallback(Purchase);
        _inApp = _inAppSystem.GetInAppById(GrowthFundSystem.INN_APP_ID);
        _inAppSystem.OnPurchased += OnPurchased;
        _inAppSystem.RegisterAvailableListener(this);
    }

    /// <summary>
    /// The window stays shut when the catalogue lacks the product, and for good once the last step
    /// is collected.
    /// </summary>
    public override bool CanOpen(params object?[] list) =>
        _inApp != null && !_flags.Has(GameFlag.GrowthFundFinished) && base.CanOpen(list);

    public override void Open(params object?[] list)
    {
        RedrawButton();
        Redraw();
        base.Open(list);
    }

    public override void UpdateLocalization()
    {
        // The items cache their new texts first, so the Redraw below paints them in the new
        // language.
        foreach (var item in _items) item.UpdateLocalization();
        _descStr = "GROWTH_FOUND_DESC".ToLocalized();
        if (IsOpened) Redraw();
        base.UpdateLocalization();
    }

    /// <summary>
    /// Refreshes the price button, which ShowPrice leaves spinning and blocked while the store
    /// cannot sell.
    /// </summary>
    public void OnInAppAvailable() => RedrawButton();

    private void RedrawButton()
    {
        if (_inApp is null) return;
        _buttonOpen.ShowPrice(_inAppSystem, _inApp.Config);
    }

    private void Redraw()
    {
        var open = _flags.Has(GameFlag.GrowthFundOpen);
        // The {0} in the description becomes the total of all payouts, collected or not.
        _textDesc.Text = _descStr.Replace("{0}", _growthFundSystem.CountAll.ToAmountString());
        _buttonOpen.Active = !open;
        var (progress, collectable, rank) = (_growthFundSystem.GetCountCollected(), _growthFundSystem.GetCountCanCollected(),
            _growthFundSystem.GetCurrentProgress());
        var rows = _balance.DefaultBalance.GrowthFundConfigs;
        for (var i = 0; i < rows.Count && i < _items.Count; i++)
        {
            // The system's numbers start at 1 and i at 0, so with 2 collected and 3 collectable,
            // items 0 and 1 are marked and item 2 offers its button. When nothing is collectable
            // the 0 matches no item.
            _items[i].Repaint(rows[i].Need, rows[i].CountHard, i < progress, i < collectable, rank, open);
            _items[i].Active = true;
        }
    }

    private void Purchase()
    {
        if (_inApp != null) _inAppSystem.Purchase(_inApp.Config, InAppPlacement.GrowthFund);
    }

    private void OnPurchased(int id, bool success)
    {
        // The event is raised for other products too, so both the id and success are checked.
        if (!success || id != GrowthFundSystem.INN_APP_ID) return;
        // The flag must be set before Redraw, which reads it to hide the purchase button and let
        // items collect.
        _flags.Set(GameFlag.GrowthFundOpen, true, true);
        Redraw();
        PlaySound(GameSoundType.BuyItem);
    }
}
