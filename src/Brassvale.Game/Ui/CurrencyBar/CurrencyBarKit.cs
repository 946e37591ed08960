namespace Brassvale.Game.Ui;

/// <summary>The pieces of the top currency bars, shared by the station's and the events'.</summary>
internal static class CurrencyBarKit
{
    /// <summary>The label of a bar's amount.</summary>
    public static UiLabel Counter() => Kit.Heading().Colored(Theme.White).Height(56);

    /// <summary>One currency of a top bar, whose whole pill opens the store at its group.</summary>
    public static CurrencyGamePlayElement Pill(GamePlayElement type, UiLabel text, GameParamType? storeGroup)
    {
        // The plus is small, so the whole pill is its button.
        var back = new UiShape(Theme.Smoke, UiShape.Pill).Cover(new Insets(30, 4, 0, 4));
        var plus = Kit.Disc(Theme.Buy, 54).Bordered(Theme.Ink, 5).With(Kit.Icon("Plus", 32)).At(Anchors.BottomLeft, 58, -12);
        var button = storeGroup is { } group ? new CurrencyButton { StoreGroup = group }.Cover().With(plus) : null;
        return new CurrencyGamePlayElement(type) { AnimatingRect = back }.AsRow(2).Height(100).Pad(0, 0, 20, 0)
            .With(back, Kit.Icon(type.ToString(), 104), text.Grow(), button);
    }

    /// <summary>The label of the income that rides under a bar's cash.</summary>
    public static UiLabel Income() => Kit.Outlined(null, 52).Colored(Theme.Mint);

    /// <summary>The cash pill, first and widest, with its income under it.</summary>
    public static UiNode CashPill(GamePlayElement type, UiLabel text, UiLabel income) =>
        Pill(type, text, GameParamType.Soft).Grow(1.2f).With(income.At(Anchors.Bottom, 40, -2, Anchors.Top));

    /// <summary>Holds a bar along the top edge, a little wider and looser on a wide screen.</summary>
    public static UiNode AlongTheTop(this UiNode bar, float wideWidth, float narrowWidth) =>
        bar.ByShape(wide => bar.Width(wide ? wideWidth : narrowWidth).Gap(wide ? 30 : 12).At(Anchors.Top, 0, wide ? -36 : -20));
}
