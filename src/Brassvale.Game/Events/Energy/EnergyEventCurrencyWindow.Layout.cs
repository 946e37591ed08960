namespace Brassvale.Game.Events;

public sealed partial class EnergyEventCurrencyWindow
{
    private readonly UiLabel _energyText = CurrencyNewWindow.Counter();
    private readonly UiLabel _softText = CurrencyNewWindow.Counter();
    private readonly UiLabel _hardText = CurrencyNewWindow.Counter();
    private readonly UiLabel _tokensText = CurrencyNewWindow.Counter();

    public EnergyEventCurrencyWindow()
    {
        AlwaysOpen();
        IgnoreAnimations = true;
        var bar = Add(Kit.Row(
            CurrencyNewWindow.Pill(GamePlayElement.Energy, _energyText, GameParamType.Energy).Grow(1.2f),
            CurrencyNewWindow.Pill(GamePlayElement.Soft, _softText, GameParamType.Soft).Grow(),
            CurrencyNewWindow.Pill(GamePlayElement.Hard, _hardText, GameParamType.Hard).Grow(),
            CurrencyNewWindow.Pill(GamePlayElement.Tokens, _tokensText, GameParamType.Tokens).Grow()));
        bar.ByShape(wide => bar.Width(wide ? 1480 : 1330).Gap(wide ? 30 : 12).At(Anchors.Top, 0, wide ? -36 : -20));
    }
}
