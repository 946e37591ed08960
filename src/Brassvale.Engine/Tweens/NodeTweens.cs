/*
 * Moves, scales and turns nodes by handing a getter and setter to Tweens, with the node as target
 * so that the tween dies with it. The start value is read when the tween begins, not when the
 * method is called. Jumps, punches and shakes shape the motion in their own formulas, so they set
 * a linear ease; setting another one afterwards distorts their timing.
 */
namespace Brassvale.Engine;

public static class NodeTweens
{
    public static Tween TweenMove(this Node node, Vector3 to, float duration) =>
        Tweens.To(() => node.Position, value => node.Position = value, to, duration, node);

    public static Tween TweenLocalMove(this Node node, Vector3 to, float duration) =>
        Tweens.To(() => node.LocalPosition, value => node.LocalPosition = value, to, duration, node);

    public static Tween TweenScale(this Node node, Vector3 to, float duration) =>
        Tweens.To(() => node.LocalScale, value => node.LocalScale = value, to, duration, node);

    public static Tween TweenScale(this Node node, float to, float duration) => node.TweenScale(new Vector3(to), duration);

    /// <summary>Turns the short way to a world rotation.</summary>
    public static Tween TweenRotate(this Node node, Quaternion to, float duration) =>
        Tweens.From(() => node.Rotation, duration, (start, t) => node.Rotation = Quaternion.Slerp(start, to, t), node);

    /// <summary>Runs the local angles to the given degrees, through whole turns if need be.</summary>
    public static Tween TweenLocalRotate(this Node node, Vector3 degrees, float duration) =>
        Tweens.To(() => node.LocalEuler, value => node.LocalEuler = value, degrees, duration, node);

    public static Tween TweenJump(this Node node, Vector3 to, float height, int jumps, float duration) =>
        Tweens.From(() => node.Position, duration, (start, t) =>
        {
            // The hop runs from 0 to 1 once per jump, and 4 * hop * (1 - hop) peaks at 1 halfway.
            // With 2 jumps, t = 0.25 gives hop 0.5 and the full height; at t = 1 the remainder is
            // 0, so the node lands on the target.
            var hop = t * jumps % 1;
            node.Position = Vector3.Lerp(start, to, t) + Vector3.UnitY * (4 * height * hop * (1 - hop));
        }, node).SetEase(Ease.Linear);

    /// <summary>Springs out by <paramref name="punch"/> and settles back.</summary>
    public static Tween TweenPunchScale(this Node node, float punch, float duration, int swings = 2) =>
        Tweens.From(() => node.LocalScale, duration, (start, t) => node.LocalScale = start + new Vector3(punch * Spring(t, swings)), node)
            .SetEase(Ease.Linear);

    /// <summary>
    /// Each frame turns from the stored start rotation, not from the current one, so the swings do
    /// not add up.
    /// </summary>
    public static Tween TweenPunchRotation(this Node node, Vector3 degrees, float duration, int swings = 4) =>
        Tweens.From(() => node.LocalRotation, duration,
            (start, t) => node.LocalRotation = start * MathX.Euler(degrees * Spring(t, swings)), node).SetEase(Ease.Linear);

    /// <summary>
    /// The axes swing a different number of times, which keeps them out of step.
    /// </summary>
    public static Tween TweenShake(this Node node, Vector3 strength, float duration) =>
        Tweens.From(() => node.LocalPosition, duration,
            (start, t) => node.LocalPosition = start + strength * new Vector3(Spring(t, 11), Spring(t, 14), Spring(t, 9)), node)
            .SetEase(Ease.Linear);

    /// <summary>
    /// A sine of that many half waves, fading linearly to nothing: with 2 swings it is 0.75 at t =
    /// 0.25 and -0.25 at t = 0.75. The fade brings the value back to rest at the end.
    /// </summary>
    private static float Spring(float t, int swings) => MathF.Sin(t * swings * MathF.PI) * (1 - t);
}
