namespace Brassvale.Game.Rooms;

/// <summary>What the detail pane says about an item.</summary>
public static class ItemDescription
{
    /// <summary>
    /// A text for each of the item's parameters: its value now and what the next level adds. Empty for an unused one.
    /// </summary>
    public static string[] Effects(TycoonItem item, float roomCycleSeconds, IMath math, Color riseColor)
    {
        var row = item.Config;
        return [Capacity(), row.ParamType1 == GameParamType.CycleDelay ? Cycle() : Income(), Extra()];

        string Capacity()
        {
            if (row.ParamType == GameParamType.None) return "";
            var (now, rise) = Step(row.ParamType, row.Value);
            var value = row.Value.ToFormattedString();
            return row.ParamType.ToParamText() + (rise > 0 ? now.ToFormattedString() + Rise(Sign(row.ParamType) + value) : value);
        }

        string Cycle()
        {
            var text = $"{row.ParamType1.ToParamText()}{roomCycleSeconds.ToFormattedString()}{"SS".ToLocalized()}";
            return item.IsCap() ? text : text + Rise($"-{Step(row.ParamType1, row.Value1).Rise.ToFormattedString()}{"SS".ToLocalized()}");
        }

        string Income()
        {
            if (row.ParamType1 == GameParamType.None) return "";
            var (now, rise) = Step(row.ParamType1, row.Value1, row.RoomId);
            return row.ParamType1.ToParamText() + Amount(now) + (rise > 0 ? Rise("+" + Amount(rise)) : "");
        }

        string Extra()
        {
            if (row.ParamType2 == GameParamType.None) return "";
            var (now, rise) = Step(row.ParamType2, row.Value2);
            return row.ParamType2.ToParamText() + now.ToFormattedString()
                                                + (rise > 0 ? Rise(Sign(row.ParamType2) + rise.ToFormattedString()) : "");
        }

        (float Now, float Rise) Step(GameParamType type, float value, int target = 0)
        {
            var now = math.GetValue(type, item.Level, value, target, 0);
            return (now, item.IsCap() ? 0 : math.GetValue(type, item.Level + 1, value, target, 0) - now);
        }

        string Rise(string text) => $"<color={riseColor.ToHex()}>{text}</color>";
    }

    /// <summary>What the buy button says under the price: buy or upgrade, or the room level the item waits for.</summary>
    public static string BuyLabel(TycoonItem item, bool unlocked) => unlocked
        ? (item.Level > 0 ? "UPGRADE" : "BUY").ToLocalized()
        : $"{"REQ_LVL".ToLocalized()}:{item.Config.RequiredLevel}";

    /// <summary>How far the item is from its last change of model to its next.</summary>
    public static float StepProgress(TycoonItem item)
    {
        if (item.IsCap()) return 1;
        var from = 0;
        foreach (var step in (ReadOnlySpan<int>)[item.Config.ItemStep1, item.Config.ItemStep2, item.Config.ItemStep3])
        {
            if (item.Level < step) return (float)(item.Level - from) / (step - from);
            from = step;
        }

        return 1;
    }

    private static string Sign(GameParamType type) => type == GameParamType.CycleDelay ? "-" : "+";

    private static string Amount(float value) => value.ToFormattedString(value < 1000 ? "F0" : "F2");
}
