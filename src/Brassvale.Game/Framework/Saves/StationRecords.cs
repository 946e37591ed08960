namespace Brassvale.Game.Framework;

/// <summary>
/// The systems whose records every save of a station has held since the first: a record of theirs that the save and its
/// copy have both lost, while the rest of the save stands, was damaged away, and the player is told, as for the snapshot.
/// Records that later versions added are not among them, since a save of an earlier version never held them.
/// </summary>
public static class StationRecords
{
    private static readonly Type[] AlwaysWritten =
    [
        typeof(GameFlags), typeof(GameParamFactory), typeof(GameProgressFactory), typeof(TimeSystem), typeof(VersionControlSystem),
        typeof(TycoonRoomFactory), typeof(TycoonItemsFactory), typeof(TycoonBuildingsFactory), typeof(TycoonRoomUpgradeSystem),
        typeof(RoomCardFactory), typeof(LevelOfflineSystem), typeof(OrdersSystem), typeof(BoostSystem), typeof(BoxFreeRewardSystem),
        typeof(VendingMachineSystem), typeof(CharacterCardsFactory), typeof(CharacterCardSystem), typeof(CollectionSystem),
        typeof(CharacterSkinControlSystem), typeof(GameTaskSystem), typeof(ProgressRewardsSystem), typeof(InAppSystem),
    ];

    /// <summary>
    /// Tells of the records that a station's save holds in neither file, once they are loaded. An older location keeps
    /// records of its own, which its first visit finds none of.
    /// </summary>
    public static void TellLost(IKeyValueStore store, SaveSystem saves, LevelSystem levels, IEnumerable<ILoadSystem> systems)
    {
        if (levels.GetLevelType() != LevelType.MainGame) return;
        var lost = systems.Where(system => AlwaysWritten.Contains(system.GetType())).Select(system => system.GetData().Key)
            .Where(key => !store.HasKey(key)).ToList();
        if (lost.Count == 0) return;
        Log.Warning($"The save has lost {string.Join(", ", lost)} and holds no copy of them; they start afresh");
        saves.Notices.Tell(SaveNotices.RecordMissing);
    }
}
