/*
 * Builds the event's top bar from three pills: soft currency with its income, gems, and tokens.
 * The four labels are kept as fields because Init binds a counter to each.
 */
namespace Brassvale.Game.Events;

public sealed partial class EliteCurrencyWindow
{
    private readonly UiLabel _softText = CurrencyBarKit.Counter();
    private readonly UiLabel _hardText = CurrencyBarKit.Counter();
    private readonly UiLabel _tokensText = CurrencyBarKit.Counter();
    private readonly UiLabel _incomeText = CurrencyBarKit.Income();

    public EliteCurrencyWindow()
    {
        AlwaysOpen();
        IgnoreAnimations = true;
        // The cash pill is not told to grow, so the other two share the width it leaves.
        var bar = Add(Kit.Row(
            CurrencyBarKit.CashPill(GamePlayElement.EliteSoft, _softText, _incomeText),
            CurrencyBarKit.Pill(GamePlayElement.Hard, _hardText, GameParamType.Hard).Grow(),
            CurrencyBarKit.Pill(GamePlayElement.EliteTokens, _tokensText, GameParamType.Tokens).Grow()));
        bar.Attach(new WorldPanelCover());
        bar.AlongTheTop(1200, 1100);
    }
}
