namespace Brassvale.Game.Ui;

public sealed partial class CurrencyWindow
{
    private readonly UiLabel _softText = CurrencyNewWindow.Counter();
    private readonly UiLabel _hardText = CurrencyNewWindow.Counter();
    private readonly UiLabel _tokensText = CurrencyNewWindow.Counter();

    public CurrencyWindow()
    {
        AlwaysOpen();
        IgnoreAnimations = true;
        var bar = Add(Kit.Row(
            CurrencyNewWindow.Pill(GamePlayElement.Soft, _softText, GameParamType.Soft).Grow(1.2f),
            CurrencyNewWindow.Pill(GamePlayElement.Hard, _hardText, GameParamType.Hard).Grow(),
            CurrencyNewWindow.Pill(GamePlayElement.Tokens, _tokensText, GameParamType.Tokens).Grow()));
        bar.Attach(new WorldPanelCover());
        bar.ByShape(wide => bar.Width(wide ? 1200 : 1100).Gap(wide ? 30 : 12).At(Anchors.Top, 0, wide ? -36 : -20));
    }
}
