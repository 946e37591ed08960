namespace Brassvale.Game.Events;

public sealed partial class EliteCurrencyWindow
{
    private readonly UiLabel _softText = CurrencyBarKit.Counter();
    private readonly UiLabel _hardText = CurrencyBarKit.Counter();
    private readonly UiLabel _tokensText = CurrencyBarKit.Counter();
    private readonly UiLabel _incomeText = Kit.Outlined(null, 52).Colored(Theme.Mint);

    public EliteCurrencyWindow()
    {
        AlwaysOpen();
        IgnoreAnimations = true;
        var soft = CurrencyBarKit.Pill(GamePlayElement.EliteSoft, _softText, GameParamType.Soft).Grow(1.2f);
        var bar = Add(Kit.Row(
            soft.With(_incomeText.At(Anchors.Bottom, 40, -2, Anchors.Top)),
            CurrencyBarKit.Pill(GamePlayElement.Hard, _hardText, GameParamType.Hard).Grow(),
            CurrencyBarKit.Pill(GamePlayElement.EliteTokens, _tokensText, GameParamType.Tokens).Grow()));
        bar.Attach(new WorldPanelCover());
        bar.AlongTheTop(1200, 1100);
    }
}
