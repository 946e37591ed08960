/*
 * Builds tweens that carry one property of an interface node to a target value. Most methods hand
 * Tweens a getter, a setter, the target, the duration and the node itself. TweenTyping instead
 * runs a number from 0 to 1 and works out the visible characters from it.
 */
namespace Brassvale.Engine;

public static class UiTweens
{
    /// <summary>Fades the node together with all below it.</summary>
    public static Tween TweenFade(this UiNode node, float to, float duration) =>
        Tweens.To(() => node.Alpha, value => node.Alpha = value, to, duration, node);

    public static Tween TweenColor(this UiGraphic node, Color to, float duration) =>
        Tweens.To(() => node.Color, value => node.Color = value, to, duration, node);

    public static Tween TweenFill(this UiGraphic node, float to, float duration) =>
        Tweens.To(() => node.Fill, value => node.Fill = value, to, duration, node);

    public static Tween TweenOffset(this UiNode node, Vector2 to, float duration) =>
        Tweens.To(() => node.Offset, value => node.Offset = value, to, duration, node);

    /// <summary>Moves the node's middle to a screen position.</summary>
    public static Tween TweenScreenMove(this UiNode node, Vector2 to, float duration) =>
        Tweens.To(() => node.ScreenCenter, value => node.ScreenCenter = value, to, duration, node);

    public static Tween TweenRoll(this UiNode node, float degrees, float duration) =>
        Tweens.To(() => node.Roll, value => node.Roll = value, degrees, duration, node);

    /// <summary>
    /// Size is read as a property but written through a method of the same name, hence the split
    /// into X and Y.
    /// </summary>
    public static Tween TweenSize(this UiNode node, Vector2 to, float duration) =>
        Tweens.To(() => node.Size, value => node.Size(value.X, value.Y), to, duration, node);

    public static Tween TweenScroll(this ScrollView view, float fraction, float duration) =>
        Tweens.To(() => view.ScrollFraction, value => view.ScrollFraction = value, fraction, duration, view);

    /// <summary>Shows the label's text one character after another.</summary>
    public static Tween TweenTyping(this UiLabel label, float duration)
    {
        // Hides the text at once, without waiting for the first step of the tween.
        label.VisibleCharacters = 0;
        // The cast cuts the fraction off: with 10 characters, t = 0.57 shows 5. At t = 1 the limit
        // becomes int.MaxValue, so text that grows later is not cut short.
        return Tweens.Value(0, 1, duration, t =>
            label.VisibleCharacters = t < 1 ? (int)(t * label.CharacterCount) : int.MaxValue, label)
            .SetEase(Ease.Linear);
    }
}
