/*
 * Runs each slot through start, progress, collection and the next mission, with its state in
 * _data.MissionsConfigs. StartMission sets the time, and the slot's own progress event leads to
 * MissionProgressComplete when it runs out. CollectRewards then pays, and CompleteMission moves
 * the slot on to its next id and draws new rewards. The slot's index and id together choose the
 * balance row that sets time, demand and rewards.
 */
namespace Brassvale.Game.Pets;

// The four mission slots: a chain of missions each, started with pets of enough power and paid when collected.
public sealed partial class PetSystem
{
    private const float TutorialMissionTime = 5;

    /// <summary>
    /// An index outside the list gives a new config that is not stored, so callers need no null
    /// check, but changes made to it are not saved.
    /// </summary>
    public PetMissionConfig GetMissionConfigByIndex(int index) =>
        index >= 0 && index < _data.MissionsConfigs.Count ? _data.MissionsConfigs[index] : new PetMissionConfig { Index = index };

    public int GetMissionIdByIndex(int index) => GetMissionConfigByIndex(index).Id;

    /// <summary>The last row of the slot whose first mission has been reached.</summary>
    public PetMissionBalanceConfig? GetMissionBalanceConfigByIndex(int index)
    {
        var id = GetMissionIdByIndex(index);
        // The last match wins, so a slot's rows must stand in rising StartId order: with rows from
        // 1, 10 and 20, id 12 takes the row from 10. Null means that no row has been reached.
        return Balance.PetsMissions.LastOrDefault(row => row.Index == index && row.StartId <= id);
    }

    public bool MissionIsActive(int missionIndex) => GetMissionConfigByIndex(missionIndex).IsActive;

    public bool IsMissionCompleted(int missionIndex, int missionId) =>
        missionIndex >= 0 && missionIndex < _data.MissionsConfigs.Count && _data.MissionsConfigs[missionIndex].Id >= missionId;

    public int GetMissionPower(int missionIndex)
    {
        var id = GetMissionIdByIndex(missionIndex);
        // The demand grows with the id: mission 4 with a PetPower of 5 asks for 20. Without a row
        // the id alone is the demand.
        return GetMissionBalanceConfigByIndex(missionIndex) is { } row ? id * row.PetPower : id;
    }

    public int GetCompletedMissionsCount() => _data.MissionsConfigs.Count(mission => mission.IsCompleted);

    public int GetAvailableMissionAmount() => _data.AvailableMissionsAmount;

    public void IncreaseAvailableMissionAmount() => _data.AvailableMissionsAmount++;

    /// <summary>
    /// The current pet and the balance row are checked before anything changes, so a refused start
    /// uses up no available mission and raises no event.
    /// </summary>
    public void StartMission(int missionIndex)
    {
        if (CurrentPet is null) return;
        var mission = GetMissionConfigByIndex(missionIndex);
        if (GetMissionBalanceConfigByIndex(missionIndex) is not { } row)
        {
            Log.Warning($"Mission[index = {missionIndex}, id = {mission.Id}] config not found");
            return;
        }

        mission.SetState(PetMissionState.Progress);
        mission.SetTime(row.Time);
        _data.AvailableMissionsAmount--;
        if (flags.Has(GameFlag.TutorialRunning))
        {
            // Comes after the row's time so that the short tutorial time is the one that holds.
            mission.SetTime(TutorialMissionTime);
            AppEventProvider.TriggerEvent(AppEventType.Tutorial, GameEvents.PetsMissionStart);
        }

        OnMissionStart?.Invoke(missionIndex);
    }

    public void CollectRewards(int index) => CollectRewards(GetMissionConfigByIndex(index).Rewards);

    public void CollectRewards(List<Reward> rewards)
    {
        // Where the point and pet currency bubbles head: the first button of the missions window,
        // or zero when the window or button is missing.
        var target = windows.GetWindow<PetsMissionsWindow>()?.GetTutorialButton(0)?.ScreenCenter ?? Vector2.Zero;
        // Walks a copy, because granting a reward can raise events, and a List changed while it is
        // enumerated throws.
        foreach (var reward in rewards.ToArray())
        {
            const GetRewardPlace place = GetRewardPlace.PetMission;
            switch (reward.Type)
            {
                case GameParamType.Soft:
                    currency.AddCurrency(reward.Type, reward.Amount, place);
                    Bubble(reward, Vector2.Zero);
                    break;
                case GameParamType.Hard:
                    globalCurrency.AddCurrency(reward.Type, reward.Amount, place);
                    Bubble(reward, Vector2.Zero);
                    break;
                case GameParamType.PetPoint:
                    AddExp((int)reward.Amount);
                    Bubble(reward, target);
                    break;
                case GameParamType.PetItem:
                    inventory.AddItem(reward.Id, (int)reward.Amount);
                    break;
                case GameParamType.Pet:
                    // AddPet returns null for an id that the balance does not know, and then no
                    // window opens.
                    if (AddPet(reward.Id) is { } pet) windows.OpenWindow<NewPetWindow>(pet);
                    break;
                case GameParamType.PetCurrency:
                    globalCurrency.AddCurrency(reward.Type, reward.Amount, place);
                    Bubble(reward, target);
                    break;
            }
        }
    }

    /// <summary>
    /// Pays nothing itself. CollectRewards has to come first, because this puts the next mission's
    /// rewards in the slot.
    /// </summary>
    public void CompleteMission(int missionIndex)
    {
        var mission = GetMissionConfigByIndex(missionIndex);
        mission.SetState(PetMissionState.Inactive);
        // An index without a stored slot still announces completion, but the state set above went
        // to a temporary config and no next mission is prepared.
        if (missionIndex < 0 || missionIndex >= _data.MissionsConfigs.Count)
        {
            OnMissionComplete?.Invoke(missionIndex);
            return;
        }

        AppEventProvider.TriggerEvent(GameEvents.PetsMissionComplete, mission.Id, (PetMissionDifficultyType)missionIndex);
        // Raised after the event, which reports the finished id, and before the rewards are drawn,
        // which depend on the new one.
        mission.Id++;
        GenerateMissionRewards(missionIndex);
        OnMissionComplete?.Invoke(missionIndex);
        UpdateBadges();
    }

    public void GenerateMissionRewards(int missionIndex)
    {
        var mission = GetMissionConfigByIndex(missionIndex);
        if (GetMissionBalanceConfigByIndex(missionIndex) is not { } row)
        {
            Log.Warning($"Mission[index = {missionIndex}, id = {mission.Id}] config not found");
            return;
        }

        List<Reward> rewards = [.. row.DefaultReward.Select(type => MissionReward(type, mission.Id, row))];
        // Only fills a shortage: two default rewards with a RewardsCount of 3 get one random
        // extra, while four defaults all stay. A draw may repeat a type already in the list.
        while (rewards.Count < row.RewardsCount)
            rewards.Add(MissionReward(row.AdditionalReward.RandomValue(), mission.Id, row));
        mission.SetRewards(rewards);
    }

    private Reward MissionReward(GameParamType type, int missionId, PetMissionBalanceConfig row)
    {
        // The amount starts at zero, and a type without a case below keeps it.
        var reward = new Reward(type, 0);
        switch (type)
        {
            case GameParamType.Soft:
                var income = currency.GetCurrencyValue(GameParamType.Income);
                // Income per cycle times the cycles that fit in the reward time: a time of 600, a
                // cycle of 2 and an income of 5 give 300 × 5 = 1500. The minimum applies when the
                // result is lower, as with no income.
                reward.Amount = MathF.Max(Balance.PetsMissionSoftRewardMinAmount,
                    Balance.PetsMissionSoftRewardTime / Balance.IncomeOneCycleTime * income);
                break;
            case GameParamType.Hard:
                reward.Amount = Random.Range(Balance.PetsMissionHardMinRewardAmount, Balance.PetsMissionHardMaxRewardAmount);
                break;
            case GameParamType.PetPoint:
                // Equals the base less K, times the id: a base of 10 and a K of 2 give 24 for
                // mission 3.
                reward.Amount = Balance.PetPointsRewardBase * missionId - Balance.PetPointsRewardK * missionId;
                break;
            case GameParamType.PetItem:
                // Without any food in the table the reward names no item and grants nothing.
                reward.Id = Balance.PetsItems.Where(item => item.Type == PetInventoryItemType.Eat).RandomValue()?.Id ?? 0;
                reward.Amount = missionId;
                break;
            case GameParamType.PetCurrency:
                reward.Amount = Random.Range(row.PetCurrencyMin, row.PetCurrencyMax);
                break;
        }

        return reward;
    }

    /// <summary>
    /// Meant to run once, after Load has put the slots in place: each call adds another handler to
    /// each slot.
    /// </summary>
    private void PrepareMissions()
    {
        for (var i = 0; i < _data.MissionsConfigs.Count; i++)
        {
            var mission = _data.MissionsConfigs[i];
            // Set before the handler can run, since MissionProgressComplete reports this index.
            mission.Index = i;
            // Rewards that came with the save are kept, so only a slot without any gets a new
            // draw.
            if (mission.Rewards.Count == 0) GenerateMissionRewards(i);
            mission.OmProgressCompleted += MissionProgressComplete;
            // A mission that finished before this subscription cannot be heard through it, so it
            // is announced by hand.
            if (mission.IsCompleted) MissionProgressComplete(mission);
        }
    }

    /// <summary>
    /// The time is up but nothing is paid yet. OnMissionComplete is raised here and again by
    /// CompleteMission after collection, so subscribers have to cope with both.
    /// </summary>
    private void MissionProgressComplete(PetMissionConfig mission)
    {
        OnMissionComplete?.Invoke(mission.Index);
        AppEventProvider.TriggerEvent(AppEventType.Tutorial, GameEvents.PetsMissionComplete);
        UpdateBadges();
    }

    private void RefreshCooldownComplete()
    {
        // Tops up without taking away: with an allowance of 3, a count of 1 becomes 3 and a count
        // of 5 stays.
        _data.AvailableMissionsAmount = Math.Max(_data.AvailableMissionsAmount, Balance.PetsMissionsAvailableAmount);
        // Only idle slots draw again; a running or finished mission keeps the rewards it was
        // started for.
        for (var i = 0; i < _data.MissionsConfigs.Count; i++)
            if (_data.MissionsConfigs[i].State == PetMissionState.Inactive) GenerateMissionRewards(i);
    }

    private void Bubble(Reward reward, Vector2 target) =>
        bubbles.SpawnResourceBubble(reward.Type, reward.Amount, target: target, randomOffset: 100);
}
