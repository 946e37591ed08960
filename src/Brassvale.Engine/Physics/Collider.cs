/*
 * Keeps a box in the physics roster while enabled, and tests rays against it for Physics.Raycast
 * by moving the ray into the node's space.
 */
namespace Brassvale.Engine;

/// <summary>A box, in its node's space, that rays of its layer can hit.</summary>
public sealed class Collider(Vector3 center, Vector3 size, int layer) : Component
{
    public Vector3 Center { get; set; } = center;
    public Vector3 Size { get; set; } = size;
    public int Layer { get; set; } = layer;
    public Vector3 WorldCenter => Node.TransformPoint(Center);

    protected override void OnEnable() => Physics.Colliders.Add(this);

    protected override void OnDisable() => Physics.Colliders.Remove(this);

    internal float? Intersect(Ray ray)
    {
        if (!Node.TryInvertWorld(out var toLocal)) return null;
        var origin = Vector3.Transform(ray.Origin, toLocal) - Center;
        // Not normalized, so the result still counts in lengths of the world ray's direction,
        // whatever the node's scale.
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        float enter = 0, leave = float.MaxValue;
        for (var axis = 0; axis < 3; axis++)
        {
            var half = Size[axis] / 2;
            // A ray parallel to these two faces either misses or is not limited by them; dividing
            // would blow up.
            if (MathF.Abs(direction[axis]) < 1e-9f)
            {
                if (MathF.Abs(origin[axis]) > half) return null;
                continue;
            }

            float a = (-half - origin[axis]) / direction[axis], b = (half - origin[axis]) / direction[axis];
            enter = MathF.Max(enter, MathF.Min(a, b));
            leave = MathF.Min(leave, MathF.Max(a, b));
        }

        // From inside the box the answer is 0; a box wholly behind has a negative leave and gives
        // null.
        return enter <= leave ? enter : null;
    }
}
