/*
 * Shows a message in a card that keeps between a least and a greatest width, using ShowAt to place
 * it and PopIn to animate it.
 */
namespace Brassvale.Game.Ui;

/// <summary>A tip of plain text.</summary>
public sealed class TipsWindow : BaseTipsWindow
{
    private const float MinWindowWidth = 400;
    private const float MaxWindowWidth = 1100;

    private readonly UiLabel _text = Kit.Paragraph();

    public TipsWindow() => TextBg.Pad(32, 28).MinWidth(MinWindowWidth).MaxWidth(MaxWindowWidth).With(_text);

    public void ShowTextInWorldSpace(string message, UiNode transformTarget, Node? canvas = null,
        TipsPosition tipsPosition = TipsPosition.Up, float size = 1, float fontSize = 0)
    {
        // Zero keeps the label's present size, even one left by an earlier call; smaller sizes are
        // raised to Theme.SmallSize.
        if (fontSize > 0) _text.FontSize = MathF.Max(fontSize, Theme.SmallSize);
        _text.Text = message.Replace("\\n", "\n").Replace("\\t", "\t").Replace("nexttexttoreplace", "next text to replace");
        // An anchor on the target replaces only the shift; tipsPosition still picks which edge of
        // the card sits there.
        ShowAt(transformTarget, canvas, tipsPosition, size, transformTarget.Get<CustomTipsAnchor>()?.Anchor);
        PopIn(size, 0.3f);
    }
}
