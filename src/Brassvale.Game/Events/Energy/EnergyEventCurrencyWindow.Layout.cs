/*
 * Builds the bar's row of four pills in the constructor and keeps their labels in fields, through
 * which UpdateCurrency later sets the texts.
 */
namespace Brassvale.Game.Events;

public sealed partial class EnergyEventCurrencyWindow
{
    private readonly UiLabel _energyText = CurrencyBarKit.Counter();
    private readonly UiLabel _softText = CurrencyBarKit.Counter();
    private readonly UiLabel _hardText = CurrencyBarKit.Counter();
    private readonly UiLabel _tokensText = CurrencyBarKit.Counter();

    public EnergyEventCurrencyWindow()
    {
        AlwaysOpen();
        IgnoreAnimations = true;
        // The energy pill has a grow factor of its own, 1.2, and its label holds two numbers, the
        // amount and the cap, as in 5/20.
        var bar = Add(Kit.Row(
            CurrencyBarKit.Pill(GamePlayElement.Energy, _energyText, GameParamType.Energy).Grow(1.2f),
            CurrencyBarKit.Pill(GamePlayElement.Soft, _softText, GameParamType.Soft).Grow(),
            CurrencyBarKit.Pill(GamePlayElement.Hard, _hardText, GameParamType.Hard).Grow(),
            CurrencyBarKit.Pill(GamePlayElement.Tokens, _tokensText, GameParamType.Tokens).Grow()));
        bar.AlongTheTop(1480, 1330);
    }
}
