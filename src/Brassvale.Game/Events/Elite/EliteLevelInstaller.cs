namespace Brassvale.Game.Events;

/// <summary>
/// The Elite jail's level. The order of the bindings is the order of every phase, and the jail relies on it: the
/// tutorial starts before the jail wakes, the bus exists before its users, the time away is applied before the clock
/// and the prisoners, and the prisoners are placed last.
/// </summary>
public sealed class EliteLevelInstaller : EventLevelInstaller
{
    /// <summary>The emojis of the jail's people, set by the scene; a jail without them shows none.</summary>
    public EmojiConfig? EmojiConfig { get; init; }

    protected override GameFlag OpenedFlag => GameFlag.EliteEventOpened;

    public override void InstallBindings()
    {
        base.InstallBindings();
        Container.BindInstance(this);
        if (EmojiConfig is { } emoji) Container.BindInstance(emoji);

        Container.Bind<RemoteConfigSystem>();
        // The store window shows the starter pack's sale.
        Container.Bind<StarterPackSaleSystem>();
        Container.Bind<TutorialCore>();
        Container.Bind<EliteTutorialSystem>();
        Container.Bind<EliteEventStartSystem>();
        BindEconomy();
        BindRoomsAndCards();
        BindActors(cloudHits: true, cash: true);
        BindCalendar();
        Container.Bind<EliteLevelOfflineSystem>();
        BindJail();
        BindPets();
        BindLast();
    }

    public override void InitSceneObjects()
    {
        base.InitSceneObjects();
        Windows.OpenWindow<EliteMainWindow>();
    }

    /// <summary>The jail's own systems, in the order of their phases.</summary>
    private void BindJail()
    {
        Container.Bind<EliteLocationControlSystem>();
        Container.Bind<RankSystem>();
        Container.Bind<TutorialUnlockSystem>();
        Container.Bind<CalculationNewSystem>();
        Container.Bind<EliteCalculationOfflineSystem>();
        Container.Bind<TycoonItemViewUpgradeSystem>();
        Container.Bind<AdPlacementSystem>();
        Container.Bind<AdPlacementNewSystem>();
        Container.Bind<CharacterSkinControlSystem>();
    }

    private void BindPets()
    {
        Container.Bind<MoneyFxFactory>();
        Container.BindPool<MoneyFx>(5, "Prefabs/MoneyFx", "MoneyFxs");
    }

    private void BindLast() { }
}
