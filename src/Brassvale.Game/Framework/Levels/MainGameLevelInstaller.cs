namespace Brassvale.Game.Framework;

/// <summary>The level installer of the stations. It comes before the installer of the station's own systems.</summary>
public sealed class MainGameLevelInstaller : SavedLevelInstaller
{
    public override void InstallBindings()
    {
        base.InstallBindings();
        Container.BindInstance(new PetsConfig());
        Container.Bind<AppEventProvider>();
        Container.Bind<PushNotificationSystem>();
        Container.BindPurchases<InAppSystem>();
        Container.BindCards<CharacterCardRewardSystem>();
        Container.BindCharacterViews();
        Container.Bind<CollectionSystem>();
        Container.BindPool<CollectableItemView>(50, "Prefabs/CollectableItemView", "CollectableItems");
        Container.BindCharacterLogic();
        Container.BindVehicles(drivers: 10);
        Container.Bind<GameTaskSystem>();
        Container.Bind<BoostSystem>();
        Container.Bind<RewardSystem>();
        Container.BindWorldLabels();
        Container.Bind<ProgressRewardsSystem>();
    }

    /// <summary>
    /// A system whose record is missing or damaged keeps its defaults; the others load all the same. Flags lost with a
    /// record come back from what the others hold.
    /// </summary>
    public override void LoadSave(bool clearData)
    {
        var systems = Container.ResolveAll<ILoadSystem>();
        if (!Saves.HasSave)
        {
            // A first launch ends at the first system that finds nothing.
            if (!systems.Exists(system => Store.HasKey(system.GetData().Key)))
            {
                _ = systems.TrueForAll(system => system.Load(clearData));
                return;
            }

            // A save that lost its snapshot alone, and has no copy of it, keeps every other record that reads.
            Log.Warning($"The save has no record \"{SaveSystem.KEY}\" and no copy of it; the rest of the save is kept");
            Saves.Notices.Tell(SaveNotices.RecordMissing);
        }

        LoadRecords(systems, clearData);
        StationRecords.TellLost(Store, Saves, Container.Resolve<LevelSystem>());
        Container.TryResolve<ImpliedFlags>()?.Restore();
    }
}
