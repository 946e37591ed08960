namespace Brassvale.Engine;

/// <summary>
/// Picks the velocity of an agent that avoids others: of a fan of ways round the way it wants to go, the one that
/// strays least and meets nobody soon. A way that leads off the floor, closer to a wall or out of sight of the next
/// corner is never taken, so an agent that steers never ends up anywhere that its path could not.
/// </summary>
internal static class NavAvoidance
{
    // Seconds ahead in which a meeting is worth avoiding.
    private const float Horizon = 1.6f;
    private const float MeetingWeight = 2.5f;
    private const float SameFloor = 0.6f;
    private const float Contact = 0.02f;

    public static Vector2 Choose(NavAgent agent, NavSurface surface, Vector2 preferred, Vector3 corner, float deltaTime)
    {
        var position = agent.Node.Position;
        var speed = agent.Speed;
        var neighbours = Neighbours(agent, position, speed);
        if (neighbours.Count == 0 || speed <= 0) return preferred;

        var (best, bestCost) = (preferred, Cost(agent, preferred, preferred, neighbours, position));
        var walls = ClosedAround(surface, position, agent.Radius);
        var (sides, rings) = Fan(agent.ObstacleAvoidance);
        var ahead = preferred.LengthSquared() > 0 ? Vector2.Normalize(preferred) : Vector2.UnitX;
        for (var ring = 1; ring <= rings; ring++)
        {
            var length = speed * ring / rings;
            for (var side = -sides; side <= sides; side++)
            {
                var turn = side * MathF.PI / (sides + 1);
                var candidate = Rotate(ahead, turn) * length;
                if (ring == rings && side == 0) continue;
                var cost = Cost(agent, candidate, preferred, neighbours, position);
                if (cost < bestCost && Keeps(surface, agent, position, candidate, corner, walls, deltaTime))
                    (best, bestCost) = (candidate, cost);
            }
        }

        return Cost(agent, Vector2.Zero, preferred, neighbours, position) < bestCost ? Vector2.Zero : best;
    }

    /// <summary>Whether somebody stands on the agent's destination and the agent has come up to them: as near as it gets.</summary>
    public static bool Taken(NavAgent agent, Vector3 position)
    {
        var destination = agent.Destination;
        foreach (var other in NavAgent.Bodies)
        {
            if (other == agent || other.HasPath || other.Node is not { IsLive: true } node || other.Area != agent.Area) continue;
            var reach = agent.Radius + other.Radius;
            if (Vector3.Distance(node.Position, destination) < reach && Vector3.Distance(node.Position, position) < reach + Contact)
                return true;
        }

        return false;
    }

    private static List<NavAgent> Neighbours(NavAgent agent, Vector3 position, float speed)
    {
        var near = new List<NavAgent>();
        foreach (var other in NavAgent.Bodies)
        {
            if (other == agent || other.IsDestroyed || other.Node is not { IsLive: true } node || other.Area != agent.Area) continue;
            var offset = node.Position - position;
            if (MathF.Abs(offset.Y) > SameFloor) continue;
            var reach = agent.Radius + other.Radius + (speed + other.Velocity.Length()) * Horizon;
            if (offset.XZ().LengthSquared() < reach * reach) near.Add(other);
        }

        return near;
    }

    // Straying is weighed by how far the velocity is from the wanted one; a meeting by how soon it comes.
    private static float Cost(NavAgent agent, Vector2 velocity, Vector2 preferred, List<NavAgent> neighbours, Vector3 position)
    {
        var cost = Vector2.Distance(velocity, preferred) / agent.Speed;
        var soonest = 0f;
        foreach (var other in neighbours)
        {
            var offset = (other.Node.Position - position).XZ();
            var theirs = other.Velocity.XZ();

            // Two that both steer each take half of the way out.
            var relative = other.ObstacleAvoidance != ObstacleAvoidance.None && other.HasPath
                ? 2 * velocity - agent.Velocity.XZ() - theirs
                : velocity - theirs;
            soonest = MathF.Max(soonest, Threat(offset, relative, agent.Radius + other.Radius, agent.Speed));
        }

        return cost + soonest * MeetingWeight;
    }

    /// <summary>1 for touching now, falling to 0 at the horizon; for two already overlapping, how much closer this brings them.</summary>
    private static float Threat(Vector2 offset, Vector2 relative, float reach, float speed)
    {
        var distance = offset.Length();
        if (distance < reach)
            return distance > 0.0001f ? 0.5f + MathF.Max(0, Vector2.Dot(relative, offset / distance)) / speed : 0;

        // When does the offset, closing at the relative velocity, first come within reach?
        var a = relative.LengthSquared();
        var b = Vector2.Dot(relative, offset);
        if (a < 1e-8f || b <= 0) return 0;
        var c = offset.LengthSquared() - reach * reach;
        var discriminant = b * b - a * c;
        if (discriminant <= 0) return 0;
        var time = (b - MathF.Sqrt(discriminant)) / a;
        return time < Horizon ? 1 - time / Horizon : 0;
    }

    private static bool Keeps(NavSurface surface, NavAgent agent, Vector3 position, Vector2 velocity, Vector3 corner,
        int walls, float deltaTime)
    {
        var step = position + new Vector3(velocity.X, 0, velocity.Y) * deltaTime;
        return surface.IsOpen(step) && surface.IsClear(position, step) && surface.IsClear(step, corner)
            && ClosedAround(surface, step, agent.Radius) <= walls;
    }

    private static int ClosedAround(NavSurface surface, Vector3 at, float radius)
    {
        var closed = 0;
        foreach (var (x, z) in Probes)
            if (!surface.IsOpen(at + new Vector3(x * radius, 0, z * radius))) closed++;
        return closed;
    }

    private static readonly (float X, float Z)[] Probes =
        [(1, 0), (-1, 0), (0, 1), (0, -1), (0.7f, 0.7f), (-0.7f, 0.7f), (0.7f, -0.7f), (-0.7f, -0.7f)];

    // Ways either side of the wanted one, and speeds at which each is tried.
    private static (int Sides, int Rings) Fan(ObstacleAvoidance quality) => quality switch
    {
        ObstacleAvoidance.LowQuality => (3, 1),
        ObstacleAvoidance.MediumQuality => (5, 2),
        ObstacleAvoidance.GoodQuality => (7, 2),
        _ => (11, 3),
    };

    private static Vector2 Rotate(Vector2 v, float radians)
    {
        var (sin, cos) = MathF.SinCos(radians);
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }
}
