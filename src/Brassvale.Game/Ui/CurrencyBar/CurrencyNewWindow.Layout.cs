namespace Brassvale.Game.Ui;

public sealed partial class CurrencyNewWindow
{
    private readonly UiLabel _softText = Counter();
    private readonly UiLabel _hardText = Counter();
    private readonly UiLabel _tokensText = Counter();
    private readonly UiLabel _researchsText = Counter();
    private readonly UiLabel _incomeText = Kit.Outlined(null, 52).Colored(Theme.Mint);

    public CurrencyNewWindow()
    {
        AlwaysOpen();
        IgnoreAnimations = true;
        var soft = Pill(GamePlayElement.Soft, _softText, GameParamType.Soft).Grow(1.2f);
        var bar = Add(Kit.Row(
            soft.With(_incomeText.At(Anchors.Bottom, 40, -2, Anchors.Top)),
            Pill(GamePlayElement.Hard, _hardText, GameParamType.Hard).Grow(),
            Pill(GamePlayElement.Tokens, _tokensText, GameParamType.Tokens).Grow(),
            Pill(GamePlayElement.Improvements, _researchsText, null).Grow()));
        bar.Attach(new WorldPanelCover());
        bar.ByShape(wide => bar.Width(wide ? 1480 : 1330).Gap(wide ? 30 : 12).At(Anchors.Top, 0, wide ? -36 : -20));
    }

    /// <summary>The label of a bar's amount.</summary>
    internal static UiLabel Counter() => Kit.Heading().Colored(Theme.White).Height(56);

    /// <summary>One currency of a top bar, whose whole pill opens the store at its group.</summary>
    internal static CurrencyGamePlayElement Pill(GamePlayElement type, UiLabel text, GameParamType? storeGroup)
    {
        // The plus is small, so the whole pill is its button.
        var back = new UiShape(Theme.Smoke, UiShape.Pill).Cover(new Insets(30, 4, 0, 4));
        var plus = Kit.Disc(Theme.Buy, 54).Bordered(Theme.Ink, 5).With(Kit.Icon("Plus", 32)).At(Anchors.BottomLeft, 58, -12);
        var button = storeGroup is { } group ? new CurrencyButton { StoreGroup = group }.Cover().With(plus) : null;
        return new CurrencyGamePlayElement(type) { AnimatingRect = back }.AsRow(2).Height(100).Pad(0, 0, 20, 0)
            .With(back, Kit.Icon(type.ToString(), 104), text.Grow(), button);
    }
}
