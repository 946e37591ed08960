namespace Brassvale.Game.MiniGame;

/// <summary>
/// Pays a won challenge on the station, once: the flag of the win goes before paying, the double-reward flag after.
/// The outcome is in the global snapshot, so a win is paid even when the game was closed in between.
/// </summary>
public sealed class MiniGameRewardSystem(
    GameFlags flags, GameParamFactory parameters, GameBalanceConfigs balance, RewardSystem rewards,
    CardCharacterPowerSystem power, WindowsSystem windows) : IInitSceneObjects
{
    public void InitSceneObjects() => ReceiveRewards();

    public void ReceiveRewards()
    {
        flags.Remove(GameFlag.MiniGameIsRunning);
        if (!flags.Has(GameFlag.MiniGameCompleted)) return;
        flags.Remove(GameFlag.MiniGameCompleted);
        AppEventProvider.TriggerEvent(AppEventType.Tasks, GameEvents.MiniGameComplete);

        var won = (int)parameters.GetParamValue(GameParamOwnerType.GameSystem, GameParamType.MiniGameId) - 1;
        if (balance.DefaultBalance.MiniGames.Find(row => row.Id == won) is not { } config)
        {
            Log.Error($"Game config[id={won}] is null");
            return;
        }

        if (config.BossId > 0 && parameters.GetParam(GameParamOwnerType.GameSystem, GameParamType.PlayerPower) is { } playerPower)
            playerPower.SetValue(power.GetPlayerPower(false));
        var doubled = flags.Has(GameFlag.IsRunnerX2RewardGet);
        foreach (var stage in config.Stages.OrderBy(stage => stage.StageId))
            rewards.ClaimRewards(doubled ? stage.Rewards.ConvertAll(Doubled) : stage.Rewards, GetRewardPlace.MiniGameReward);
        flags.Remove(GameFlag.IsRunnerX2RewardGet);
        if (flags.Has(GameFlag.TutorialRunning)) return;

        // A box among the rewards is opened first; the map would cover it and play its walk unseen.
        if (windows.GetWindow<BoxOpeningWindow>() is { IsClosed: false }) windows.WindowClosedEvent += OpenMapAfterBox;
        else OpenMap();
    }

    private void OpenMapAfterBox(BaseWindow window)
    {
        if (window is not BoxOpeningWindow { IsClosed: true }) return;
        windows.WindowClosedEvent -= OpenMapAfterBox;
        OpenMap();
    }

    private void OpenMap() => windows.OpenWindow<TapGameMapWindow>(true);

    /// <summary>A skin's or a boost's amount says which one, so those are paid as they are.</summary>
    public static Reward Doubled(Reward reward)
    {
        var copy = reward.Copy();
        if (reward.Type is not (GameParamType.CardCharacterSkin or GameParamType.Boost)) copy.Amount *= 2;
        return copy;
    }
}
