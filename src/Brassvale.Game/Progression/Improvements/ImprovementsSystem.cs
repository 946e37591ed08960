namespace Brassvale.Game.Progression;

/// <summary>
/// Permanent bonuses that are researched: bought once for research points, then a timer runs, then the boost starts.
/// </summary>
public sealed class ImprovementsSystem(
    GameBalanceConfigs balance,
    GameProgressFactory progresses,
    CurrencyNewSystem currency,
    BoostSystem boosts,
    BadgesFactory badges,
    IKeyValueStore store) : IInitGameLogic, IInitSceneObjects, ILoadSystem
{
    public const string KEY = "IMPROVEMENTS";

    private readonly List<ImprovementItem> _items = [];

    /// <summary>An improvement has just been completed.</summary>
    public event Action<ImprovementsConfig>? OnUpdateImprovements;

    /// <summary>A research has just started.</summary>
    public event Action? OnBuyImprovements;

    private List<ImprovementsConfig> Rows => balance.DefaultBalance.Improvements;

    public void InitGameLogic()
    {
        currency.Improvements.UpdatedEvent += UpdateBadges;
        _items.Clear();
        _items.AddRange(Rows.Select(row => new ImprovementItem(row.Id)));
    }

    public bool Load(bool clearData)
    {
        if (clearData || store.ReadRecord<ImprovementSaveData>(KEY) is not { } saved) return true;
        foreach (var entry in saved.Items)
            if (Item(entry.Id) is { } item) item.Bought = entry.IsBought;
        return true;
    }

    public SaveData GetData() => SaveData.Of(KEY, new ImprovementSaveData
    {
        Items = _items.ConvertAll(item => new ImprovementData { Id = item.Id, IsBought = item.Bought }),
    });

    // A timer that ran out while nobody listened (in another level, or while away) completes now.
    public void InitSceneObjects()
    {
        foreach (var row in Rows)
        {
            if (GetTimer(row.Id) is not { } timer) continue;
            if (timer.IsCompleted) Complete(row, timer);
            else timer.CompletedEvent += () => Complete(row, timer);
        }
    }

    public bool IsBought(ImprovementsConfig config) => IsBought(config.Id);

    public bool IsBought(int id) => Item(id)?.Bought ?? false;

    /// <summary>Bought, or its chain allows it.</summary>
    public bool IsUnlocked(ImprovementsConfig config) => config.PrevId == 0 || IsBought(config.PrevId);

    public GameProgress? GetTimer(int id) => progresses.GetProgress(GameProgressOwnerType.Improvement, GameParamType.Timer, id);

    /// <summary>Starts the research; the caller has taken the price.</summary>
    public GameProgress Buy(ImprovementsConfig config)
    {
        var timer = progresses.CreateProgress(GameProgressOwnerType.Improvement, GameParamType.Timer, config.Time, config.Id,
            looped: false, updatable: true, global: true, save: true);
        timer.CompletedEvent += () => Complete(config, timer);
        AppEventProvider.TriggerEvent(AppEventType.Analytics, GameEvents.ImprovementEvent, "start", config.Group, Name(config));
        OnBuyImprovements?.Invoke();
        return timer;
    }

    public void StartBoost(ImprovementsConfig config)
    {
        Item(config.Id)?.Bought = true;
        OnUpdateImprovements?.Invoke(config);
        boosts.RunBoost(BoostSourceType.Improvements, config.Id);
        UpdateBadges();
        AppEventProvider.TriggerEvent(GameEvents.ImprovementEvent, "complete", config.Group, Name(config));
    }

    public void UpdateBadges() => badges.UpdateBadges(BadgeNotificationType.Improvements);

    public int GetAvailableImprovements() => _items.Count(item =>
        Rows.Find(row => row.Id == item.Id) is { } row && !item.Bought && IsAvailable(row));

    /// <summary>Not bought, not running, unlocked by its chain and affordable now.</summary>
    public bool IsAvailable(ImprovementsConfig row) =>
        !IsBought(row) && currency.IsEnoughCurrency(GameParamType.Improvements, row.Price) && IsUnlocked(row)
        && GetTimer(row.Id) is not { IsActive: true };

    private static string Name(ImprovementsConfig config) => $"improvement_{config.Id}";

    private ImprovementItem? Item(int id) => _items.Find(item => item.Id == id);

    private void Complete(ImprovementsConfig row, GameProgress timer)
    {
        // Rows that share an id share the timer: only the first gives it back to the pool.
        if (GetTimer(row.Id) == timer) progresses.RemoveProgress(timer);
        StartBoost(row);
    }

    private sealed class ImprovementItem(int id)
    {
        public int Id { get; } = id;
        public bool Bought { get; set; }
    }
}
