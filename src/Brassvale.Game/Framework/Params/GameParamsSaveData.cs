using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brassvale.Game.Framework;

public sealed class GameParamsSaveData
{
    [JsonRequired] public List<GameParamsData> Items { get; set; } = [];
}

/// <summary>One stored value. Every save writes all three fields, so one that is missing is damage, not a zero.</summary>
public sealed record GameParamsData(
    [property: JsonRequired] GameParamOwnerType Owner,
    [property: JsonRequired] GameParamType Type,
    [property: JsonRequired] float Value) : IJsonOnDeserialized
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

    void IJsonOnDeserialized.OnDeserialized()
    {
        if (IsAmount && Value < 0) throw new JsonException($"{Type} holds {Value}, and no amount can be below nothing.");
    }
}
