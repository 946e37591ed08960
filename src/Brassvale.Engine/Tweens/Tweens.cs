/*
 * Creates tweens and holds the running ones. The Tween constructor adds each to Running, Update
 * advances it, and completing or killing it takes it out. The value factories all lead to From,
 * whose ValueTween reads the start value once and hands it to a closure with the eased progress.
 */
namespace Brassvale.Engine;

/// <summary>Makes tweens and moves them all on. The ease is <see cref="Ease.OutQuad"/> unless set.</summary>
public static class Tweens
{
    internal static readonly Roster<Tween> Running = new();

    static Tweens() => Statics.OnReset(Running.Clear);

    public static int Count => Running.Count;

    public static void Update(float deltaTime, float unscaledDeltaTime)
    {
        // Advancing can finish a tween or run a callback that makes new ones, so Running changes
        // while it is being enumerated here.
        foreach (var tween in Running) tween.Advance(tween.Unscaled ? unscaledDeltaTime : deltaTime);
    }

    public static void KillAll(bool complete = false)
    {
        // Even with complete, a tween that loops for ever stops where it is, since it has no end
        // to seek to.
        foreach (var tween in Running) tween.Kill(complete);
    }

    public static void KillTweens(this SceneObject target, bool complete = false)
    {
        // Members of a sequence are not in Running, so they are reached only through the sequence
        // and its own target.
        foreach (var tween in Running)
            if (tween.Target == target) tween.Kill(complete);
    }

    public static Sequence Sequence(SceneObject? target = null) => new(target);

    /// <summary>
    /// A tween that changes nothing and acts on completion. Zero seconds still waits for the next
    /// Update. The action takes the only completion slot, so calling OnComplete on the result
    /// replaces it.
    /// </summary>
    public static Tween Delay(float seconds, Action action) => Value(0, 1, seconds, static _ => { }).OnComplete(action);

    /// <summary>
    /// At t = 1 the exact end value is set, free of rounding in the interpolation; an overshooting
    /// ease passes other values above 1 to Lerp.
    /// </summary>
    public static Tween Value(float from, float to, float duration, Action<float> set, SceneObject? target = null) =>
        From(() => from, duration, (start, t) => set(t == 1 ? to : MathX.Lerp(start, to, t)), target);

    public static Tween To(Func<float> get, Action<float> set, float to, float duration, SceneObject? target = null) =>
        From(get, duration, (start, t) => set(t == 1 ? to : MathX.Lerp(start, to, t)), target);

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration, SceneObject? target = null) =>
        From(get, duration, (start, t) => set(Vector2.Lerp(start, to, t)), target);

    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 to, float duration, SceneObject? target = null) =>
        From(get, duration, (start, t) => set(Vector3.Lerp(start, to, t)), target);

    public static Tween To(Func<Color> get, Action<Color> set, Color to, float duration, SceneObject? target = null) =>
        From(get, duration, (start, t) => set(Color.Lerp(start, to, t)), target);

    /// <summary>The general form: <paramref name="apply"/> gets the start value and the eased progress.</summary>
    public static Tween From<T>(Func<T> start, float duration, Action<T, float> apply, SceneObject? target = null) =>
        new ValueTween<T>(start, apply, duration, target);

    private sealed class ValueTween<T>(Func<T> read, Action<T, float> apply, float duration, SceneObject? target)
        : Tween(duration, target)
    {
        /// <summary>
        /// Filled by Begin, once the delay is over, and kept through loops and Revive, so a replay
        /// starts from the same value.
        /// </summary>
        private T _start = default!;

        private protected override void Begin() => _start = read();

        private protected override void Apply(float progress) => apply(_start, progress);
    }
}
