namespace Brassvale.Game.Station;

/// <summary>Knows which of the level's need rooms have somewhere to sit.</summary>
public sealed class NeedsRoomSystem(LevelViewConfig level, TycoonItemsFactory items, IMath math)
{
    public IReadOnlyList<int> GetLevelRooms() => level.NeedRooms;

    /// <summary>The usable rooms among those given; when there is none, the first, for the officer to wait for.</summary>
    public List<int> GetRooms(IReadOnlyList<int>? roomIds)
    {
        if (roomIds is not { Count: > 0 }) return [];
        List<int> usable = [.. roomIds.Where(id => CountSeats(id) > 0)];
        return usable.Count > 0 ? usable : [roomIds[0]];
    }

    private float CountSeats(int roomId) => items.GetAllRoomItems(roomId)
        .Where(item => item.Level > 0
            && item.Config.ParamType is GameParamType.Kitchen or GameParamType.Toilet or GameParamType.Rest)
        .Sum(item => math.GetValue(item.Config.ParamType, item.Level, item.Config.Value));
}
