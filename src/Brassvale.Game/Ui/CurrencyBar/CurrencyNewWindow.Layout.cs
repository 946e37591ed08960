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
        Add(Kit.Row(
            Pill(GamePlayElement.Soft, "Soft", _softText, GameParamType.Soft, 390).With(_incomeText.At(Anchors.Bottom, 0, -2, Anchors.Top)),
            Pill(GamePlayElement.Hard, "Hard", _hardText, GameParamType.Hard, 320),
            Pill(GamePlayElement.Tokens, "Tokens", _tokensText, GameParamType.Tokens, 320),
            Pill(GamePlayElement.Improvements, "Improvements", _researchsText, null, 260)).Gap(14).At(Anchors.Top, 0, -24));
    }

    private static UiLabel Counter() => Kit.Heading().Colored(Theme.White).Height(56);

    private static CurrencyGamePlayElement Pill(GamePlayElement type, string icon, UiLabel text, GameParamType? storeGroup, float width)
    {
        var back = new UiShape(Theme.Smoke, UiShape.Pill).Cover(new Insets(30, 4, 0, 4));
        var plus = storeGroup is { } group ? new CurrencyButton { StoreGroup = group }.StyledAsIcon("Plus", Theme.Buy, 72) : null;
        return new CurrencyGamePlayElement(type) { AnimatingRect = back }.AsRow(4).Size(width, 100).Pad(0, 0, 14, 0)
            .With(back, Kit.Icon(icon, 100), text.Grow(), plus);
    }
}
