namespace Brassvale.Game.Framework;

/// <summary>
/// The records that every save of a station has held since the first: one that the save and its copy have both lost,
/// while the rest of the save stands, was damaged away, and the player is told, as for the snapshot. Records that later
/// versions added are not among them, since a save of an earlier version never held them.
/// </summary>
public static class StationRecords
{
    private static readonly string[] AlwaysWritten =
    [
        GameFlags.KEY, GameParamFactory.KEY, GameProgressFactory.KEY, TimeSystem.KEY, VersionControlSystem.KEY, TycoonRoomFactory.KEY,
        TycoonItemsFactory.KEY, TycoonBuildingsFactory.KEY, TycoonRoomUpgradeSystem.KEY, RoomCardFactory.KEY, LevelOfflineSystem.Key,
        OrdersSystem.Key, BoostSystem.Key, BoxFreeRewardSystem.Key, VendingMachineSystem.Key, CharacterCardsFactory.Key,
        CharacterCardSystem.Key, CollectionSystem.Key, CharacterSkinControlSystem.Key, GameTaskSystem.KEY, ProgressRewardsSystem.Key,
        InAppSystem.KEY,
    ];

    /// <summary>
    /// Tells of the records that a station's save holds in neither file, once they are loaded. An older location keeps
    /// records of its own, which its first visit finds none of.
    /// </summary>
    public static void TellLost(IKeyValueStore store, SaveSystem saves, LevelSystem levels)
    {
        if (levels.GetLevelType() != LevelType.MainGame) return;
        var lost = AlwaysWritten.Where(key => !store.HasKey(key)).ToList();
        if (lost.Count == 0) return;
        Log.Warning($"The save has lost {string.Join(", ", lost)} and holds no copy of them; they start afresh");
        saves.Notices.Tell(SaveNotices.RecordMissing);
    }
}
