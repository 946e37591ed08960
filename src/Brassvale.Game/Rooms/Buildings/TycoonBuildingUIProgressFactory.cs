/*
 * Lends a pooled bar to a building and takes it back on unlock. The startup scan, for timers
 * already running, and the build window both go through Spawn, and _bars records which building
 * holds which bar.
 */
namespace Brassvale.Game.Rooms;

/// <summary>Keeps a bar over every building that is under construction.</summary>
public sealed class TycoonBuildingUIProgressFactory(
    Pool<WorldUIProgressView> pool, TycoonBuildingsFactory buildings, WorldSpaceCanvas canvas, GameProgressFactory progresses)
    : IInitSceneObjects
{
    private readonly Dictionary<int, WorldUIProgressView> _bars = [];

    public void InitSceneObjects()
    {
        foreach (var view in buildings.Views)
            if (!view.IsUnlocked && progresses.GetBuildingConstruction(view.BuildingId) is { } timer)
                Spawn(timer, view.BuildingId);
    }

    public WorldUIProgressView? Spawn(GameProgress progress, int buildingId)
    {
        // A second call for the same building returns null and keeps the first bar.
        if (_bars.ContainsKey(buildingId) || buildings.GetById(buildingId) is not { } building) return null;
        var bar = _bars[buildingId] = pool.Spawn();
        bar.SetParent(canvas);
        bar.SetTitle(RoomNames.BuildingTitle(buildingId));
        bar.SetProgress(progress);
        // With the anchor's default offset, a building at (10, 0, 5) gets its bar at (10.3, 0,
        // 5.7).
        bar.Position = building.Position + (building.Get<WorldUIProgressCustomAnchor>()?.Offset ?? Vector3.Zero);
        bar.LocalScale = Vector3.One;
        building.UnlockEvent += RemoveBar;
        return bar;
    }

    private void RemoveBar(BaseBuildingView building)
    {
        building.UnlockEvent -= RemoveBar;
        if (!_bars.Remove(building.BuildingId, out var bar)) return;
        // Stops the timer watch first, so the old timer cannot drive the bar after it is reused.
        bar.Remove();
        pool.Despawn(bar);
    }
}
