/*
 * Holds the single tuning numbers as plain auto-properties beside the row lists of the same class.
 * A property with an initialiser starts from that number, and the rest start at zero until
 * something assigns them. OnParsed touches none of them, so no check, clamp or conversion happens
 * here and a reader gets exactly what was last assigned. The numbers belong to one BalanceConfig
 * instance: after GameBalanceConfigs.SetBalance a reader has to go through DefaultBalance again,
 * because a number it kept still comes from the previous instance.
 */
namespace Brassvale.Game.Framework;

public sealed partial class BalanceConfig
{
    // Common
    public GameParamType SoftCurrency { get; set; }
    public int PrestigeIncomeByClick { get; set; }
    public int AutomateCharacterId { get; set; }
    /// <summary>
    /// Starts at 0.55, so an instance with nothing assigned still has a sensitivity above zero.
    /// </summary>
    public float CameraSensitivityValue { get; set; } = 0.55f;
    public float BusTimer { get; set; }
    public int BusPrisoners { get; set; }
    public int PrestigeForPrisoner { get; set; }
    public int PrestigeForPrisonerByOrder { get; set; }
    /// <summary>
    /// The two ends of a range are independent properties; the setters do not compare them, so the
    /// values assigned have to keep the minimum at or below the maximum.
    /// </summary>
    public int CardCharacterNeedMinTime { get; set; }
    public int CardCharacterNeedMaxTime { get; set; }
    public float RegistrationWaitingTime { get; set; }
    public float ReceptionVisitorTime { get; set; }
    public float ReceptionSignatureChance { get; set; }
    public float SignatureSpawnTime { get; set; }
    public int MaxSignatureOnScene { get; set; }
    public float NeedTimeCycle { get; set; }
    public float NeedTimeCycleMax { get; set; }
    public float NeedTimeActivate { get; set; }
    public float BriefingPauseTime { get; set; }
    public int CurrencyStoreRank { get; set; }
    public int AdCountForReward { get; set; }
    public int X2CashFreeReward { get; set; }
    public int BoxCountForReward { get; set; }
    public int RunnerFailRestoreHardPrice { get; set; }
    public int TimeToFreeUpgrade { get; set; }
    public int MinSpawnPrisoners { get; set; }
    public int MaxSpawnPrisoners { get; set; }
    /// <summary>
    /// With the defaults a day of 500 and a night of 100 make a cycle of 600 seconds, five sixths
    /// of it day. Changing one length alone changes both the cycle and that share.
    /// </summary>
    public float TimeSimulationDaySeconds { get; set; } = 500;
    public float TimeSimulationNightSeconds { get; set; } = 100;
    public int SmartInAppMaxShowCount { get; set; }
    public int RunnerMaxIdleIncome { get; set; }
    public float PetPointsRewardK { get; set; }
    public float PetPointsRewardBase { get; set; }
    public int PetsMaxCount { get; set; }
    public int PetsMissionsCooldown { get; set; }
    /// <summary>
    /// The default star range is 1 to 5. Raising the minimum above 5 means raising the maximum too.
    /// </summary>
    public int PetsMinStars { get; set; } = 1;
    public int PetsMaxStars { get; set; } = 5;
    public int PetsMissionsAvailableAmount { get; set; } = 5;
    public int PetsFreeRewardInterval { get; set; }
    public float PetsMissionSoftRewardTime { get; set; }
    public float PetsMissionSoftRewardMinAmount { get; set; }
    public int PetsMissionHardMinRewardAmount { get; set; }
    public int PetsMissionHardMaxRewardAmount { get; set; }
    public float IncomeOneCycleTime { get; set; } = 30;
    public float PrestigeKoef { get; set; }

    // No ads cooldown
    public int OrderRewardCooldown { get; set; }
    public int OrderSkipCooldown { get; set; }
    public int ImprovementsCooldown { get; set; }
    public int RunnerFailCooldown { get; set; }

    // Events
    public int MinRankToPlayEvent { get; set; }
    public int EventTutorialId { get; set; }
    public int FBIEventTokensForPrisoner { get; set; }
    public int MechaEventTokensForPrisoner { get; set; }
    /// <summary>
    /// The one double among these values: assigning it to a float needs an explicit cast, unlike
    /// the float timers.
    /// </summary>
    public double StoreSaleOfferTimer { get; set; }

    // Unlock
    public int StoreOpenRegion { get; set; }
    public int CharacterCardsOpenRegion { get; set; }
    public int RoomCardsOpenRegion { get; set; }
    public int OrdersOpenedRegion { get; set; }
    public int PrisonerBossesOpenedRegion { get; set; }
    public int AutomateOpenRegion { get; set; }
    public int PetsOpenedRank { get; set; }
    /// <summary>
    /// Showing and opening have separate ranks; values of 3 and 5, for instance, leave ranks 3 and
    /// 4 between the two.
    /// </summary>
    public int BattlePassShowedRank { get; set; }
    public int BattlePassOpenedRank { get; set; }

    // Vending machine
    public int VendingMachineOpenedRank { get; set; }
    public int VendingMachineCycleTime { get; set; }

    // Hard prices
    public int ReturnWindowHardPrice { get; set; }
    public int OrdersHardPrice { get; set; }

    // Orders
    public int OrdersTimer { get; set; }
    public int OrdersMinValue { get; set; }
    public int OrdersMaxValue { get; set; }

    // Clicker room rewards
    public int TokensMin { get; set; }
    public int TokensMax { get; set; }
    /// <summary>
    /// Tokens, room cards, character cards and hard currency have a Min and Max pair each. The ends
    /// start at 0, so an unassigned pair is the range 0 to 0.
    /// </summary>
    public int RoomCardsMin { get; set; }
    public int RoomCardsMax { get; set; }
    public int CharacterCardsMin { get; set; }
    public int CharacterCardsMax { get; set; }
    /// <summary>
    /// An int, so a fraction such as 0.5 cannot be stored, while ReceptionSignatureChance is a
    /// float and can hold one.
    /// </summary>
    public int HardCurrencyChance { get; set; }
    public int HardMin { get; set; }
    public int HardMax { get; set; }

    // Tap game
    public int TapGameDuration { get; set; }
    public float TapGameCharacterSpeed { get; set; }
    public float TapGamePowerK { get; set; }

    // Offline
    public int MaxOfflineTime { get; set; }
    public int ReturnWindowShowOfflineTime { get; set; }

    // Ad placement
    public float TokensButtonDurationTime { get; set; }
    public float CashNowStartGameTime { get; set; }
    public float CashNowTime { get; set; }
    public float CashNowValue { get; set; }
    public float CashNowK { get; set; }
    public float SpeedUpStartGameTime { get; set; }
    public float SpeedUpTime { get; set; }
    public int NoAdsCountAdPlacementToSpeedDown { get; set; }
    public float NoAdsTimeUpAdPlacement { get; set; }
    public float CharacterCardsStoreTimer { get; set; }
    public float OrdersCashK { get; set; }

    // Tokens
    public float TokensNowStartGameTime { get; set; }
    /// <summary>
    /// A float, although TokensMin and TokensMax are ints, so code that needs a whole number has to
    /// convert it.
    /// </summary>
    public float TokensNowValue { get; set; }
    public float TokensShowJetpackTime { get; set; }

    // Wheel of fortune
    public float WheelOfFortuneTime { get; set; }
    public int WheelOfFortunePriceHard { get; set; }
    public int WheelOfFortuneEpicSpinsCount { get; set; }

    // Elite
    public int EliteCurrencyStart { get; set; } = 1000;
    public float EliteCharacterIncomeMin { get; set; } = 10;
    public float EliteCharacterIncomeMax { get; set; } = 30;
    /// <summary>
    /// The default reward range, 100 to 300, is ten times the plain income range of 10 to 30.
    /// Nothing links the two pairs, so keeping that ratio means changing both.
    /// </summary>
    public float EliteCharacterIncomeRewardMin { get; set; } = 100;
    public float EliteCharacterIncomeRewardMax { get; set; } = 300;
    public int EliteIncomeStart { get; set; } = 100;
    public int JailPatrolOfficersCount { get; set; } = 6;
    public int JailMaxPrisonersArrival { get; set; } = 5;
    /// <summary>
    /// Unlike the income ranges above, both ends start at 0, so the range has no width until they
    /// are assigned.
    /// </summary>
    public float EliteEventMinDetentionTimePrisoner { get; set; }
    public float EliteEventMaxDetentionTimePrisoner { get; set; }

    // Text bubbles
    public float TextBubblesStartDelay { get; set; } = 30;
    public float TextBubblesInterval { get; set; } = 30;
    /// <summary>
    /// As a percent, the default 40 stands for a share of 0.4.
    /// </summary>
    public float TextBubblesCharactersPercent { get; set; } = 40;
    public float TextBubblesMinPause { get; set; } = 1;
    public float TextBubblesMaxPause { get; set; } = 4;

    // On tap rewards
    public int OnTapRewardMaxOnScene { get; set; } = 2;
    public float OnTapRewardTimeToAmount { get; set; } = 30;
    /// <summary>
    /// This delay and the start delay below both begin at 30 but are separate values; changing one
    /// leaves the other.
    /// </summary>
    public float OnTapRewardTrySpawnDelay { get; set; } = 30;
    public float OnTapRewardStartDelay { get; set; } = 30;
    /// <summary>
    /// Starts at 5, whereas the ranks in the Unlock section start at 0 until assigned.
    /// </summary>
    public int OnTapRewardUnlockRank { get; set; } = 5;

    // Offline exp
    public float OfflineExpK { get; set; }
}
