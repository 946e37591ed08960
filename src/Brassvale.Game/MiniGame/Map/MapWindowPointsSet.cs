namespace Brassvale.Game.MiniGame;

/// <summary>One page of the map: its points, in the order of the path.</summary>
public sealed class MapWindowPointsSet : BaseUIView
{
    private List<TapGameMapPointUI>? _points;

    public MapWindowPointsSet(int id) => Id = id;

    public int Id { get; }

    public List<TapGameMapPointUI> GetPoints() => _points ??= FindAll<TapGameMapPointUI>(includeInactive: true);
}
