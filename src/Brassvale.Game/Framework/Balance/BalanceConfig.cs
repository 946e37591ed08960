/*
 * Holds the balance's tables as lists of rows, one list per sheet, and finishes them after
 * reading. The lists begin empty, so a table that received no rows can be looped over without a
 * null check. Once they are filled, OnParsed has to run before the rows are used: it passes the
 * call on to the rows of the lists it names, then links the character cards to one another. Lists
 * it does not name stay as they were read. RoomView is a lookup over the finished room rows.
 */
namespace Brassvale.Game.Framework;

/// <summary>The tuning of the game: each list is the sheet of its name, the single values are the sheet "Values".</summary>
[TableSheetName("Values")]
public sealed partial class BalanceConfig : BaseBalanceConfig
{
    public List<RemoteConfigPair> RemoteConfigDefaults { get; set; } = [];
    public List<CardCharacterSlotConfig> CardCharacterSlotConfigs { get; set; } = [];
    public List<LevelConfig> LevelConfigs { get; set; } = [];
    public List<TimelineEventConfig> GameEvents { get; set; } = [];
    public List<CurrencyConfig> Currencies { get; set; } = [];
    public List<ProgressionConfig> Progressions { get; set; } = [];
    public List<RoomCardConfig> RoomsCards { get; set; } = [];
    public List<RoomCardUpgradeConfig> RoomCardUpgradeConfigs { get; set; } = [];
    /// <summary>
    /// Shares its row type with TycoonRoomViews, but RoomView does not search this list.
    /// </summary>
    public List<RoomViewConfig> ClickerRoomViews { get; set; } = [];
    public List<BuildingItemConfig> TycoonBuildings { get; set; } = [];
    /// <summary>
    /// RoomView takes the first match in row order: for room 7 on level 3 it looks for Region 3,
    /// then for Region 0, and returns null when neither row exists. Of two rows with the same room
    /// and region, the later one is never returned by it.
    /// </summary>
    public List<RoomViewConfig> TycoonRoomViews { get; set; } = [];
    public List<RoomViewCapConfig> RoomViewCaps { get; set; } = [];
    public List<TycoonRoomItemConfig> TycoonRoomItems { get; set; } = [];
    public List<TycoonRoomLevelConfig> TycoonRoomLevels { get; set; } = [];
    public List<RoomViewMapConfig> RoomViewMapConfigs { get; set; } = [];
    public List<CharacterCardConfig> CharacterCards { get; set; } = [];
    public List<CharacterCardUpgradeConfig> CharacterCardUpgradeConfigs { get; set; } = [];
    public List<BoostConfig> Boosts { get; set; } = [];
    public List<TaskConfig> Tasks { get; set; } = [];
    /// <summary>
    /// Uses the same row type as Tasks, SevenDayChallengeTasks and BattlePassTasks, but is a table
    /// of its own and needs its own ParseRows call.
    /// </summary>
    public List<TaskConfig> RandomTasks { get; set; } = [];
    public List<RandomTaskRankConfig> RandomTasksRanks { get; set; } = [];
    /// <summary>
    /// The attribute is needed because the sheet's name differs from the property's; other lists go
    /// by the property name.
    /// </summary>
    [TableSheetName("Tutorials")]
    public List<TutorialConfig> Tutorial { get; set; } = [];
    public List<InAppsConfig> InApps { get; set; } = [];
    public List<BoxConfig> Boxes { get; set; } = [];
    public List<MiniGameConfig> MiniGames { get; set; } = [];
    public List<BossInfoConfig> BossConfigs { get; set; } = [];
    public List<MailboxConfig> MailboxConfigs { get; set; } = [];
    public List<TycoonRoomValueConfig> TycoonRoomValues { get; set; } = [];
    public List<SevenDayChallengeData> SevenDayChallenge { get; set; } = [];
    public List<SevenDayChallengeRewardData> SevenDayChallengeRewards { get; set; } = [];
    public List<TaskConfig> SevenDayChallengeTasks { get; set; } = [];
    public List<BattlePassRewardData> BattlePassRewards { get; set; } = [];
    public List<TaskConfig> BattlePassTasks { get; set; } = [];
    public List<CollectionItemConfig> Collections { get; set; } = [];
    public List<CollectionProgressRewardData> SignatureCollectionRewards { get; set; } = [];
    public List<RankConfig> RankConfigs { get; set; } = [];
    public List<ImprovementsConfig> Improvements { get; set; } = [];
    public List<DailyRewardConfig> DailyRewards { get; set; } = [];
    public List<PetConfig> Pets { get; set; } = [];
    public List<RewardedPetConfig> RewardedPets { get; set; } = [];
    public List<PetInventoryItemConfig> PetsItems { get; set; } = [];
    public List<PetMissionBalanceConfig> PetsMissions { get; set; } = [];
    public List<PetBoxConfig> PetsBoxes { get; set; } = [];
    public List<FortuneReward> FortuneRewards { get; set; } = [];
    public List<GrowthFundConfig> GrowthFundConfigs { get; set; } = [];
    /// <summary>
    /// The list has the same name as its row type: in an expression inside this class the name
    /// means the list, in a type position the row.
    /// </summary>
    public List<PiggyBankConfig> PiggyBankConfig { get; set; } = [];
    public List<BoxFreeRewardConfig> FreeBoxRewards { get; set; } = [];
    public List<ProgressReward> ProgressRewards { get; set; } = [];
    public List<RewardForOnline> OnlineRewards { get; set; } = [];
    public List<EventConfig> EventsOld { get; set; } = [];
    public List<EventConfigNew> Events { get; set; } = [];
    public List<EventRewardConfig> EventRewards { get; set; } = [];
    public List<SkinsDict> EventSkins { get; set; } = [];
    /// <summary>
    /// Kept apart from CharacterCards, so these cards are not in the list that SetAvailableSkins
    /// receives.
    /// </summary>
    public List<EventCharacterCard> EventCharactersCards { get; set; } = [];
    public List<VendingItemConfig> VendingItems { get; set; } = [];
    public List<CriminalsCollectionItemConfig> CriminalsCollection { get; set; } = [];
    public List<SmartOfferConfig> SmartOfferConfigs { get; set; } = [];

    /// <summary>A room's row on a level: the level's own where it has one, else the stations'.</summary>
    public RoomViewConfig? RoomView(int roomId, int levelId) =>
        TycoonRoomViews.Find(row => row.RoomId == roomId && row.Region == levelId)
        ?? TycoonRoomViews.Find(row => row.RoomId == roomId && row.Region == 0);

    /// <summary>
    /// Expects the lists to be filled already, since an empty list is passed over silently. A new
    /// list whose rows implement IParsable has to be added here, or their OnParsed is not called
    /// from this class.
    /// </summary>
    public override void OnParsed()
    {
        ParseRows(TycoonRoomViews);
        ParseRows(ClickerRoomViews);
        ParseRows(Tasks);
        ParseRows(RandomTasks);
        ParseRows(MiniGames);
        ParseRows(MailboxConfigs);
        ParseRows(SevenDayChallengeTasks);
        ParseRows(SevenDayChallengeRewards);
        ParseRows(SignatureCollectionRewards);
        ParseRows(RankConfigs);
        ParseRows(DailyRewards);
        ParseRows(InApps);
        ParseRows(FortuneRewards);
        ParseRows(CharacterCards);
        // Has to be a second loop after ParseRows: each card receives the whole list, and within a
        // single loop the first card would be handed later cards that are not parsed yet.
        foreach (var card in CharacterCards) card.SetAvailableSkins(CharacterCards);
        ParseRows(BattlePassRewards);
        ParseRows(BattlePassTasks);
        ParseRows(FreeBoxRewards);
        ParseRows(ProgressRewards);
        ParseRows(OnlineRewards);
        ParseRows(EventsOld);
        ParseRows(EventRewards);
        ParseRows(PetsBoxes);
    }
}
