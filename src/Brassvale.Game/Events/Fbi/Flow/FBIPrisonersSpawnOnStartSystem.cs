/*
 * Draws a head count from the balance settings and splits it evenly between the registration and
 * the cells. Places lists the points of a room's prisoner items above level zero. Spawn puts a
 * character on each point, gives it its room and marks it delivered, and only then does the caller
 * set it going.
 */
namespace Brassvale.Game.Events;

/// <summary>
/// Prisoners are not saved, so each entry seats a few in the registration and locks as many up. Rooms of another
/// location have no views here and are passed over.
/// </summary>
public sealed class FBIPrisonersSpawnOnStartSystem(
    TycoonItemSingleViewsFactory views,
    TycoonItemsFactory items,
    SpawnCharacterSystem spawner,
    CharacterLogicSystem logic,
    GameBalanceConfigs balance,
    CriminalsCollectionSystem criminals) : IInitSceneObjects
{
    public const int REGISTRATION_ROOM_ID = FbiRooms.Registration;
    public const int PRISON_CELL_ROOM_ID = FbiRooms.Prison;

    private int _min, _max, _count;

    public int Count => _count;

    public void InitSceneObjects()
    {
        (_min, _max) = (balance.DefaultBalance.MinSpawnPrisoners, balance.DefaultBalance.MaxSpawnPrisoners);
        // Random.Range leaves out its upper bound for whole numbers, so the added one lets the
        // maximum itself be drawn.
        _count = Random.Range(_min, _max + 1);
        // A half rounds to the even number: a count of 5 gives 2 per room and 7 gives 4, so the
        // two rooms together can differ from Count by one.
        var perRoom = (int)MathF.Round(_count * 0.5f, MidpointRounding.ToEven);
        foreach (var place in Places<MultiPointView>(REGISTRATION_ROOM_ID).Take(perRoom))
            if (Spawn(place, REGISTRATION_ROOM_ID) is { } prisoner) prisoner.Play();
        foreach (var place in Places<PointView>(PRISON_CELL_ROOM_ID).Take(perRoom))
            if (Spawn(place, PRISON_CELL_ROOM_ID) is { } prisoner) prisoner.GoToCell();
    }

    private IEnumerable<T> Places<T>(int roomId) where T : PointView => items.GetAllRoomItems(roomId)
        .Where(item => item.Level > 0 && item.Config.ParamType == GameParamType.Prisoner)
        .Select(item => views.GetItem(roomId, item.Config.ItemId))
        .OfType<TycoonItemSingleView>()
        .SelectMany(view => view.FindAll<T>(includeInactive: true));

    private FBIPrisonerBehavior? Spawn(PointView place, int roomId)
    {
        var character = spawner.SpawnCharacter(criminals.GetPrisoner(), CharacterBehaviourType.Prisoner, place);
        if (logic.GetBehavior(character) is not FBIPrisonerBehavior prisoner)
        {
            // A character without this behaviour cannot be seated or locked up, so it is removed;
            // its place still counts towards the room's share.
            spawner.DeSpawnCharacter(character);
            return null;
        }

        prisoner.SetRoomId(roomId);
        prisoner.ChangeStateToDelivered();
        return prisoner;
    }
}
