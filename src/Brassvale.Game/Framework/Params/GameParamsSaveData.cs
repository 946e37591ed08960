using System.Text.Json.Serialization;

namespace Brassvale.Game.Framework;

public sealed class GameParamsSaveData
{
    [JsonRequired] public List<GameParamsData> Items { get; set; } = [];
}

/// <summary>One stored value. Every save writes all three fields, so one that is missing is damage, not a zero.</summary>
public sealed record GameParamsData(
    [property: JsonRequired, Essential] GameParamOwnerType Owner,
    [property: JsonRequired, Essential] GameParamType Type,
    [property: JsonRequired] float Value)
{
    // A spend past what is held, or a rounding, may leave an amount a hair below nothing; the record never holds what its
    // reader would take for damage.
    public static GameParamsData Of(GameParam param)
    {
        var data = new GameParamsData(param.Owner, param.Type, param.Value);
        return data is { IsAmount: true, Value: < 0 } ? data with { Value = 0 } : data;
    }

    /// <summary>Whether the value is an amount of a currency, which nothing takes below nothing.</summary>
    public bool IsAmount => Owner is GameParamOwnerType.CurrencySystem or GameParamOwnerType.EliteCurrencySystem;

    /// <summary>
    /// An amount below nothing is damage where the good copy holds the record sound. Where it does not, the amount reads
    /// as nothing and is no damage: earlier saves wrote what a spend left below nothing as it stood.
    /// </summary>
    public static string? BelowNothing(List<GameParamsData> items, bool mend)
    {
        string? why = null;
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i] is not { IsAmount: true, Value: < 0 } below) continue;
            why ??= $"{below.Type} holds {below.Value}, and no amount can be below nothing";
            if (mend) items[i] = below with { Value = 0 };
        }

        return mend ? null : why;
    }
}
