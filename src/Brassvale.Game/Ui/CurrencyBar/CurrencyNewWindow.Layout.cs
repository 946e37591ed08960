namespace Brassvale.Game.Ui;

public sealed partial class CurrencyNewWindow
{
    private readonly UiLabel _softText = CurrencyBarKit.Counter();
    private readonly UiLabel _hardText = CurrencyBarKit.Counter();
    private readonly UiLabel _tokensText = CurrencyBarKit.Counter();
    private readonly UiLabel _researchsText = CurrencyBarKit.Counter();
    private readonly UiLabel _incomeText = Kit.Outlined(null, 52).Colored(Theme.Mint);

    public CurrencyNewWindow()
    {
        AlwaysOpen();
        IgnoreAnimations = true;
        var soft = CurrencyBarKit.Pill(GamePlayElement.Soft, _softText, GameParamType.Soft).Grow(1.2f);
        var bar = Add(Kit.Row(
            soft.With(_incomeText.At(Anchors.Bottom, 40, -2, Anchors.Top)),
            CurrencyBarKit.Pill(GamePlayElement.Hard, _hardText, GameParamType.Hard).Grow(),
            CurrencyBarKit.Pill(GamePlayElement.Tokens, _tokensText, GameParamType.Tokens).Grow(),
            CurrencyBarKit.Pill(GamePlayElement.Improvements, _researchsText, null).Grow()));
        bar.Attach(new WorldPanelCover());
        bar.AlongTheTop(1480, 1330);
    }
}
