/*
 * Saves the level flags with a time stamp whenever SaveSystem raises OnSave, once InitGameLogic
 * has subscribed. Load restores the flags and works out how long the player was away.
 */
namespace Brassvale.Game.Framework;

/// <summary>The level save from before every system had a key of its own. No level binds it.</summary>
public sealed class LevelSaveSystem(SaveSystem saveSystem, GameFlags flags, IKeyValueStore store) : IInitGameLogic
{
    public const string KEY = "LEVEL_DATA";

    public DateTime SaveTime { get; private set; }
    public bool IsSave { get; private set; }
    public float OfflineTime { get; private set; }

    public void InitGameLogic() => saveSystem.OnSave += OnSave;

    /// <summary>
    /// Copies the list, so later flag changes do not reach the snapshot. The time stamp comes from
    /// the record's own default.
    /// </summary>
    public LevelGameData CreateSnapshot() => new() { Flags = [.. flags.LevelFlags] };

    public void Load(bool clearData)
    {
        // Stands when there is no record: the save time is now and the offline time stays 0.
        SaveTime = Time.LocalNow;
        if (store.ReadRecord<LevelGameData>(KEY) is not { } saved) return;
        // A cleared record still restores its flags and save time, but IsSave stays false.
        if (clearData) saved.ClearData();
        else IsSave = true;
        foreach (var flag in saved.Flags) flags.Set(flag, global: false);
        SaveTime = saved.SaveTime;
        // Saved at 10:00 and loaded at 10:05 gives 300 seconds.
        OfflineTime = (float)(Time.LocalNow - SaveTime).TotalSeconds;
    }

    private void OnSave()
    {
        store.SetString(KEY, Json.ToJson(CreateSnapshot()));
        store.Flush();
    }
}
