namespace Brassvale.Game.Rooms;

/// <summary>A conveyor belt whose slats run along it: its offset, in slats, moves the slats and wraps round one slat.</summary>
public sealed class BeltView : BaseView
{
    private Vector3? _start;

    /// <summary>The length of one slat along the belt.</summary>
    public float Pitch { get; init; } = 0.2f;

    /// <summary>How far the belt has run, in slats; negative runs it backwards.</summary>
    public float Offset { get; private set; }

    /// <summary>Runs the belt on by <paramref name="slats"/> over <paramref name="seconds"/>.</summary>
    public Tween Scroll(float slats, float seconds)
    {
        var start = _start ??= LocalPosition;
        var from = Offset;
        return Tweens.Value(from, from + slats, seconds, value =>
        {
            Offset = value;
            var wrapped = (value % 1 + 1) % 1;
            LocalPosition = start with { X = start.X + wrapped * Pitch };
        }, this).SetEase(Ease.Linear);
    }
}
