/*
 * Shows the mission of one slot and carries out the player's actions on it. Init takes the
 * MissionConfig for the slot's index, and Redraw then reads its current state to choose between
 * the GO, progress and CLAIM parts. Tick only refreshes the bar, while the start and complete
 * events bring a full Redraw. The ad and hard-currency buttons shorten the mission by calling its
 * own Tick with the seconds to skip, and PetMissionSystem takes over when GO is pressed.
 */
namespace Brassvale.Game.Pets;

/// <summary>One mission slot on the missions window: idle with GO, running with ways to hurry it, or ready to CLAIM.</summary>
public sealed partial class PetMissionItemUI : BaseUIView
{
    /// <summary>The seconds that one video takes off a running mission.</summary>
    public const float REDUCE_TIME = 600;

    [Inject] private readonly PetSystem _pets = null!;
    [Inject] private readonly PetMissionSystem _missions = null!;
    [Inject] private readonly IBadgeFactory _badges = null!;
    [Inject] private readonly AdSystem _ads = null!;
    [Inject] private readonly GlobalCurrencySystem _globalCurrency = null!;
    [Inject] private readonly SoundSystem _sound = null!;

    private readonly List<PetMissionRewardItemUI> _rewardLines = [];
    private int _finishUpgradePrice;
    private string _execute = "", _reduce = "", _minutes = "";

    /// <summary>
    /// The index serves as the difficulty too, so slot 0 gets the enum's value 0 and the order of
    /// slots follows the enum.
    /// </summary>
    public PetMissionItemUI(int index) : this() => (_index, _difficulty) = (index, (PetMissionDifficultyType)index);

    public int MissionIndex => _index;
    public PetMissionDifficultyType Difficulty => _difficulty;
    public PetMissionConfig? MissionConfig { get; private set; }
    public PetMissionBalanceConfig? MissionBalanceConfig { get; private set; }
    public UiNode ProgressView => _progress;
    public int MissionId { get; private set; }

    /// <summary>
    /// Run once, before Redraw: it gathers the reward lines and the config that Redraw needs, and a
    /// second run would double the lines and subscriptions.
    /// </summary>
    public void Init()
    {
        _pets.OnMissionStart += OnMissionStart;
        _pets.OnMissionComplete += OnMissionComplete;
        _rewardLines.AddRange(FindAll<PetMissionRewardItemUI>(includeInactive: true));
        _buttonStart.SetCallback(SelectPets);
        _buttonGet.SetCallback(CollectReward);
        _adButton.SetCallback(SkipTime);
        _hardButton.SetCallback(FinishNow);
        MissionConfig = _pets.GetMissionConfigByIndex(_index);
    }

    public void UpdateLocalization()
    {
        _difficultyText.Text = $"DIFFICULTY_{_difficulty.ToString().ToUpperInvariant()}".ToLocalized();
        (_execute, _reduce, _minutes) = ("PETS_MISSION_EXECUTE".ToLocalized(), "REDUCE".ToLocalized(), "MIN".ToLocalized());
        _buttonStart.SetText("GO".ToLocalized());
        _buttonGet.SetText("CLAIM".ToLocalized());
        _rewardsTitle.Text = "REWARDS".ToLocalized() + ":";
        _progressTitle.Text = "PROGRESS_STATUS".ToLocalized() + ":";
        _hardButton.SetText(1, "FINISH_NOW".ToLocalized());
        foreach (var line in _rewardLines) line.UpdateLocalization();
    }

    public void Tick(float deltaTime) => MissionProgressUpdate();

    public void Redraw()
    {
        if (MissionConfig is not { } mission)
        {
            Active = false;
            return;
        }

        Active = true;
        (MissionId, MissionBalanceConfig) = (mission.Id, _pets.GetMissionBalanceConfigByIndex(_index));
        _difficultyImage.Color = DifficultyColor(_difficulty);
        // Comes after the balance row is fetched, because it tests that property.
        RedrawRewards();
        if (MissionBalanceConfig is not { } row) return;
        _powerText.Text = $"{_pets.GetMissionPower(_index)}";
        _durationText.Text = row.Time.ToTimeStr(3, false, true);
        _avatar.SpriteName = _missionSprites.RandomValue();
        switch (mission.State)
        {
            case PetMissionState.Inactive:
                (_active.Active, _buttonGet.Active, _inactive.Active) = (false, false, true);
                Paint(false);
                _buttonStart.SetInteractable(_pets.GetAvailableMissionAmount() > 0);
                return;
            case PetMissionState.Completed:
                Paint(true);
                (_active.Active, _inactive.Active, _buttonGet.Active) = (false, false, true);
                return;
            default:
                Paint(true);
                (_active.Active, _inactive.Active, _buttonGet.Active) = (true, false, false);
                MissionProgressUpdate();
                RedrawAdButton();
                RedrawHardButton();
                return;
        }
    }

    /// <summary>
    /// Any mission's start redraws this card, whichever slot it was, so an idle card asks again
    /// whether GO may still be pressed.
    /// </summary>
    public void OnMissionStart(int missionIndex) => Redraw();

    public void OnMissionComplete(int missionIndex)
    {
        if (missionIndex == _index) Redraw();
    }

    public void SelectPets()
    {
        if (MissionBalanceConfig != null && MissionConfig != null) _missions.SelectMission(this);
    }

    public void CollectReward()
    {
        // Hidden first, so a second press can't claim again while the reward is being paid.
        _buttonGet.Active = false;
        _pets.CollectRewards(_index);
        _pets.CompleteMission(_index);
        _badges.UpdateBadges(BadgeNotificationType.Pets);
        _sound.PlaySound(GameSoundType.RewardReceive);
        _missions.ClearMissionPets(MissionConfig);
    }

    public void Close() { }

    public BaseButton GetTutorialButton(int value) => value == 1 ? _buttonGet : _buttonStart;

    private void MissionProgressUpdate()
    {
        if (MissionConfig is not { IsProgress: true } mission) return;
        // With 900 of 3600 seconds left the bar stands at 0.75; a duration of zero or less shows
        // it full instead of dividing by it.
        _progress.Value = mission.Duration <= 0 ? 1 : 1 - mission.LeftTime / mission.Duration;
        _progress.Text = $"{_execute}: {mission.LeftTime.ToTimeStr(2, false, true)}";
    }

    private void RedrawRewards()
    {
        if (MissionBalanceConfig is null)
        {
            foreach (var line in _rewardLines) line.Active = false;
            Log.Warning("Mission config is NULL");
            return;
        }

        var rewards = MissionConfig!.Rewards;
        for (var i = 0; i < _rewardLines.Count; i++)
        {
            _rewardLines[i].Active = i < rewards.Count;
            if (i < rewards.Count) _rewardLines[i].SetReward(rewards[i]);
        }
    }

    private void RedrawAdButton()
    {
        var tickets = _globalCurrency.Tickets.IntValue;
        // The 10 is REDUCE_TIME in minutes, written out by hand, so both must change together.
        _adButton.SetText(tickets > 0
            ? $"<sprite name=AdTickets>1/{tickets} {_reduce} 10{_minutes}"
            : $"<sprite name=Tv>{_reduce} 10{_minutes}");
        CheckAvailableAd();
    }

    private void CheckAvailableAd() => PetAds.CheckAvailable(_adButton, _ads, _globalCurrency, CheckAvailableAd);

    private void SkipTime()
    {
        if (MissionConfig is not { IsActive: true }) return;
        _adButton.SetInteractable(false);
        _ads.ShowReward(AdPlacement.PetsMissionItem, SpendCurrencyPlace.PetsMissionItem, OnAdCompleted);
    }

    private void OnAdCompleted(bool success)
    {
        // Redrawn before the result is tested, because SkipTime disabled the button and a failed
        // ad returns on the next line.
        RedrawAdButton();
        if (!success || MissionConfig is not { } mission) return;
        // Never skips past the end: 1500 seconds left become 900, while 240 are ticked as 240.
        mission.Tick(MathF.Min(mission.LeftTime, REDUCE_TIME));
        RedrawHardButton();
    }

    private void RedrawHardButton()
    {
        if (MissionConfig is not { } mission) return;
        // One unit for each whole minute left, at least 1: 150 seconds cost 2 and 40 seconds cost
        // 1. The price is kept, so FinishNow charges what the button shows even as time runs on.
        _finishUpgradePrice = Math.Max(1, (int)(mission.LeftTime / 60));
        _hardButton.SetText(0, Kit.Price(GameParamType.Hard, _finishUpgradePrice));
        _hardButton.SetInteractable(_globalCurrency.IsEnoughCurrency(GameParamType.Hard, _finishUpgradePrice));
    }

    private void FinishNow()
    {
        if (MissionConfig is not { IsActive: true } mission) return;
        // Asked again at the press, since the balance may have changed after the button was drawn.
        if (!_globalCurrency.IsEnoughCurrency(GameParamType.Hard, _finishUpgradePrice)) return;
        _globalCurrency.SpendCurrency(GameParamType.Hard, _finishUpgradePrice, SpendCurrencyPlace.BuyResearch);
        mission.Tick(mission.LeftTime);
    }
}
