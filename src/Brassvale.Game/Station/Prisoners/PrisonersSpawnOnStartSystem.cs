/*
 * Fills the station at level start by drawing one random count and using half of it for each of
 * two rooms. Places finds free-standing points in the views of prisoner items above level 0, Spawn
 * puts a character on each, and the prisoner then joins its line through Play or GoToCell. A room
 * with fewer points than its half gets fewer prisoners.
 */
namespace Brassvale.Game.Station;

/// <summary>Prisoners are not saved, so each level start puts a few on the benches and into the cells.</summary>
public sealed class PrisonersSpawnOnStartSystem(
    GameBalanceConfigs balance,
    TycoonItemsFactory items,
    TycoonItemSingleViewsFactory views,
    SpawnCharacterSystem spawner,
    CharacterLogicSystem logic,
    CriminalsCollectionSystem criminals) : IInitSceneObjects
{
    public void InitSceneObjects()
    {
        // The integer range leaves out its upper end, so the 1 makes the maximum reachable. A
        // count of 6 gives up to 3 prisoners per room.
        var count = Random.Range(balance.DefaultBalance.MinSpawnPrisoners, balance.DefaultBalance.MaxSpawnPrisoners + 1);
        var perRoom = MathX.RoundToInt(count * 0.5f);
        foreach (var place in Places<MultiPointView>(StationRooms.Registration).Take(perRoom))
            Spawn(place, StationRooms.Registration).Play();
        foreach (var place in Places<PointView>(StationRooms.Cells).Take(perRoom)) Spawn(place, StationRooms.Cells).GoToCell();
    }

    private IEnumerable<T> Places<T>(int roomId) where T : PointView => items.GetAllRoomItems(roomId)
        .Where(item => item.Level > 0 && item.Config.ParamType == GameParamType.Prisoner)
        .SelectMany(item => views.GetItem(roomId, item.Config.ItemId)?.FindAll<T>(includeInactive: true) ?? []);

    private IPrisonerBehaviour Spawn(PointView place, int roomId)
    {
        var character = spawner.SpawnCharacter(criminals.GetPrisoner(), CharacterBehaviourType.Prisoner, place);
        var prisoner = (IPrisonerBehaviour)logic.GetBehavior(character)!;
        // Has to come before Play, which queues the prisoner by its RoomId; Init has set that to
        // Cells.
        prisoner.SetRoomId(roomId);
        return prisoner;
    }
}
