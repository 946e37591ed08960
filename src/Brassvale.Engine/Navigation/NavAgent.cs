namespace Brassvale.Engine;

/// <summary>
/// Walks its node along a path and lands exactly on the destination. It never turns the node. Agents pass through each
/// other unless they steer round the rest (<see cref="ObstacleAvoidance"/>). Where its area has no surface it goes straight.
/// </summary>
public sealed partial class NavAgent : Component, IUpdatable
{
    private const float CornerReach = 0.2f;

    private readonly List<Vector3> _corners = [];
    private int _next;

    public string Area { get; set; } = NavSurface.People;
    public float Speed { get; set; } = 1;

    /// <summary>How far round its middle the agent takes up room, for those steering round it.</summary>
    public float Radius { get; set; } = 0.2f;

    /// <summary>When off, the owner moves the node towards <see cref="SteeringTarget"/> and the agent only keeps track.</summary>
    public bool MovesNode { get; set; } = true;

    public bool HasPath => _next < _corners.Count;

    /// <summary>The end of the path, on walkable ground; the node's own position when there is no path.</summary>
    public Vector3 Destination => HasPath ? _corners[^1] : Node.Position;

    /// <summary>The next corner of the path.</summary>
    public Vector3 SteeringTarget => HasPath ? _corners[_next] : Node.Position;

    /// <summary>Cheap enough to call every frame with a target that is walking away.</summary>
    public void SetDestination(Vector3 target)
    {
        var position = Node.Position;
        if (NavSurface.Find(Area, position) is not { } surface)
        {
            ResetPath();
            _corners.Add(target);
            return;
        }

        target = surface.Clamp(target, position);
        if (HasPath && Vector3.DistanceSquared(target, Destination) < CornerReach * CornerReach)
        {
            // Follow the target's trail: bend the last leg while it stays clear, and add one when it does not.
            if (surface.IsClear(_next < _corners.Count - 1 ? _corners[^2] : position, target))
            {
                _corners[^1] = target;
                return;
            }

            if (surface.IsClear(Destination, target))
            {
                _corners.Add(target);
                return;
            }
        }

        surface.FindPath(position, target, _corners);
        _next = 0;
    }

    public void ResetPath()
    {
        _corners.Clear();
        _next = 0;
        Velocity = Vector3.Zero;
    }

    public void Warp(Vector3 position)
    {
        ResetPath();
        Node.Position = position;
    }

    public void Update(float deltaTime)
    {
        if (!HasPath)
        {
            Velocity = Vector3.Zero;
            return;
        }

        var position = Node.Position;
        if (!MovesNode)
        {
            while (_next < _corners.Count - 1 && Vector3.Distance(position, _corners[_next]) < CornerReach) _next++;
            return;
        }

        if (!Steer(position, deltaTime)) Follow(position, deltaTime);
        Velocity = deltaTime > 0 ? (Node.Position - position) / deltaTime : Vector3.Zero;
    }

    /// <summary>Straight along the path, round as many corners as the step reaches.</summary>
    private void Follow(Vector3 position, float deltaTime)
    {
        for (var step = Speed * deltaTime; HasPath; _next++)
        {
            var distance = Vector3.Distance(position, _corners[_next]);
            position = MathX.MoveTowards(position, _corners[_next], step);
            if (distance > step) break;
            step -= distance;
        }

        Node.Position = position;
    }

    protected override void OnEnable() => Enlist();

    protected override void OnDisable() => ResetPath();

    protected override void OnDestroy() => Bodies.Remove(this);
}
