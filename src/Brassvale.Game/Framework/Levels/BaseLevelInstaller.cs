using System.Text.Json.Nodes;

namespace Brassvale.Game.Framework;

/// <summary>
/// Fills a level's scope, runs its phases when the loader says so, and ticks its systems.
/// Every phase reaches the level's systems first and the project's after them.
/// </summary>
public abstract class BaseLevelInstaller : Installer, IUpdatable
{
    [field: Inject] protected WindowsSystem Windows { get; } = null!;
    [field: Inject] protected IKeyValueStore Store { get; } = null!;
    [field: Inject] protected SaveSystem Saves { get; } = null!;

    private List<ITickableSystem> _tickSystems = [];

    private List<BaseWindow> LevelWindows => Node.Scene!.Root.FindAll<BaseWindow>(includeInactive: true);

    public override void InstallBindings()
    {
        Container.Bind<TestTools>();
        Container.Bind<ResourceBubbleFactory>();
        Container.Bind<UnrevealedRewards>();
        Container.BindPool<ResourceBubbleUI>(10, "Prefabs/ResourceBubbleUI", "ResourceBubbles");
        Container.Bind<TextMessageFactory>();
        Container.Bind<Links>();
        Container.BindPool<TextMessageUI>(10, "Prefabs/TextMessageUI", "Messages");
    }

    public virtual void InitGameLogic()
    {
        _tickSystems = Container.ResolveAll<ITickableSystem>();
        foreach (var system in Container.ResolveAll<IInitGameLogic>()) system.InitGameLogic();
    }

    public virtual void LoadSave(bool clearData) { }

    public virtual void InitNewLevelLogic()
    {
        foreach (var system in Container.ResolveAll<IInitNewLevelLogic>()) system.InitNewLevelLogic();
    }

    public virtual void InitLevelUI()
    {
        foreach (var window in LevelWindows) Windows.AddWindow(window);
        Windows.InitWindows();
    }

    public virtual void InitSceneObjects()
    {
        foreach (var system in Container.ResolveAll<IInitSceneObjects>()) system.InitSceneObjects();
    }

    /// <summary>
    /// Brings a loaded level to play, phase by phase: its logic, what it keeps in the save, the first visit's logic of
    /// a new location, its windows and its scene objects. A level that keeps a save is then saved, and saves on.
    /// </summary>
    public void RunPhases(bool keepsSave = true, bool newLocation = false)
    {
        InitGameLogic();
        if (keepsSave) LoadSave(clearData: false);
        if (newLocation) InitNewLevelLogic();
        InitLevelUI();

        // The level's interface is first drawn once the loading ends.
        UiImage.ReadAhead(Node);
        InitSceneObjects();
        if (!keepsSave) return;
        Saves.SetActive(true);
        Saves.SaveAfterLoad();
    }

    public virtual void ResetGameLogic()
    {
        // The systems' parameters and progresses go back to their pools now, so nobody may tick with them afterwards.
        _tickSystems = [];
        foreach (var system in Container.ResolveAll<IResetGameLogic>()) system.ResetGameLogic();
        foreach (var window in LevelWindows)
        {
            window.ResetGameLogic();
            Windows.RemoveWindow(window);
        }

        Windows.ResetGameLogic();
    }

    public void Update(float deltaTime)
    {
        for (var i = 0; i < _tickSystems.Count; i++) _tickSystems[i].Tick(deltaTime);
    }

    /// <summary>
    /// Loads each system's record; one that is missing or damaged leaves its system at its defaults. The save is told
    /// which records had to be taken from its good copy and which could not be read at all.
    /// </summary>
    protected void LoadRecords(IEnumerable<ILoadSystem> systems, bool clearData)
    {
        var stored = Store.Keys.ToDictionary(key => key, key => Store.GetString(key));
        var failures = systems.Count(system => !TryLoad(system, Store, clearData));
        var readInPart = RecordsReadInPart.Take();

        // The next good copy is taken from all that is stored: what only another level reads must not go into it damaged.
        // What this level read in part is damaged still, and has been set aside and told already.
        var othersDamaged = Store.Keys.Where(key => !readInPart.Contains(key) && IsDamaged(key)).ToList();
        foreach (var key in othersDamaged) Store.ReadRecord<JsonNode>(key);
        MissingRecords.TakeBackAll(Store);

        // What could not be read was set aside in this load; of that, what now stands as in the copy was taken from it.
        var setAside = Store.Keys.Where(key => IsSetAside(key) && stored.GetValueOrDefault(key) != Store.GetString(key))
            .Select(key => key[..^StoreExtensions.UnreadableSuffix.Length]).ToList();
        var takenFromCopy = setAside.Where(key => stored.GetValueOrDefault(key) != Store.GetString(key)
            && Store.GetString(key) == Store.GetGoodCopy(key)).Union(MissingRecords.Take()).ToList();

        // Of another level's record, what reads is kept when that level reads it, and told there.
        var leftForTheirLevel = othersDamaged.Where(key => Json.HoldsSomeField(Store.GetString(key)));
        Saves.RecordsLoaded(whole: failures == 0 && readInPart.Count == 0, takenFromCopy, readInPart,
            [.. setAside.Except(takenFromCopy).Except(readInPart).Except(leftForTheirLevel)]);
    }

    private static bool IsSetAside(string key) => key.EndsWith(StoreExtensions.UnreadableSuffix, StringComparison.Ordinal);

    // Marks are stored empty; everything else is a record or a number.
    private bool IsDamaged(string key) => !IsSetAside(key)
        && Store.GetString(key) is var text && !string.IsNullOrWhiteSpace(text) && Json.FromJson<JsonNode>(text) is null;

    /// <summary>False when the record is missing or damaged; a damaged one is set aside.</summary>
    protected static bool TryLoad(ILoadSystem system, IKeyValueStore store, bool clearData)
    {
        Exception? failure = null;
        try
        {
            if (system.Load(clearData)) return true;
        }
        catch (Exception e)
        {
            failure = e;
        }

        var key = system.GetData().Key;
        if (failure is null && !store.HasKey(key)) Log.Warning($"The save has no record \"{key}\"");
        else
        {
            Log.Error($"The record \"{key}\" could not be loaded", failure);
            store.SetAside(key);
        }

        return false;
    }
}
