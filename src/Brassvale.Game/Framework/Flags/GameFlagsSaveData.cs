/*
 * Stores the level flags of GameFlags; JSON without Items fails to deserialize instead of reading
 * as empty.
 */
using System.Text.Json.Serialization;

namespace Brassvale.Game.Framework;

public sealed class GameFlagsSaveData
{
    [JsonRequired] public List<GameFlag> Items { get; set; } = [];
}
