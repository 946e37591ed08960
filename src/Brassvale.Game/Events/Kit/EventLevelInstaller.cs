namespace Brassvale.Game.Events;

/// <summary>
/// The level installer of every event location. Loading never deletes the save: a missing record leaves its system at
/// its defaults. A new event wipes the event's own records and keeps everything that the station shares.
/// </summary>
public abstract class EventLevelInstaller : SavedLevelInstaller
{
    // One key for every event location, reset with the rest of the event.
    private static readonly HashSet<string> EventKeys = ["ELITE_OFFLINE", "INNAPP_ELITE", "ELITE_EVENT_TASKS", "PRISON_DETENTION"];

    [field: Inject] protected GameFlags Flags { get; } = null!;
    [Inject] private readonly LevelSystem _levels = null!;

    /// <summary>The flag that the location's tutorial sets once the player has been through its opening.</summary>
    protected abstract GameFlag OpenedFlag { get; }

    /// <summary>Whether the cash-now button asks for its offer before the records load, or after.</summary>
    protected virtual bool ChecksCashNowBeforeLoad => true;

    /// <summary>What every event tutorial works with, bound before the location's tutorial.</summary>
    protected void BindTutorialServices()
    {
        Container.Bind<RemoteConfigSystem>();
        Container.Bind<TutorialCore>();
        Container.Bind<EventTutorialServices>();
    }

    /// <summary>Money, store, boosts, formulas and tasks of the event.</summary>
    protected void BindEconomy()
    {
        Container.Bind<EliteEventMilestoneProgressSystem>();
        Container.BindPurchases<EliteInAppSystem>();
        Container.Bind<EliteCheatsSystem>();
        Container.Bind<BoostSystem>();
        Container.Bind<EventMathSystem>();
        Container.Bind<EliteBadgeFactory>();
        Container.Bind<EliteCurrencySystem>();
        Container.Bind<EliteIncomeSystem>();
        Container.BindEmotionBubbles(20);
        Container.Bind<EmojiSystem>();
        Container.Bind<MapPointsFactory>();
        Container.Bind<RoomQueueSystem>();
        Container.Bind<EliteGameTaskSystem>();
        Container.Bind<EliteGameTaskLogicSystem>();
    }

    /// <summary>Rooms, their items and the cards of the event.</summary>
    protected void BindRoomsAndCards()
    {
        Container.Bind<TycoonItemsFactory>();
        Container.Bind<TycoonRoomFactory>();
        Container.Bind<TycoonRoomBuySystem>();
        Container.Bind<RoomCardFactory>();
        Container.Bind<EliteRewardSystem>();
        Container.Bind<CharacterCardSystem>();
        Container.Bind<CharacterCardsFactory>();
        Container.Bind<CharacterCardUpgradeAnimationSystem>();
        Container.Bind<EliteCharacterCardRewardSystem>();
        Container.Bind<RoomCardSystem>();
        Container.Bind<CharacterCardsLootSystem>();
        Container.Bind<EliteCardCharacterSpawnSystem>();
        Container.BindPool<EliteCardCharacterBehavior>(15);
        Container.Bind<OffersCardCharacterSpawnSystem>();
        Container.Bind<CardCharacterPowerSystem>();
        Container.BindTapRewards();
        Container.BindItemSale<EliteTycoonRoomItemSelectedSystem>();
        Container.Bind<TycoonItemSingleViewsFactory>();
        Container.Bind<EliteTaskCompleteFxPlaySystem>();
        Container.BindTaskCompleteFx();
    }

    /// <summary>People, vehicles and the effects over them.</summary>
    protected void BindActors(bool cloudHits, bool cash)
    {
        Container.BindProgressBars(5);
        Container.BindCharacterViews();
        Container.Bind<SpawnCharacterSystem>();
        Container.BindCharacterLogic();
        Container.Bind<PlayerPrefsSaveSystem>();
        Container.Bind<AppEventProvider>();
        Container.BindItemUpgradeFx();
        if (cloudHits)
        {
            Container.Bind<CloudHitFxFactory>();
            Container.BindPool<HitCloudFx>(40, "Prefabs/HitCloudFx", "HitCloudFxPool");
        }

        Container.BindWorldTexts(20);
        if (cash) Container.BindCashBursts();
        Container.BindVehicles(drivers: 5);
    }

    /// <summary>The calendar and its milestones, which every level holds.</summary>
    protected void BindCalendar()
    {
        Container.Bind<GameEventSystem>();
        Container.Bind<EventMileStoneSystem>();
    }

    public override void LoadSave(bool clearData)
    {
        var systems = Container.ResolveAll<ILoadSystem>();
        if (!Flags.Has(GameFlag.DeleteEventSaves))
        {
            if (ChecksCashNowBeforeLoad) RecheckCashNow();
            LoadRecords(systems, clearData: false);
            KeepOpened();
            if (!ChecksCashNowBeforeLoad) RecheckCashNow();
            return;
        }

        Flags.Remove(GameFlag.DeleteEventSaves);
        Flags.Remove(OpenedFlag);

        // The records that the station shares carry its money, skins, orders and calendar: they load all the same.
        LoadRecords(systems.Where(system => !IsEventRecord(system.GetData().Key)), clearData: false);
        Container.Resolve<ICurrencySystem>().ResetToDefault();
        Container.Resolve<EventMileStoneSystem>().ResetProgress();
        Container.Resolve<EliteGameTaskSystem>().ResetProgress();
        RecheckCashNow();
    }

    /// <summary>Whether a key belongs to the event alone, and so starts afresh with a new event.</summary>
    public bool IsEventRecord(string key) =>
        EventKeys.Contains(key) || (_levels.GetSaveSuffix() is { Length: > 0 } suffix && key.EndsWith($"_{suffix}", StringComparison.Ordinal));

    // A save that lost its flags still holds what the opening had the player buy, and no tutorial left halfway: the
    // opening was played to its end and is not played again. One left halfway is stored as running, and starts over.
    private void KeepOpened()
    {
        if (Flags.Has(OpenedFlag)
            || Container.Resolve<GameParamFactory>().GetParamValue(GameParamOwnerType.EventTutorialSystem, GameParamType.TutorialId) > 0
            || !TutorialPurchases.AllMade(Container.Resolve<GameBalanceConfigs>(), Container.Resolve<TycoonItemsFactory>(), _levels.GetTutorialId()))
            return;
        Log.Warning($"The save lacks {OpenedFlag}, but holds the location's opening played through, so it is set again");
        Flags.Set(OpenedFlag);
    }

    private void RecheckCashNow()
    {
        foreach (var button in Node.Scene!.Root.FindAll<EventCashNowAdButton>(includeInactive: true)) button.CheckAvailability();
    }
}
