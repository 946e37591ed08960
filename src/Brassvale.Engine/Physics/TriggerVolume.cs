/*
 * Tracks which bodies are inside a box and raises events as that changes. Enabled bodies and
 * volumes sit in the Physics rosters, and UpdateTriggers calls Sense on each volume in turn, so
 * events can come a few frames late.
 */
namespace Brassvale.Engine;

/// <summary>Makes its node something that <see cref="TriggerVolume"/>s notice.</summary>
public sealed class Body : Component
{
    protected override void OnEnable() => Physics.Bodies.Add(this);

    protected override void OnDisable() => Physics.Bodies.Remove(this);
}

/// <summary>A box, in its node's space, that reports bodies coming and going. A body that is switched off has gone.</summary>
public sealed class TriggerVolume(Vector3 center, Vector3 size) : Component
{
    private readonly List<Body> _inside = [];

    public event Action<Node>? Entered;
    public event Action<Node>? Exited;

    protected override void OnEnable() => Physics.Triggers.Add(this);

    protected override void OnDisable()
    {
        Physics.Triggers.Remove(this);
        // Forgets the bodies without raising Exited; those still inside are reported as entered
        // again once the volume is back on.
        _inside.Clear();
    }

    internal void Sense()
    {
        if (!Node.TryInvertWorld(out var toLocal)) return;
        // The upper bound is checked too because an Exited handler may switch this volume off,
        // which empties the list.
        for (var i = _inside.Count - 1; i >= 0 && i < _inside.Count; i--)
        {
            var body = _inside[i];
            if (body.IsLive && Holds(body, toLocal)) continue;
            _inside.RemoveAt(i);
            Exited?.Invoke(body.Node);
        }

        foreach (var body in Physics.Bodies)
        {
            // IsLive is asked for each body, since an Entered handler may switch the volume off
            // midway.
            if (!IsLive || !Holds(body, toLocal) || _inside.Contains(body)) continue;
            _inside.Add(body);
            Entered?.Invoke(body.Node);
        }
    }

    /// <summary>
    /// Only the body's position counts, not its extent; a size of 2 reaches 1 either side of the
    /// center, faces included.
    /// </summary>
    private bool Holds(Body body, in Matrix4x4 toLocal) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(Vector3.Transform(body.Node.Position, toLocal) - center), size / 2);
}
