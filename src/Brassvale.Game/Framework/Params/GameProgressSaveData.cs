using System.Text.Json.Serialization;

namespace Brassvale.Game.Framework;

public sealed class GameProgressSaveData
{
    [JsonRequired] public List<GameProgressData> Items { get; set; } = [];

    /// <summary>Unix seconds of the save; 0 in records written before it was kept.</summary>
    public long SaveTime { get; set; }
}

/// <summary>One stored timer or progress; every save writes each field.</summary>
public sealed record GameProgressData(
    [property: JsonRequired, Essential] GameProgressOwnerType Owner,
    [property: JsonRequired, Essential] int OwnerId,
    [property: JsonRequired] GameProgressState State,
    [property: JsonRequired, Essential] GameParamType Type,
    [property: JsonRequired, Essential(Names = false)] float Target,
    [property: JsonRequired] float Current,
    [property: JsonRequired] bool Looped,
    [property: JsonRequired] bool Updatable,
    [property: JsonRequired] bool Save)
{
    public static GameProgressData Of(GameProgress p) =>
        new(p.Owner, p.OwnerId, p.State, p.Type, p.TargetValue, p.CurrentValue, p.Looped, p.Updatable, p.Save);
}
