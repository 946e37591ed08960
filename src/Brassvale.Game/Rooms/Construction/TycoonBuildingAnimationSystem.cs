/*
 * Finds the building site below a room or a building and starts it on a timer. InitSceneObjects
 * does this for work that is already under way when the scene is set up, and the two Start methods
 * do it for work that begins later. Clearing is left to the site, which listens to the timer
 * itself. A place that has no site is passed over.
 */
namespace Brassvale.Game.Rooms;

/// <summary>Puts workers on the site of whatever is being built or upgraded.</summary>
public sealed class TycoonBuildingAnimationSystem(
    TycoonRoomFactory rooms, TycoonBuildingsFactory buildings, GameProgressFactory progresses,
    TycoonRoomAutomateSystem automation) : IInitSceneObjects
{
    public void InitSceneObjects()
    {
        // The upgrade timer is looked up only when the room has no construction timer.
        foreach (var room in rooms.Views)
            if ((progresses.GetRoomConstruction(room.RoomId) ?? progresses.GetRoomUpgrade(room.RoomId)) is { } timer)
                SiteOf(room)?.Init(timer);
        foreach (var building in buildings.Views)
            if (!building.IsUnlocked && progresses.GetBuildingConstruction(building.BuildingId) is { } timer)
                SiteOf(building)?.Init(timer);
    }

    public void StartBuildingAnimationRoom(GameProgress progress, int roomId)
    {
        if (rooms.GetById(roomId) is not { } room) return;
        SiteOf(room)?.Init(progress);
        automation.UpdateBubbleForRoom(roomId);
    }

    public void StartBuildingAnimationBuilding(GameProgress progress, int buildingId)
    {
        if (buildings.GetById(buildingId) is { } building) SiteOf(building)?.Init(progress);
    }

    /// <summary>
    /// Inactive nodes are searched too, since a site may be switched off until its Init turns it
    /// on.
    /// </summary>
    private static BuildingObjectView? SiteOf(BaseRoomView room) => room.Find<BuildingObjectView>(includeInactive: true);

    // The sites inside a building's rooms are the rooms' own.
    private static BuildingObjectView? SiteOf(BaseBuildingView building) =>
        building.FindAll<BuildingObjectView>(includeInactive: true).Find(site => site.FindInParents<BaseRoomView>() is null);
}
