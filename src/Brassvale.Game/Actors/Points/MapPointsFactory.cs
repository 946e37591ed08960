namespace Brassvale.Game.Actors;

/// <summary>Every point of the level, in scene order. In the queries an empty subset stands for all of them.</summary>
public sealed class MapPointsFactory(LevelSystem levels) : IInitGameLogic
{
    private List<PointView> _all = [];

    public void InitGameLogic()
    {
        _all = levels.SceneRoot!.FindAll<PointView>(includeInactive: true);
        foreach (var point in _all) point.Init();
    }

    /// <summary>The first point of a type, available or not.</summary>
    public PointView? GetPoint(PointType pointType, bool free = true)
    {
        foreach (var point in _all)
            if (point.Type == pointType && (!free || point.IsFree)) return point;
        return null;
    }

    /// <summary>The first available point of a type in a subset.</summary>
    public PointView? GetPoint(PointType type, bool free, IReadOnlyList<PointView> points) =>
        OfType(type, points).FirstOrDefault(point => point.IsAvailable && (!free || point.IsFree));

    /// <summary>Any point of a type, available or not.</summary>
    public PointView? GetRandomPoint(PointType pointType, bool free = true) =>
        Random.RandomValue(_all.FindAll(point => point.Type == pointType && (!free || point.IsFree)));

    public List<PointView> GetAllPoints() => _all;

    public PointView[] GetAllPoints(PointType type, IReadOnlyList<PointView>? points = null) => [.. OfType(type, points)];

    public PointView[] GetAvailablePoints(PointType type, IReadOnlyList<PointView>? points = null) =>
        [.. OfType(type, points).Where(point => point.IsAvailable)];

    public PointView[] GetFreePoints(PointType type, IReadOnlyList<PointView>? points = null) =>
        [.. OfType(type, points).Where(point => point is { IsAvailable: true, IsFree: true })];

    private IEnumerable<PointView> OfType(PointType type, IReadOnlyList<PointView>? points) =>
        (points is { Count: > 0 } ? points : _all).Where(point => point.Type == type);
}
