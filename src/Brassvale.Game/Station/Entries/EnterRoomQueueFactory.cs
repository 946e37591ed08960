/*
 * Groups the queue entry points by room once at scene start, then answers nearest-point requests
 * by scanning the room's list. InitSceneObjects has to run before GetClosestPoint, which returns
 * null for a room it has no points for.
 */
namespace Brassvale.Game.Station;

/// <summary>The points at which people walk up to a room's queue, by room.</summary>
public sealed class EnterRoomQueueFactory(MapPointsFactory points) : IInitSceneObjects
{
    private readonly Dictionary<int, List<QueueIntermediatePoint>> _entries = [];

    public void InitSceneObjects()
    {
        foreach (var point in points.GetAllPoints(PointType.QueueIntermediatePoint).OfType<QueueIntermediatePoint>())
        {
            if (!_entries.TryGetValue(point.RoomId, out var list)) _entries[point.RoomId] = list = [];
            list.Add(point);
        }
    }

    /// <summary>On equal distances the point listed first.</summary>
    public PointView? GetClosestPoint(Node target, int roomId)
    {
        if (!_entries.TryGetValue(roomId, out var list) || list.Count == 0) return null;
        PointView best = list[0];
        var bestDistance = float.PositiveInfinity;
        foreach (var point in list)
        {
            var distance = Vector3.Distance(target.Position, point.Position);
            // Only a strictly shorter distance replaces the best: with distances 4, 2, 2 the
            // second point wins.
            if (distance >= bestDistance) continue;
            (best, bestDistance) = (point, distance);
        }

        return best;
    }
}
