namespace Brassvale.Game.Rooms;

/// <summary>What the room windows read of the item rows to lay out their lists, whose cells are made once.</summary>
public static class RoomItemRows
{
    /// <summary>The most rows of those counted that any one room has.</summary>
    public static int MostInOneRoom(this BalanceConfig balance, Func<TycoonRoomItemConfig, bool> counts) =>
        balance.TycoonRoomItems.Where(counts).CountBy(row => row.RoomId).Select(room => room.Value).DefaultIfEmpty().Max();

    /// <summary>An officer's post, whose mood the staff list shows.</summary>
    public static bool IsPost(this TycoonRoomItemConfig row) => row.ParamType == GameParamType.Cop;
}
