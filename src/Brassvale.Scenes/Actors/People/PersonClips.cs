/*
 * Holds the table of animation states for people. Most are made by Clip, which wraps a short chain
 * of Posture calls; the base state uses Gait, which also reads the animator's speed and distance.
 * Posture calls add to the pose, so helpers such as Chat can be laid over sitting or breathing.
 * Motion comes from Wave and Pulse with whole counts, so a clip ends in the pose it began with and
 * loops without a jerk.
 */
namespace Brassvale.Scenes;

/// <summary>What people can do. Every clip loops, and all are long enough for a cross-fade of a few percent to show.</summary>
public static class PersonClips
{
    /// <summary>
    /// Wave(6) swings once a second at this length. The event times below are tied to it: Pulse(4)
    /// in "mining" peaks every 1.5 seconds, first at 0.75, and the strikes follow at 0.8, 2.3, 3.8
    /// and 5.3. A new length means new event times.
    /// </summary>
    private const float Seconds = 6;

    /// <summary>The ground covered by two steps.</summary>
    private const float Stride = 0.42f;

    /// <summary>
    /// Posture is a ref struct over the pose's span, so a move can only use it during the call and
    /// cannot store it.
    /// </summary>
    private delegate Posture Move(Posture p);

    /// <summary>
    /// Pulse dwells at both ends, so "look" holds the head at (0 - 0.5) * 80 = -40 degrees, turns,
    /// and holds it at 40.
    /// </summary>
    public static IReadOnlyList<AnimatorState> All { get; } =
    [
        new(CharacterViewBase.BaseState, Seconds, Gait),
        Clip("portrait", p => p.Arms(0, 14).Legs(0, 0, 4).Head(-3, 0, 3)),
        Clip("wait", p => p.Breathe().Arms(62, 0, 55).Legs(0, 8 + p.Wave(10) * 8).Head(0, p.Wave(1) * 14)),
        Clip("look", p => p.Breathe().Head(-3, (p.Pulse(1) - 0.5f) * 80).Lean(0, (p.Pulse(1) - 0.5f) * 24)),
        Clip("turn", p => p.Breathe().Lean(0, p.Wave(2) * 35)),
        Clip("stretch", p => p.Arms(0, 6 + p.Pulse(1) * 125).Lean(-8 * p.Pulse(1), 0, p.Wave(2) * 7).Head(-12 * p.Pulse(1))),
        Clip("talk", p => Chat(p.Breathe())),
        Clip("talk2", p => p.Breathe().Arms(45 + p.Wave(4) * 18, 25 + p.Wave(2) * 15).Head(p.Wave(8) * 4, 0, p.Wave(1) * 7)),
        Clip("talk3", p => p.Breathe().Right(110 + p.Wave(12) * 14, 20).Head(p.Wave(6) * 5)),
        Clip("talk4", p => p.Arms(30, 20 + p.Pulse(2) * 35).Head(0, p.Wave(8) * 14)),
        Clip("phone", p => Call(p.Breathe()).Left(20 + p.Wave(3) * 20, 12)),
        Clip("write", p => p.Breathe().Right(60, 0, 12).Left(68 + p.Wave(18) * 5, 0, 30 + p.Wave(3) * 8).Head(10)),
        Clip("drink", p => p.Breathe().Right(65 + p.Pulse(2) * 42, 0, 22 + p.Pulse(2) * 16).Head(-12 * p.Pulse(2))),
        Clip("cook", p => p.Lean(5).Right(82 + p.Pulse(5) * 18).Left(60 + p.Wave(6) * 10, 0, 15 + p.Wave(6, 0.25f) * 12).Head(8)),
        Clip("wash", p => p.Lean(12).Left(72 + p.Wave(14) * 8, 0, 32).Right(72 - p.Wave(14) * 8, 0, 32).Head(8)),
        Clip("shooting", p => p.Legs(12, -10, 7).Arms(88 + Kick(p) * 22, 0, 24).Lean(4 - Kick(p) * 8).Head(0, 0, -5)),
        Clip("hammering", p => p.Legs(14, -10).Right(95 + p.Wave(11) * 50, 8).Left(45, 0, 15).Lean(12 - p.Wave(11) * 7)),
        Clip("pointing", p => p.Breathe().Right(100 + p.Wave(3) * 16, 0, p.Wave(1) * 30 - 25)
            .Head(p.Wave(7) * 3, p.Wave(1) * -22)),
        Clip("scan", p => p.Right(80 + p.Wave(3) * 28, 0, 10).Lean(7 - p.Wave(3) * 6)),
        Clip("identification", p => p.Arms(52, 0, 18).Head(0, p.Wave(1) * 5)),
        Clip("salute", p => p.Right(140, 28).Lean(-4).Head(-5)),
        Clip("push", p => p.Lean(16).Arms(100).Legs(p.Wave(10) * 30, p.Wave(10) * -30).Head(-12)),
        Clip("angry", p => p.Right(135 + p.Wave(18) * 18, 25).Left(-10, 25).Lean(8).Head(0, p.Wave(9) * 12)
            .Shift(Hop(p, 6) * 0.015f)),
        Clip("pick", p => p.Lean(p.Pulse(3) * 48).Right(p.Pulse(3) * 90).Left(p.Pulse(3) * -15, 12).Head(p.Pulse(3) * -12)),
        Clip("mining", p => p.Legs(16, -12).Lean(6 + p.Pulse(4) * 30).Arms(150 - p.Pulse(4) * 110, 0, 10).Head(p.Pulse(4) * 10))
            with { Events = [(0.8f, Strike), (2.3f, Strike), (3.8f, Strike), (5.3f, Strike)] },
        Clip("throw", p => p.Legs(10, -8).Lean(-8 + p.Pulse(1) * 22).Arms(40 + p.Pulse(1) * 80, 0, 12))
            with { Events = [(1.4f, Strike)] },
        Clip("Victory", p => p.Shift(Hop(p, 6) * 0.1f).Arms(20, 112 + Hop(p, 6) * 26).Legs(0, 0, Hop(p, 6) * 16).Head(-10)),
        Clip("parking guard", p => p.Legs(0, 0, 6).Right(40, 85 + p.Wave(8) * 35).Left(0, 80).Head(0, p.Wave(1) * 22)),
        Clip("seat", p => p.Sit().Breathe().Arms(28).Head(0, p.Wave(1) * 16)),
        Clip("typing", p => p.Sit(2).Lean(7).Left(82 + p.Wave(26) * 8, 0, 14).Right(82 - p.Wave(22) * 8, 0, 14)
            .Head(p.Wave(3) * 3 - 4)),
        Clip("eating", p => p.Sit(9).Left(72, 0, 14).Right(72 + p.Pulse(4) * 36, 0, 20 + p.Pulse(4) * 16).Head(p.Wave(16) * 3)),
        Clip("phoning", p => Call(p.Sit()).Left(76 + p.Wave(5) * 8, 0, 10)),
        Clip("seat talk", p => Chat(p.Sit().Arms(30))),
        Clip("seat sad", p => p.Sit(10).Lean(12).Arms(40, 0, 22).Head(12 + p.Wave(1) * 4, p.Wave(2) * 10)),
        Clip("reading", p => p.Sit().Arms(70, 0, 10).Head(8, p.Wave(4) * 7)),
        Clip("toilet", p => p.Sit(14).Arms(75, 0, 10).Head(5, p.Wave(3) * 6)),
        Clip("relax", p => p.Sit(3).Lean(-14 + p.Wave(2) * 1.5f).Arms(-8, 45).Head(-2, 0, p.Wave(1) * 7)),
        // The chase: a sprint that does not hang on the ground covered, since the street slides under the runners.
        Clip("Run", p => p.Shift(MathF.Abs(p.Wave(10)) * 0.03f).Lean(14).Legs(p.Wave(10) * 48, -p.Wave(10) * 48)
            .Left(-p.Wave(10) * 55, 6).Right(p.Wave(10) * 55, 6).Head(-6)),
        Clip("PistolRun", p => p.Shift(MathF.Abs(p.Wave(10)) * 0.03f).Lean(12).Legs(p.Wave(10) * 46, -p.Wave(10) * 46)
            .Left(-p.Wave(10) * 50, 6).Right(88 + p.Wave(20) * 4, 0, 8).Head(-4)),
        Clip("End", p => p.Breathe().Right(90, 0, 6).Left(70, 0, 30).Legs(10, -8, 6)),
        Clip("Fail", p => p.Lean(32 + p.Wave(6) * 4).Arms(40, 12).Legs(-10, -10, 5).Head(10)),
        Clip("Move", p => p.Legs(p.Wave(6) * 26, -p.Wave(6) * 26).Left(-p.Wave(6) * 22).Right(p.Wave(6) * 22).Lean(3)),
        Clip("Aim", p => p.Legs(12, -10, 7).Arms(90, 0, 24).Lean(4).Head(0, 0, -5)),
        Clip("Idle", p => p.Breathe().Arms(8, 6).Head(0, p.Wave(1) * 14)),
        Clip("sleeping", p => p.Lie().Shift(p.Wave(2) * 0.004f).Arms(8 + p.Wave(2) * 4, 8).Legs(0, 0, 5)
            .Head(0, 20 + p.Wave(1) * 4)),
    ];

    /// <summary>What a clip fires when a tool strikes or a load leaves the hands.</summary>
    public const string Strike = "strike";

    /// <summary>
    /// The animator is ignored here, so the pose depends on progress alone.
    /// </summary>
    private static AnimatorState Clip(string name, Move move) =>
        new(name, Seconds, (pose, progress, _) => move(new Posture(pose, progress)));

    /// <summary>
    /// Adds to the arms as they are: after Arms(30) in "seat talk" the right arm swings about 72
    /// degrees, not 42.
    /// </summary>
    private static Posture Chat(Posture p) =>
        p.Right(42 + p.Wave(5) * 20, 12).Left(16 + p.Pulse(2) * 28, 8).Head(p.Wave(9) * 4, p.Wave(1) * 9);

    private static Posture Call(Posture p) => p.Right(152, 14).Head(p.Wave(7) * 3, p.Wave(1) * 8, -7);

    /// <summary>
    /// The absolute value turns each swing into two hops, so Hop(p, 6) leaves the ground twelve
    /// times per clip.
    /// </summary>
    private static float Hop(Posture p, int times) => MathF.Abs(p.Wave(times));

    /// <summary>
    /// The high power leaves a short jolt at each peak: a wave of 0.9 gives only 0.28. The power is
    /// even, so without the Max the negative half would kick as well.
    /// </summary>
    private static float Kick(Posture p) => MathF.Pow(MathF.Max(p.Wave(7), 0), 12);

    // The legs follow the ground that is really covered; the "speed" parameter only tells a run from a walk.
    private static void Gait(Span<JointPose> pose, float progress, Animator animator)
    {
        var p = new Posture(pose, progress);
        // Blends from standing to walking, complete at a ground speed of 0.4.
        var moving = MathX.Clamp01(animator.GroundSpeed / 0.4f);
        // The larger of the two signals decides: a ground speed of 1.6 with the parameter at 1
        // gives half a run. The factor moving keeps someone who stands still from running.
        var run = moving * MathX.Clamp01(MathF.Max(animator.GetFloat(CharacterViewBase.SpeedParameter) - 1,
            animator.GroundSpeed - 1.1f));
        // The phase comes from distance, not time, so the feet do not slide when the speed
        // changes.
        var step = MathF.Sin(animator.Travelled / Stride * MathF.Tau) * moving;
        var swing = step * (40 + run * 16);
        // The body rides 0.010 high as the legs pass each other and sinks 0.012 at full stride.
        p.Breathe().Head(0, p.Wave(1) * 12 * (1 - moving), step * 2.5f).Legs(swing, -swing)
            .Lean(moving * 4 + run * 12, step * 5).Shift((moving - MathF.Abs(step)) * 0.022f - moving * 0.012f);
        // Only the writes to the pose matter, so the result is discarded. Free arms swing against
        // the legs; an arm held out by the parameter does not swing.
        _ = animator.GetFloat(CharacterView.HandsParameter) switch
        {
            >= 1.5f => p.Right(75).Left(-swing),
            >= 0.5f => p.Arms(75, 0, 8),
            _ => p.Left(-swing).Right(swing),
        };
    }
}
