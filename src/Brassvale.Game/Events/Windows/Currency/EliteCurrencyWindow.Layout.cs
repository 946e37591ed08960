namespace Brassvale.Game.Events;

public sealed partial class EliteCurrencyWindow
{
    private readonly UiLabel _softText = Counter();
    private readonly UiLabel _hardText = Counter();
    private readonly UiLabel _tokensText = Counter();
    private readonly UiLabel _incomeText = Kit.Outlined(null, 52).Colored(Theme.Mint);

    public EliteCurrencyWindow()
    {
        AlwaysOpen();
        IgnoreAnimations = true;
        var soft = Pill(GamePlayElement.EliteSoft, _softText, GameParamType.Soft).Grow(1.2f);
        var bar = Add(Kit.Row(
            soft.With(_incomeText.At(Anchors.Bottom, 40, -2, Anchors.Top)),
            Pill(GamePlayElement.Hard, _hardText, GameParamType.Hard).Grow(),
            Pill(GamePlayElement.EliteTokens, _tokensText, GameParamType.Tokens).Grow()));
        bar.Attach(new WorldPanelCover());
        bar.ByShape(wide => bar.Width(wide ? 1200 : 1100).Gap(wide ? 30 : 12).At(Anchors.Top, 0, wide ? -36 : -20));
    }

    private static UiLabel Counter() => Kit.Heading().Colored(Theme.White).Height(56);

    private static CurrencyGamePlayElement Pill(GamePlayElement type, UiLabel text, GameParamType group)
    {
        var back = new UiShape(Theme.Smoke, UiShape.Pill).Cover(new Insets(30, 4, 0, 4));
        var plus = Kit.Disc(Theme.Buy, 54).Bordered(Theme.Ink, 5).With(Kit.Icon("Plus", 32)).At(Anchors.BottomLeft, 58, -12);
        var button = new CurrencyButton { StoreGroup = group }.Cover().With(plus);
        return new CurrencyGamePlayElement(type) { AnimatingRect = back }.AsRow(2).Height(100).Pad(0, 0, 20, 0)
            .With(back, Kit.Icon(type.ToString(), 104), text.Grow(), button);
    }
}
