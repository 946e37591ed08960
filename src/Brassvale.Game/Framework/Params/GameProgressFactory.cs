namespace Brassvale.Game.Framework;

/// <summary>Global progresses outlive levels and go into the snapshot; level progresses are saved if they ask for it.</summary>
public sealed class GameProgressFactory(Pool<GameProgress> pool, IKeyValueStore store)
    : ITickableProjectSystem, IResetGameLogic, ILoadSystem
{
    public const string KEY = "PROGRESSES";

    public List<GameProgress> GlobalProgresses { get; } = [];
    public List<GameProgress> LevelProgresses { get; } = [];

    /// <summary>When the global progresses last went into the snapshot; unknown before the first save.</summary>
    public DateTime? GlobalsSavedAt { get; set; }

    /// <summary>When the level progresses last went into their record, in whatever level held them then.</summary>
    public DateTime? LevelSavedAt { get; private set; }

    // The moment that each list's values stand for, where this run knows it. The lists stand still while the game does not
    // play: behind a loading screen, from the save that began the load, that time is made up on the first frame that plays.
    private DateTime? _globalsAt, _levelAt, _levelLeftAt;
    private bool _loaded;

    /// <summary>An existing progress keeps its target, flags and listeners.</summary>
    public GameProgress CreateProgress(GameProgressOwnerType owner, GameParamType type, float target, int id = 0,
        bool looped = true, bool updatable = true, bool global = false, bool save = false, bool resetIfExist = true)
    {
        var list = global ? GlobalProgresses : LevelProgresses;
        if (Find(list, owner, type, id) is { } existing) return resetIfExist ? existing.Reset() : existing;

        var progress = pool.Spawn();
        progress.ResetCallbacks();
        progress.SetKey(owner, type, id);
        progress.SetData(0, target, GameProgressState.Active, looped, updatable, save);
        list.Add(progress);
        return progress;
    }

    public GameProgress? GetProgress(GameProgressOwnerType owner, GameParamType type, int id = 0) =>
        Find(GlobalProgresses, owner, type, id) ?? Find(LevelProgresses, owner, type, id);

    /// <summary>The object goes back to the pool and will soon be somebody else's: drop every reference to it.</summary>
    public void RemoveProgress(GameProgress? progress)
    {
        if (progress is null) return;
        progress.Remove();
        progress.Reset();
        pool.Despawn(progress);
        if (!LevelProgresses.Remove(progress)) GlobalProgresses.Remove(progress);
    }

    public void Tick(float deltaTime)
    {
        if (_loaded) MakeUpTheLoad(deltaTime);

        // By index: listeners add and remove progresses.
        for (var i = 0; i < GlobalProgresses.Count; i++) GlobalProgresses[i].Tick(deltaTime);
        for (var i = 0; i < LevelProgresses.Count; i++) LevelProgresses[i].Tick(deltaTime);
        _globalsAt = _levelAt = Time.UtcNow;
    }

    public void ResetGameLogic()
    {
        foreach (var progress in GlobalProgresses) progress.ResetCallbacks();
        foreach (var progress in LevelProgresses)
        {
            progress.ResetCallbacks();
            progress.Clear();
            pool.Despawn(progress);
        }

        LevelProgresses.Clear();
        (_levelLeftAt, _levelAt, _loaded) = (_levelAt, null, true);
    }

    public bool Load(bool clearData)
    {
        _loaded = true;
        if (store.ReadRecord<GameProgressSaveData>(KEY) is not { } saved || clearData) return false;
        Restore(saved.Items, global: false);
        LevelSavedAt = saved.SaveTime > 0 ? DateTimeOffset.FromUnixTimeSeconds(saved.SaveTime).UtcDateTime : null;

        // The record of the level just left stands for a moment that this run knows to the frame.
        _levelAt = _levelLeftAt is { } left && UnixOf(left) == saved.SaveTime ? left : null;
        return true;
    }

    /// <summary>The record's time is the moment its values stand for, which behind a loading screen is before the save.</summary>
    public SaveData GetData()
    {
        // While the game plays or stands paused, the lists are as they should be now.
        if (!_loaded) _globalsAt = _levelAt = Time.UtcNow;
        LevelSavedAt = _levelAt ?? Time.UtcNow;
        return SaveData.Of(KEY, new GameProgressSaveData
        {
            Items = LevelProgresses.FindAll(progress => progress.Save).ConvertAll(GameProgressData.Of),
            SaveTime = UnixOf(LevelSavedAt.Value),
        });
    }

    private static long UnixOf(DateTime at) => new DateTimeOffset(at, TimeSpan.Zero).ToUnixTimeSeconds();

    /// <summary>
    /// Moves the progresses on by a time away, each list no further than since it was last saved: until then its
    /// progresses ran in whatever level held them, and a visit to another level must not count twice. Each list goes
    /// from the last to the first, because a progress that completes may remove itself and others.
    /// </summary>
    public void CatchUp(float time, Func<GameProgress, bool>? skip = null)
    {
        _globalsAt = CatchUp(GlobalProgresses, _globalsAt, GlobalsSavedAt, time, skip);
        _levelAt = CatchUp(LevelProgresses, _levelAt, LevelSavedAt, time, skip);
    }

    /// <summary>Answers the moment that the list stands for afterwards.</summary>
    private static DateTime? CatchUp(List<GameProgress> timers, DateTime? at, DateTime? savedAt, float time,
        Func<GameProgress, bool>? skip)
    {
        if (time <= 0) return at;
        var step = Math.Min(time, Since(at ?? savedAt) ?? time);
        Advance(timers, step, skip);
        return at is { } known && step > 0 ? known.AddSeconds(step) : at ?? Time.UtcNow;
    }

    // Counters of play count no loading screen.
    private void MakeUpTheLoad(float deltaTime)
    {
        _loaded = false;
        static bool CountsPlay(GameProgress progress) =>
            progress.Owner is GameProgressOwnerType.PlayTimeSystem or GameProgressOwnerType.EventPlayTimeSystem;
        Advance(GlobalProgresses, (Since(_globalsAt) ?? 0) - deltaTime, CountsPlay);
        Advance(LevelProgresses, (Since(_levelAt) ?? 0) - deltaTime, CountsPlay);
    }

    private static float? Since(DateTime? at) => at is { } moment ? (float)(Time.UtcNow - moment).TotalSeconds : null;

    private static void Advance(List<GameProgress> timers, float time, Func<GameProgress, bool>? skip)
    {
        if (time <= 0) return;
        for (var i = timers.Count - 1; i >= 0; i--)
            if (i < timers.Count && skip?.Invoke(timers[i]) != true) timers[i].Tick(time);
    }

    internal void Restore(List<GameProgressData> records, bool global)
    {
        // Taken back to the snapshot, the globals stand for its time.
        if (global) _globalsAt = null;
        foreach (var r in records)
        {
            var progress = GetProgress(r.Owner, r.Type, r.OwnerId)
                ?? CreateProgress(r.Owner, r.Type, r.Target, r.OwnerId, global: global);
            progress.SetData(r.Current, r.Target, r.State, r.Looped, r.Updatable, r.Save);
        }
    }

    private static GameProgress? Find(List<GameProgress> list, GameProgressOwnerType owner, GameParamType type, int id)
    {
        foreach (var progress in list)
            if (progress.Owner == owner && progress.Type == type && progress.OwnerId == id) return progress;
        return null;
    }
}
