/*
 * Builds the bar of four pills and keeps their labels in fields, because Init binds each label to
 * a counter that writes its amount. The constructor only lays out; no currency is read until the
 * window opens.
 */
namespace Brassvale.Game.Ui;

public sealed partial class CurrencyNewWindow
{
    private readonly UiLabel _softText = CurrencyBarKit.Counter();
    private readonly UiLabel _hardText = CurrencyBarKit.Counter();
    private readonly UiLabel _tokensText = CurrencyBarKit.Counter();
    private readonly UiLabel _researchsText = CurrencyBarKit.Counter();
    private readonly UiLabel _incomeText = CurrencyBarKit.Income();

    public CurrencyNewWindow()
    {
        AlwaysOpen();
        IgnoreAnimations = true;
        // Improvements passes no store group, so its pill gets no button and Init finds three to
        // wire.
        var bar = Add(Kit.Row(
            CurrencyBarKit.CashPill(GamePlayElement.Soft, _softText, _incomeText),
            CurrencyBarKit.Pill(GamePlayElement.Hard, _hardText, GameParamType.Hard).Grow(),
            CurrencyBarKit.Pill(GamePlayElement.Tokens, _tokensText, GameParamType.Tokens).Grow(),
            CurrencyBarKit.Pill(GamePlayElement.Improvements, _researchsText, null).Grow()));
        bar.Attach(new WorldPanelCover());
        bar.AlongTheTop(1480, 1330);
    }
}
