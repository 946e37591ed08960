/*
 * Lays out three pills, each with a store group and so a button that Init wires. The labels stay
 * empty of amounts until Open has Follow write them, and the text properties read them back.
 */
namespace Brassvale.Game.Ui;

public sealed partial class CurrencyWindow
{
    private readonly UiLabel _softText = CurrencyBarKit.Counter();
    private readonly UiLabel _hardText = CurrencyBarKit.Counter();
    private readonly UiLabel _tokensText = CurrencyBarKit.Counter();

    public CurrencyWindow()
    {
        AlwaysOpen();
        IgnoreAnimations = true;
        var bar = Add(Kit.Row(
            CurrencyBarKit.Pill(GamePlayElement.Soft, _softText, GameParamType.Soft).Grow(1.2f),
            CurrencyBarKit.Pill(GamePlayElement.Hard, _hardText, GameParamType.Hard).Grow(),
            CurrencyBarKit.Pill(GamePlayElement.Tokens, _tokensText, GameParamType.Tokens).Grow()));
        bar.Attach(new WorldPanelCover());
        bar.AlongTheTop(1200, 1100);
    }
}
