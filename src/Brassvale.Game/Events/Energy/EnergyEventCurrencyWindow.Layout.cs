namespace Brassvale.Game.Events;

public sealed partial class EnergyEventCurrencyWindow
{
    private readonly UiLabel _energyText = Counter();
    private readonly UiLabel _softText = Counter();
    private readonly UiLabel _hardText = Counter();
    private readonly UiLabel _tokensText = Counter();

    public EnergyEventCurrencyWindow()
    {
        AlwaysOpen();
        IgnoreAnimations = true;
        var bar = Add(Kit.Row(
            Pill(GamePlayElement.Energy, _energyText, GameParamType.Energy).Grow(1.2f),
            Pill(GamePlayElement.Soft, _softText, GameParamType.Soft).Grow(),
            Pill(GamePlayElement.Hard, _hardText, GameParamType.Hard).Grow(),
            Pill(GamePlayElement.Tokens, _tokensText, GameParamType.Tokens).Grow()));
        bar.ByShape(wide => bar.Width(wide ? 1480 : 1330).Gap(wide ? 30 : 12).At(Anchors.Top, 0, wide ? -36 : -20));
    }

    private static UiLabel Counter() => Kit.Heading().Colored(Theme.White).Height(56);

    private static CurrencyGamePlayElement Pill(GamePlayElement type, UiLabel text, GameParamType group)
    {
        var back = new UiShape(Theme.Smoke, UiShape.Pill).Cover(new Insets(30, 4, 0, 4));
        var plus = Kit.Disc(Theme.Buy, 54).Bordered(Theme.Ink, 5).With(Kit.Icon("Plus", 32)).At(Anchors.BottomLeft, 58, -12);
        var button = new CurrencyButton { StoreGroup = group }.Cover().With(plus);
        return new CurrencyGamePlayElement(type) { AnimatingRect = back }.AsRow(2).Height(100).Pad(0, 0, 20, 0)
            .With(back, Kit.Icon(group.ToString(), 104), text.Grow(), button);
    }
}
