namespace Brassvale.Game.Events;

/// <summary>The event's top bar: its income, its soft currency and tokens, and the player's gems. Gains count up.</summary>
public sealed partial class EliteCurrencyWindow : BaseWindow, ICurrencyWindow
{
    [Inject] private readonly GlobalCurrencySystem _globalCurrency = null!;
    [Inject] private readonly ICurrencySystem _currencySystem = null!;
    [Inject] private readonly WindowsSystem _windows = null!;

    private (CurrencyCounter Counter, GameParam Param)[] _counters = [];

    public override void Init()
    {
        var currency = (EliteCurrencySystem)_currencySystem;
        _counters =
        [
            (CurrencyCounter.PerCycle(_incomeText), currency.Income),
            (new CurrencyCounter(_softText, pulses: true), currency.Soft),
            (new CurrencyCounter(_hardText), _globalCurrency.Hard),
            (new CurrencyCounter(_tokensText), currency.Tokens),
        ];
        foreach (var button in FindAll<CurrencyButton>(includeInactive: true)) button.SetCallback(() => OpenStore(button.StoreGroup));
        base.Init();
    }

    public override void Open(params object?[] list)
    {
        foreach (var (counter, param) in _counters) counter.Follow(param);
        base.Open(list);
    }

    public override void UpdateLocalization()
    {
        foreach (var (counter, _) in _counters) counter.Rewrite();
        base.UpdateLocalization();
    }

    public override void Close()
    {
        ReleaseCounters();
        base.Close();
    }

    // Gems outlive the level, and must not keep its bar alive.
    public override void ResetGameLogic() => ReleaseCounters();

    private void ReleaseCounters()
    {
        foreach (var (counter, _) in _counters) counter.Release();
    }

    private void OpenStore(GameParamType group)
    {
        if (_windows.OpenWindow<StoreWindow>() is { } store && group != GameParamType.None) store.FocusOnGroup(group);
    }
}
