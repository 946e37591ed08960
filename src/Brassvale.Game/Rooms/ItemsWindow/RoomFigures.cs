/*
 * Adds up the bought items of one room into its income, cycle time, people and prisoners. The
 * cycle starts from the room's own delay and items shorten it, while the other totals start at
 * zero.
 */
namespace Brassvale.Game.Rooms;

/// <summary>What a room's bought items add up to.</summary>
/// <param name="People">Officers, or seats in a room that has seats.</param>
public readonly record struct RoomFigures(float Income, float CycleSeconds, int People, float Prisoners)
{
    public static RoomFigures Of(RoomViewConfig room, TycoonItemsFactory items, IMath math)
    {
        var (income, cycle, people, prisoners) = (0f, room.CycleDelay, 0, 0f);
        foreach (var item in items.Items)
        {
            var row = item.Config;
            if (row.RoomId != room.RoomId || item.Level <= 0) continue;
            if (row.ParamType == GameParamType.Prisoner) prisoners += row.Value;
            else if (row.ParamType == GameParamType.Cop) people++;
            else if (IsSeat(row.ParamType)) people += (int)row.Value;

            // Apart from the chain above, so that one row can add both a person and income.
            if (row.ParamType1 is GameParamType.Soft or GameParamType.Prestige or GameParamType.Improvements)
                income += math.GetValue(row.ParamType1, item.Level, row.Value1, room.RoomId, 0);
            else if (row.ParamType1 == GameParamType.CycleDelay)
                cycle -= math.GetValue(GameParamType.CycleDelay, item.Level, row.Value1, 0, 0);
        }

        return new RoomFigures(income, cycle, people, prisoners);
    }

    public static bool IsSeat(GameParamType type) =>
        type is GameParamType.Briefing or GameParamType.Kitchen or GameParamType.Toilet or GameParamType.Rest;
}
