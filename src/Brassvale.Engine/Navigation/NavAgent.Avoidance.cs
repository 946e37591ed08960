namespace Brassvale.Engine;

public sealed partial class NavAgent
{
    // Slower than this share of its speed, an agent counts as held up; held up this long, it goes its own way a while.
    private const float HeldUpShare = 0.25f;
    private const float HeldUpSeconds = 1.2f;
    private const float OwnWaySeconds = 1.5f;

    /// <summary>
    /// Every agent that has walked in a live scene, walking or standing: those that steer keep clear of all of them. An
    /// agent that is switched off on arrival still stands there.
    /// </summary>
    internal static readonly List<NavAgent> Bodies = [];

    private bool _enlisted;
    private float _heldUp, _ownWay;

    static NavAgent() => Statics.OnReset(Bodies.Clear);

    public ObstacleAvoidance ObstacleAvoidance { get; set; }

    /// <summary>How fast the agent moved its node in the last frame, in units a second.</summary>
    public Vector3 Velocity { get; private set; }

    private void Enlist()
    {
        if (_enlisted) return;
        _enlisted = true;
        Bodies.Add(this);
    }

    /// <summary>One frame steered round the others; false when the plain path is to be followed.</summary>
    private bool Steer(Vector3 position, float deltaTime)
    {
        if (ObstacleAvoidance == ObstacleAvoidance.None || deltaTime <= 0) return false;
        if (NavSurface.Find(Area, position) is not { } surface) return false;
        if (NavAvoidance.Taken(this, position))
        {
            ResetPath();
            return true;
        }

        if (_ownWay > 0)
        {
            _ownWay -= deltaTime;
            return false;
        }

        // The last stretch is walked straight, so that the agent lands where it was sent.
        if (Vector3.Distance(position, Destination) < Radius + Speed * deltaTime) return false;

        var corner = _corners[_next];
        var wanted = (corner - position).XZ();
        var preferred = wanted.LengthSquared() > 1e-8f ? Vector2.Normalize(wanted) * Speed : Vector2.Zero;
        var velocity = NavAvoidance.Choose(this, surface, preferred, corner, deltaTime);
        if (velocity == preferred)
        {
            _heldUp = 0;
            return false;
        }

        // Two in a door that each make way for the other would wait for ever: one that is held up too long goes through.
        _heldUp = velocity.Length() < Speed * HeldUpShare ? _heldUp + deltaTime : MathF.Max(0, _heldUp - deltaTime);
        if (_heldUp > HeldUpSeconds) (_heldUp, _ownWay) = (0, OwnWaySeconds);

        var moved = position + new Vector3(velocity.X, 0, velocity.Y) * deltaTime;
        Node.Position = moved;
        while (_next < _corners.Count - 1 && Vector3.Distance(moved, _corners[_next]) < CornerReach
               && surface.IsClear(moved, _corners[_next + 1])) _next++;
        return true;
    }
}
