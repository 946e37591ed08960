namespace Brassvale.Game.Rooms;

/// <summary>Rebuilds the people's paths after map blocks opened: their floors are walkable from then on.</summary>
public sealed class TycoonNavmeshSystem(LevelSystem levels) : IInitGameLogic
{
    /// <summary>The area whose surfaces are rebuilt; the first surface of another area ends the rebuild.</summary>
    public const string CharacterArea = NavSurface.People;

    private List<NavSurface> _navMeshes = [];

    public int LastRebuilt { get; private set; }

    public void InitGameLogic() => _navMeshes = levels.SceneRoot.FindAll<NavSurface>();

    public void ReBakeNavmesh()
    {
        var blocks = levels.SceneRoot.FindAll<MapBlockView>().Where(block => block.Walkable is not null).ToList();
        LastRebuilt = 0;
        foreach (var surface in _navMeshes)
        {
            if (surface.Area != CharacterArea) break;
            foreach (var block in blocks) surface.Open(block.Walkable!.Value.Min, block.Walkable.Value.Max);
            LastRebuilt++;
        }
    }
}
