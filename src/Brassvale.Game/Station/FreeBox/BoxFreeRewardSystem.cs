/*
 * Counts boxes in a saved progress and pays out a reward that was drawn beforehand. Load has to
 * come before InitSceneObjects, which draws only if no reward was restored; that way the reward
 * already shown in the store stays the same. TryClaimReward pays it, resets the count and draws
 * the next one.
 */
namespace Brassvale.Game.Station;

/// <summary>Every few boxes from the store earn a bonus, drawn in advance so that the store can show it.</summary>
public sealed class BoxFreeRewardSystem(
    GameBalanceConfigs balance,
    GameProgressFactory progresses,
    RewardSystem rewards,
    IKeyValueStore store) : IInitGameLogic, IInitSceneObjects, ILoadSystem
{
    public const string Key = "BOX_FREE_REWARD";

    /// <summary>The boxes counted so far.</summary>
    public GameProgress Progress { get; private set; } = null!;
    public Reward? CurrentReward { get; set; }

    public void InitGameLogic() => Progress = progresses.CreateProgress(
        GameProgressOwnerType.BoxFreeRewardSystem, GameParamType.Counter, balance.DefaultBalance.BoxCountForReward, 1,
        looped: false, updatable: false, global: true, save: true, resetIfExist: false);

    public void InitSceneObjects() => CurrentReward ??= GetRandomReward();

    public void ChangeProgress() => Progress.Change(1, true);

    /// <summary>The store calls this once the counter is complete.</summary>
    public void TryClaimReward()
    {
        // The counter is not checked here, so the caller must do so. Without a drawn reward
        // nothing is paid and the count stays.
        if (CurrentReward is not { } reward) return;
        rewards.ClaimReward(reward, GetRewardPlace.StoreBoxFreeReward);
        AppEventProvider.TriggerEvent(AppEventType.Analytics, GameEvents.BoxesFreeReward, reward.Id);
        Progress.Reset(true);
        CurrentReward = GetRandomReward();
    }

    public Reward? GetRandomReward()
    {
        var rows = balance.DefaultBalance.FreeBoxRewards;
        var roll = Random.Range(0, rows.Sum(row => row.Weight));
        // Each row takes its weight off the roll, and the first to push it below zero wins: with
        // weights 5, 3 and 2, a roll of 6 goes to 1, then -2, and picks the second row. The first
        // row steps in if none does, so the list must not be empty.
        return (rows.Find(row => (roll -= row.Weight) < 0) ?? rows[0]).Reward;
    }

    public bool Load(bool clearData)
    {
        if (!clearData) CurrentReward = store.ReadRecord<BoxFreeRewardSaveData>(Key)?.Reward;
        return true;
    }

    public SaveData GetData() => SaveData.Of(Key, new BoxFreeRewardSaveData(CurrentReward));

    private sealed record BoxFreeRewardSaveData(Reward? Reward);
}
