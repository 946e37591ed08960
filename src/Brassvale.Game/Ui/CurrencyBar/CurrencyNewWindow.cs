namespace Brassvale.Game.Ui;

/// <summary>The station's top bar: cash with its income, gems, tokens and research points.</summary>
public sealed partial class CurrencyNewWindow : CountingBarWindow
{
    [Inject] private readonly GlobalCurrencySystem _globalCurrency = null!;
    [Inject] private readonly ICurrencySystem _currencySystem = null!;
    [Inject] private readonly GameFlags _flags = null!;

    private List<CurrencyButton> _currencyButtons = [];

    /// <summary>A plus was pressed: the store should open at that group.</summary>
    public event Action<GameParamType>? StoreRequested;

    public override void Init()
    {
        var currency = (CurrencyNewSystem)_currencySystem;
        Count(
            (CurrencyCounter.PerCycle(_incomeText), currency.Income),
            (new CurrencyCounter(_softText, pulses: true), currency.Soft),
            (new CurrencyCounter(_hardText), _globalCurrency.Hard),
            (new CurrencyCounter(_tokensText), currency.Tokens),
            (new CurrencyCounter(_researchsText), currency.Improvements));
        _currencyButtons = FindAll<CurrencyButton>(includeInactive: true);
        foreach (var button in _currencyButtons)
            button.SetCallback(() => StoreRequested?.Invoke(button.StoreGroup)).Active = _flags.Has(GameFlag.StoreOpened);
        _flags.OnFlagSet += OnFlagSet;
        base.Init();
    }

    // Flags outlive the level, and must not keep its bar alive.
    public override void ResetGameLogic()
    {
        base.ResetGameLogic();
        _flags.OnFlagSet -= OnFlagSet;
    }

    private void OnFlagSet(GameFlag flag)
    {
        if (flag == GameFlag.StoreOpened) _currencyButtons.ForEach(button => button.Active = true);
    }
}
