namespace Brassvale.Engine;

public static class Physics
{
    private const int TriggerPeriod = 3;

    internal static readonly Roster<Collider> Colliders = new();
    internal static readonly Roster<Body> Bodies = new();
    internal static readonly Roster<TriggerVolume> Triggers = new();

    static Physics() => Statics.OnReset(() =>
    {
        Colliders.Clear();
        Bodies.Clear();
        Triggers.Clear();
    });

    /// <summary>The nearest live collider whose layer's bit is in the mask.</summary>
    public static bool Raycast(Ray ray, int layerMask, out RayHit hit)
    {
        hit = default;
        foreach (var collider in Colliders)
        {
            if ((layerMask >> collider.Layer & 1) == 0 || collider.Intersect(ray) is not { } distance) continue;
            if (hit.Collider is null || distance < hit.Distance) hit = new RayHit(collider, ray.At(distance), distance);
        }

        return hit.Collider is not null;
    }

    // Nothing crosses a volume within a few frames, so the volumes take turns.
    internal static void UpdateTriggers()
    {
        var turn = Time.FrameCount;
        foreach (var trigger in Triggers)
            if (turn++ % TriggerPeriod == 0) trigger.Sense();
    }
}
