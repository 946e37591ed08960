/*
 * Plays its members by seeking them itself, each to the sequence's time less its own start. The
 * base class turns elapsed time into progress and calls Apply, which passes it on to the members
 * in the order they were added.
 */
namespace Brassvale.Engine;

/// <summary>Tweens, pauses and callbacks on one time line. Configure a tween before adding it.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _members = [];
    private float _lastStart;
    private float _shown;

    internal Sequence(SceneObject? target) : base(0, target) => Ease = Ease.Linear;

    /// <summary>
    /// The old Duration becomes both this tween's start and the mark for Join, before Insert
    /// lengthens it.
    /// </summary>
    public Sequence Append(Tween tween) => Insert(_lastStart = Duration, tween);

    /// <summary>Starts together with the tween appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence AppendInterval(float seconds)
    {
        _lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action action) => Append(Tweens.Delay(0, action));

    public Sequence InsertCallback(float at, Action action) => Insert(at, Tweens.Delay(0, action));

    public Sequence Insert(float at, Tween tween)
    {
        // Left in Running, the tween would also be advanced by Tweens.Update.
        Tweens.Running.Remove(tween);
        _members.Add((at, tween));
        // The length is read once, so a delay or loop count set on the tween later is not counted.
        Duration = MathF.Max(Duration, at + tween.TotalDuration);
        return this;
    }

    private protected override void Rewind()
    {
        _shown = 0;
        foreach (var (_, tween) in _members) tween.Revive();
    }

    private protected override void Apply(float progress)
    {
        var time = progress * Duration;
        // Time falls on the way back of a yoyo; members are then revived and played again up to
        // the earlier time.
        if (time < _shown) Rewind();
        _shown = time;
        // A member's callback may kill the sequence, which must stop the rest.
        for (var i = 0; i < _members.Count && IsActive; i++)
        {
            var (start, tween) = _members[i];
            // Finishes every member, even if rounding left the time just short of its end.
            if (progress >= 1) tween.Seek(float.MaxValue);
            else if (time >= start) tween.Seek(time - start);
        }
    }
}
