namespace Brassvale.Game.Framework;

/// <summary>The game's yes-or-no facts. Global flags go into the snapshot; level flags have a record of their own.</summary>
public sealed class GameFlags(IKeyValueStore store) : ILoadSystem, IResetGameLogic
{
    public const string KEY = "FLAGS";

    public event Action<GameFlag>? OnFlagSet;

    /// <summary>Raised by every <see cref="Remove"/>, whether or not the flag was set.</summary>
    public event Action<GameFlag>? OnFlagRemove;

    public List<GameFlag> GlobalFlags { get; set; } = [];
    public List<GameFlag> LevelFlags { get; set; } = [];

    public bool Has(GameFlag flag) => GlobalFlags.Contains(flag) || LevelFlags.Contains(flag);

    public void Set(GameFlag flag, bool global = true, bool updateFlags = true)
    {
        if (Has(flag)) return;
        (global ? GlobalFlags : LevelFlags).Add(flag);
        if (updateFlags) OnFlagSet?.Invoke(flag);
    }

    public void Remove(GameFlag flag, bool global = true)
    {
        (global ? GlobalFlags : LevelFlags).Remove(flag);
        OnFlagRemove?.Invoke(flag);
    }

    public void ResetGameLogic()
    {
        OnFlagSet = OnFlagRemove = null;
        LevelFlags.Remove(GameFlag.TutorialRunning);
    }

    public bool Load(bool clearData)
    {
        if (store.ReadRecord<GameFlagsSaveData>(KEY) is not { } saved || clearData) return false;
        foreach (var flag in saved.Items)
            if (flag != GameFlag.TutorialRunning) Set(flag, global: false);
        return true;
    }

    public SaveData GetData() => SaveData.Of(KEY, new GameFlagsSaveData { Items = LevelFlags });
}
