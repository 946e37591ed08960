/*
 * Counts evidence points against the boss of the day and turns reached thresholds into dossiers.
 * AddItem raises _points, whose update refreshes today's record and raises OnPointsProgressUpdate,
 * where CheckThresholds queues the dossier. Item views come from a pool and leave through
 * RemoveItemView, which raises DespawnItem. A new day resets the points, moves on to the next boss
 * and raises Reset. InitGameLogic has to run first, since it creates the progresses, the day and
 * the queue that the other methods use.
 */
namespace Brassvale.Game.Cards;

/// <summary>The hunt for the boss of the day: evidence points, their reward ladder and the bosses met so far.</summary>
public sealed class CollectionSystem(
    GameBalanceConfigs balance, GameParamFactory parameters, GameProgressFactory progresses, GameFlags flags, TimeSystem time,
    LevelSystem levels, WindowsSystem windows, Pool<CollectableItemView> pool, IKeyValueStore store)
    : IInitGameLogic, ILoadSystem, IResetGameLogic
{
    public const string Key = "COLLECTIONS";

    private readonly List<CollectionItem> _items = [];
    /// <summary>
    /// Ids of ladder rows already handled; a row listed here is not announced again until
    /// StartNewDay clears the set.
    /// </summary>
    private readonly HashSet<int> _announced = [];
    private DossierQueue _dossiers = null!;
    private GameProgress _points = null!;
    private GameProgress? _countdown;
    private GameParam _day = null!;
    /// <summary>
    /// Null after loading until an item is collected, which is how CheckThresholds tells a restored
    /// total from a newly earned one.
    /// </summary>
    private CollectionItemConfig? _lastCollected;

    public event Action<GameProgress>? OnPointsProgressUpdate;
    public event Action<GameProgress>? OnTimerUpdate;
    public event Action? OnTimerComplete;
    public event Action<CollectableItemView>? DespawnItem;
    public event Action? CollectionUpdated;

    /// <summary>A new boss has taken over.</summary>
    public event Action? Reset;

    /// <summary>The id of today's boss row.</summary>
    public int CurrentDay => _day.IntValue;
    public bool IsCountdownOver => _countdown is { IsCompleted: true };

    private List<CollectionItemConfig> Bosses => balance.DefaultBalance.Collections;
    private List<CollectionProgressRewardData> Ladder => balance.DefaultBalance.SignatureCollectionRewards;

    public void InitGameLogic()
    {
        _dossiers = new DossierQueue(windows, flags);
        _day = parameters.CreateParam(GameParamOwnerType.CollectionSystem, GameParamType.CollectionDay, 0, global: false,
            redraw: false);
        _points = CreateProgress(GameParamType.SignaturePoints, Ladder[^1].Points, id: 1, updatable: false);
        // The progress is saved and not reset if it exists, so the target is set explicitly to
        // match the current ladder.
        _points.SetTarget(Ladder[^1].Points);
        _points.UpdatedEvent += OnPointsChanged;
        _points.CompletedEvent += () => OnPointsProgressUpdate?.Invoke(_points);

        var countdown = _countdown = CreateProgress(GameParamType.Timer, time.GetSecondsToNextReset(), id: 2, updatable: true);
        countdown.UpdatedEvent += () => OnTimerUpdate?.Invoke(countdown);
        countdown.CompletedEvent += () => OnTimerComplete?.Invoke();
        countdown.Pause();

        OnPointsProgressUpdate += CheckThresholds;
        time.NewDayCome += StartNewDay;
        // While the hunt is locked the countdown stays paused, and StartCountdown waits for the
        // unlocking flag.
        if (flags.Has(GameFlag.SignaturesUnlocked)) countdown.Play();
        else flags.OnFlagSet += StartCountdown;
    }

    public void ResetGameLogic() => time.NewDayCome -= StartNewDay;

    public GameProgress GetProgress() => _points;

    public string GetTimeString() => _countdown?.LeftValue.ToTimeStr(3, false, true) ?? "";

    public CollectionItem? GetItem(Func<CollectionItem, bool>? predicate = null) =>
        _items.FirstOrDefault(predicate ?? (_ => true));

    /// <param name="region">Negative for the current location.</param>
    public void AddItem(int id, int region = -1)
    {
        // After the last threshold nothing more is counted until the next day resets the points.
        if (_points.IsCompleted) return;
        if (region < 0) region = levels.GetLevelId();
        // Assigned before the points change, because the update that follows needs the boss in
        // CheckThresholds. An id without a boss row adds nothing.
        if ((_lastCollected = FindBoss(id)) is null) return;
        _points.Change(1, true);
        // A boss already on record in this region only gains points; the list gets no second
        // entry.
        if (_items.Exists(item => item.Data.Id == id && item.Data.Region == region)) return;
        _items.Add(new CollectionItem(new CollectionItemData { Id = id, Region = region, Unlocked = true }));
        CollectionUpdated?.Invoke();
    }

    public CollectableItemView? SpawnItem(Vector3 position) =>
        FindBoss(CurrentDay) is { } boss ? SpawnItemView(boss.Id, position) : null;

    /// <summary>
    /// Gives null once the points are complete. Otherwise the view grows from zero to full size.
    /// </summary>
    public CollectableItemView? SpawnItemView(int id, Vector3 position)
    {
        if (_points.IsCompleted) return null;
        var view = Place(id, position);
        view.LocalScale = Vector3.Zero;
        view.TweenScale(1, 1).SetEase(Ease.OutBack);
        return view;
    }

    /// <summary>
    /// Skips the completion check and the growing animation of SpawnItemView.
    /// </summary>
    public CollectableItemView SpawnTutorialItem(Vector3 position) => Place(CurrentDay, position);

    public void RemoveItemView(CollectableItemView? view)
    {
        // A view that the pool does not take back raises no event.
        if (view is null || !pool.Despawn(view)) return;
        // Completing the tweens brings a view that was still growing to full size. Place does not
        // set the scale, so the next user of the pooled view would otherwise get it too small.
        view.KillTweens(complete: true);
        DespawnItem?.Invoke(view);
    }

    public bool Load(bool clearData)
    {
        var key = levels.GetSaveKey(Key);
        if (clearData || store.ReadRecord<CollectionsData>(key) is not { } saved) return true;
        // Records whose boss is no longer in the balance are dropped.
        _items.AddRange(saved.Items.Where(data => FindBoss(data.Id) != null).Select(data => new CollectionItem(data)));

        // Nothing has been collected yet, so this marks the threshold already reached without paying it again.
        OnPointsChanged();
        CollectionUpdated?.Invoke();
        return true;
    }

    public SaveData GetData()
    {
        // Copies the records, so that later changes to the live ones do not reach the save data.
        var items = _items.ConvertAll(item => item.Data with { });
        // The first item's point is counted before its record is added, so today's record may lag
        // behind until the live values are copied here.
        foreach (var data in items.Where(data => data.Id == CurrentDay)) CopyPoints(data);
        return SaveData.Of(levels.GetSaveKey(Key), new CollectionsData { Items = items });
    }

    private GameProgress CreateProgress(GameParamType type, float target, int id, bool updatable) => progresses.CreateProgress(
        GameProgressOwnerType.CollectionSystem, type, target, id, looped: false, updatable, global: true, save: true,
            resetIfExist: false);

    private CollectionItemConfig? FindBoss(int id) => Bosses.Find(boss => boss.Id == id);

    private CollectableItemView Place(int id, Vector3 position)
    {
        var view = pool.Spawn();
        view.Init(id);
        view.Position = position;
        return view;
    }

    private void StartCountdown(GameFlag flag)
    {
        // It stood still while the hunt was locked, so it has fallen behind the clock.
        if (flag == GameFlag.SignaturesUnlocked) RestartCountdown();
    }

    private void RestartCountdown()
    {
        _countdown!.Reset(false);
        _countdown.SetTarget(time.GetSecondsToNextReset());
    }

    private void StartNewDay()
    {
        _points.Reset(true);
        RestartCountdown();
        // Without this the new boss's thresholds would count as already announced.
        _announced.Clear();
        // Steps through the bosses and wraps round: with 5 bosses, 4 becomes 5 and 5 becomes 1.
        // The starting value 0 becomes 1.
        _day.SetValue(CurrentDay >= Bosses.Count ? 1 : CurrentDay + 1, true);
        Reset?.Invoke();
    }

    private void OnPointsChanged()
    {
        if (GetItem(item => item.Data.Id == CurrentDay) is { } today) CopyPoints(today.Data);
        OnPointsProgressUpdate?.Invoke(_points);
    }

    private void CopyPoints(CollectionItemData data) =>
        (data.Progress, data.ProgressCurrentValue, data.ProgressTargetValue) =
            (_points.ProgressValue, _points.CurrentValue, _points.TargetValue);

    private void CheckThresholds(GameProgress points)
    {
        // Relies on the ladder rising in points. With rows at 5, 10 and 20, a total of 12 finds
        // the row at 10; at 13 the same row is found again, but its id is already in the set.
        // Below 5 there is no row at all.
        if (Ladder.FindLast(row => row.Points <= points.CurrentValue) is not { } step || !_announced.Add(step.Id)) return;
        if (_lastCollected is not { } boss) return;
        // During the tutorial the step is marked and reported, but no dossier is queued.
        if (!flags.Has(GameFlag.TutorialRunning)) _dossiers.Add(boss, step);
        AppEventProvider.TriggerEvent(AppEventType.Analytics, GameEvents.Evidence, boss.Id, step.Points);
    }
}
