/*
 * Connects the bar's labels to the currencies they show and its buttons to the store, all in Init.
 */
namespace Brassvale.Game.Events;

/// <summary>The event's top bar: its income, its soft currency and tokens, and the player's gems. Gains count up.</summary>
public sealed partial class EliteCurrencyWindow : CountingBarWindow
{
    [Inject] private readonly GlobalCurrencySystem _globalCurrency = null!;
    [Inject] private readonly ICurrencySystem _currencySystem = null!;
    [Inject] private readonly WindowsSystem _windows = null!;

    public override void Init()
    {
        // The cast throws if the injected system is of another type, so this window can be
        // initialised only where EliteCurrencySystem is the one bound.
        var currency = (EliteCurrencySystem)_currencySystem;
        Count(
            (CurrencyCounter.PerCycle(_incomeText), currency.Income),
            (new CurrencyCounter(_softText, pulses: true), currency.Soft),
            (new CurrencyCounter(_hardText), _globalCurrency.Hard),
            (new CurrencyCounter(_tokensText), currency.Tokens));
        // The lambda reads StoreGroup at the press, so each button opens the store at its own
        // group.
        foreach (var button in FindAll<CurrencyButton>(includeInactive: true))
            button.SetCallback(() => _windows.OpenStoreAt(button.StoreGroup));
        base.Init();
    }
}
