namespace Brassvale.Game.Rooms;

/// <summary>Brings the room hooks under a building to life when the building opens, or at once where it is open.</summary>
public sealed class ScenarioRoomSystem(TycoonBuildingsFactory buildingsFactory) : IInitSceneObjects
{
    public void InitSceneObjects()
    {
        foreach (var building in buildingsFactory.Views)
        {
            if (building.IsUnlocked) UnlockScenarios(building);
            else building.UnlockEvent += OnUnlocked;
        }
    }

    private void OnUnlocked(BaseBuildingView building)
    {
        building.UnlockEvent -= OnUnlocked;
        UnlockScenarios(building);
    }

    private static void UnlockScenarios(BaseBuildingView building)
    {
        foreach (var hook in building.FindAll<RoomViewScenarioBase>(includeInactive: true)) hook.Unlock();
    }
}
