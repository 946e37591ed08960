/*
 * Creates four parameters owned by GameSystem, among them the rank that RankSystem reads and the
 * avatar that NewRankWindow shows, and then sets flags. LocationsOpened is set on every run, while
 * the DeveloperUnlocks list is applied when the project settings ask for it. Create fixes the
 * owner and the last two arguments, so that the parameters differ in type and value alone.
 */
namespace Brassvale.Game.Station;

/// <summary>Creates the global parameters that everything else reads from the start.</summary>
public sealed class BrassvaleInitGameParams(
    GameParamFactory parameters,
    GameBalanceConfigs balance,
    GameFlags flags,
    ProjectSettings settings) : IInitGameLogic
{
    private const int DefaultAvatar = 2;

    private static readonly GameFlag[] DeveloperUnlocks =
    [
        GameFlag.TutorialFinished, GameFlag.StoreOpened, GameFlag.X2CashOpened, GameFlag.CharacterCardsOpened,
        GameFlag.RoomCardsOpened, GameFlag.BossesOpened, GameFlag.OrdersOpened, GameFlag.MiniGamesOpened,
        GameFlag.AutomateRoomOpened, GameFlag.FreeBoxIsAvailable, GameFlag.RandomTasksUnlocked, GameFlag.AdCashNowUnlocked,
        GameFlag.AdFastTokensUnlocked, GameFlag.TycoonRoom4Opened, GameFlag.SignaturesUnlocked, GameFlag.NeedsUnlocked,
        GameFlag.TutorialX2CashReceived, GameFlag.PetsOpened, GameFlag.LeftElementsUnlocked, GameFlag.BattlePassUnlocked,
        GameFlag.CriminalsCollectionOpened, GameFlag.DailyRewardsButtonUnlocked, GameFlag.GameEventAvailable,
        GameFlag.AppRestore, GameFlag.MechaEventOpened,
    ];

    public void InitGameLogic()
    {
        Create(GameParamType.MaxOfflineTime, balance.DefaultBalance.MaxOfflineTime);
        Create(GameParamType.Rank, 1);
        Create(GameParamType.PlayerCharacterAvatar, DefaultAvatar);
        Create(GameParamType.WatchedAdCounter, 0);
        flags.Set(GameFlag.LocationsOpened, true, false);
        // A flag added below this return takes effect with UnlockFlags on and not otherwise.
        if (!settings.UnlockFlags) return;
        // The third argument differs by flag: SignaturesUnlocked and BattlePassUnlocked pass true,
        // while TutorialFinished, for example, passes false.
        foreach (var flag in DeveloperUnlocks)
            flags.Set(flag, true, flag is GameFlag.SignaturesUnlocked or GameFlag.BattlePassUnlocked);
    }

    private void Create(GameParamType type, float value) =>
        parameters.CreateParam(GameParamOwnerType.GameSystem, type, value, true, false);
}
