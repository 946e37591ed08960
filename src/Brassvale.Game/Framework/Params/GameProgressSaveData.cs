namespace Brassvale.Game.Framework;

public sealed class GameProgressSaveData
{
    public List<GameProgressData> Items { get; set; } = [];

    /// <summary>Unix seconds of the save; 0 in records written before it was kept.</summary>
    public long SaveTime { get; set; }
}

public sealed record GameProgressData(
    GameProgressOwnerType Owner, int OwnerId, GameProgressState State, GameParamType Type,
    float Target, float Current, bool Looped, bool Updatable, bool Save)
{
    public static GameProgressData Of(GameProgress p) =>
        new(p.Owner, p.OwnerId, p.State, p.Type, p.TargetValue, p.CurrentValue, p.Looped, p.Updatable, p.Save);
}
