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
    public static GameParamsData Of(GameParam param) => new(param.Owner, param.Type, param.Value);

    /// <summary>Whether the value is an amount of a currency, which nothing takes below nothing.</summary>
    public bool IsAmount => Owner is GameParamOwnerType.CurrencySystem or GameParamOwnerType.EliteCurrencySystem;

    void IJsonOnDeserialized.OnDeserialized()
    {
        if (IsAmount && Value < 0) throw new JsonException($"{Type} holds {Value}, and no amount can be below nothing.");
    }
}
