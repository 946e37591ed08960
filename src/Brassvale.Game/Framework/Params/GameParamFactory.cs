namespace Brassvale.Game.Framework;

/// <summary>Global parameters outlive levels and go into the snapshot; level parameters have a record of their own.</summary>
public sealed class GameParamFactory(Pool<GameParam> pool, IKeyValueStore store) : ILoadSystem, IResetGameLogic
{
    public const string KEY = "GAME_PARAMS";

    public List<GameParam> GlobalParams { get; } = [];
    public List<GameParam> LevelParams { get; } = [];

    /// <summary>
    /// An existing parameter is answered as it is, unless <paramref name="redraw"/> resets its value and listeners.
    /// </summary>
    public GameParam CreateParam(
        GameParamOwnerType owner, GameParamType type, float value = 0, bool global = false, bool redraw = false)
    {
        var list = global ? GlobalParams : LevelParams;
        var param = Find(list, owner, type);
        if (param is null) list.Add(param = pool.Spawn());
        else if (!redraw) return param;

        param.ResetCallbacks();
        param.Init(owner, type, value);
        return param;
    }

    public GameParam? GetParam(GameParamOwnerType owner, GameParamType type) =>
        Find(GlobalParams, owner, type) ?? Find(LevelParams, owner, type);

    public float GetParamValue(GameParamOwnerType owner, GameParamType type) => GetParam(owner, type)?.Value ?? 0;

    public void UpdateParamValue(GameParamOwnerType owner, GameParamType type, float value) =>
        GetParam(owner, type)?.SetValue(value);

    public void Remove(GameParamOwnerType owner, GameParamType type) => RemoveParam(GetParam(owner, type));

    public void RemoveParam(GameParam? param)
    {
        if (param is null) return;
        param.ResetCallbacks();
        param.SetValue(0);
        pool.Despawn(param);
        GlobalParams.Remove(param);
        LevelParams.Remove(param);
    }

    public void ResetGameLogic()
    {
        foreach (var param in GlobalParams) param.ResetCallbacks();
        while (LevelParams.Count > 0) RemoveParam(LevelParams[^1]);
    }

    public bool Load(bool clearData)
    {
        if (store.ReadRecord<GameParamsSaveData>(KEY, (saved, mend) => GameParamsData.BelowNothing(saved.Items, mend)) is not { } saved || clearData) return false;
        Restore(saved.Items, global: false);
        return true;
    }

    public SaveData GetData() => SaveData.Of(KEY, new GameParamsSaveData { Items = LevelParams.ConvertAll(GameParamsData.Of) });

    // Records that nobody here has asked for are recreated too: that is how one level's money survives a visit to another.
    internal void Restore(List<GameParamsData> records, bool global)
    {
        foreach (var record in records)
        {
            var param = GetParam(record.Owner, record.Type) ?? CreateParam(record.Owner, record.Type, record.Value, global);
            param.SetValue(record.Value);
        }
    }

    private static GameParam? Find(List<GameParam> list, GameParamOwnerType owner, GameParamType type)
    {
        foreach (var param in list)
            if (param.Type == type && param.Owner == owner) return param;
        return null;
    }
}
