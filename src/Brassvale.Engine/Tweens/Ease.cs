/*
 * Turns linear progress into eased progress. Only the ease-in curves and a few special ones are
 * written as formulas; the other out and in-out forms mirror an ease-in through Out and InOut. An
 * enum value without a case in Apply runs linearly.
 */
namespace Brassvale.Engine;

public enum Ease
{
    Linear, InSine, OutSine, InOutSine, InQuad, OutQuad, InOutQuad, InCubic, OutCubic, InOutCubic, InQuart, OutQuart,
    InOutQuart, InExpo, OutExpo, InCirc, OutCirc, InBack, OutBack, InOutBack, OutElastic, OutBounce, InQuint, OutQuint,
}

public static class Easing
{
    /// <summary>
    /// Progress at or beyond either end is pinned to exactly 0 or 1, so InExpo, whose formula gives
    /// about 0.001 at 0, still starts at 0. In between, InBack dips below 0 and OutElastic
    /// overshoots 1.
    /// </summary>
    public static float Apply(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * (2.70158f * t - 1.70158f),
        Ease.OutSine => Out(Ease.InSine, t),
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.OutQuart => Out(Ease.InQuart, t),
        Ease.OutQuint => Out(Ease.InQuint, t),
        Ease.OutExpo => Out(Ease.InExpo, t),
        Ease.OutCirc => Out(Ease.InCirc, t),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.InOutSine => InOut(Ease.InSine, t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        Ease.InOutQuart => InOut(Ease.InQuart, t),
        Ease.InOutBack => InOut(Ease.InBack, t),
        Ease.OutElastic => MathF.Pow(2, -10 * t) * MathF.Sin((t * 10 - 0.75f) * MathF.Tau / 3) + 1,
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => t,
    };

    /// <summary>
    /// Plays the ease-in backwards from the end: OutQuad at 0.25 is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static float Out(Ease easeIn, float t) => 1 - easeIn.Apply(1 - t);

    /// <summary>
    /// Each half is the ease-in at double speed and half height: InOutQuad gives 0.125 at 0.25 and
    /// 0.875 at 0.75.
    /// </summary>
    private static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.Apply(t * 2) / 2 : 1 - easeIn.Apply(2 - t * 2) / 2;

    /// <summary>
    /// The caller scales progress by 2.75; the parabolas meet at 1, 2 and 2.5, each time with value
    /// 1, and the last ends on 1.
    /// </summary>
    private static float Bounce(float t) => t switch
    {
        < 1 => t * t,
        < 2 => (t - 1.5f) * (t - 1.5f) + 0.75f,
        < 2.5f => (t - 2.25f) * (t - 2.25f) + 0.9375f,
        _ => (t - 2.625f) * (t - 2.625f) + 0.984375f,
    };
}
