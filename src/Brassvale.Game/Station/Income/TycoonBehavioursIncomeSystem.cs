namespace Brassvale.Game.Station;

/// <summary>What the items give for each work cycle of the staff.</summary>
public sealed class TycoonBehavioursIncomeSystem(TycoonItemsFactory items, IMath math)
{
    /// <summary>The first yields of one room's items.</summary>
    public float GetIncome(int roomId, GameParamType type)
    {
        var sum = 0f;
        foreach (var item in items.Items)
            if (item.Config.RoomId == roomId && item.Config.ParamType1 == type)
                sum += math.GetValue(type, item.Level, item.Config.Value1);
        return sum;
    }

    /// <summary>The second yields of all items.</summary>
    public float GetIncome(GameParamType type) =>
        items.Items.Where(item => item.Config.ParamType2 == type)
            .Sum(item => math.GetValue(type, item.Level, item.Config.Value2));
}
