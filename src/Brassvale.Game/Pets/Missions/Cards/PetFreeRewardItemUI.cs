/*
 * Offers the rewards of mission slot 0 each time a saved timer completes. Init finds or creates
 * that timer and must run first, as UpdateLocalization and RedrawRewards work on the lines it
 * gathers. While the timer runs the countdown shows; once it completes, both collect buttons
 * replace it. Either way of collecting pays from _currentRewards and ends in AfterCollecting,
 * which restarts the timer and loads the next rewards. Between OnOpen and OnClose the double
 * button may poll for a ticket or a video.
 */
namespace Brassvale.Game.Pets;

/// <summary>Every so often the first slot's rewards may be collected for free, or twice over for a video.</summary>
public sealed class PetFreeRewardItemUI : BaseUIView
{
    [Inject] private readonly PetSystem _pets = null!;
    [Inject] private readonly GameProgressFactory _progresses = null!;
    [Inject] private readonly GameBalanceConfigs _balance = null!;
    [Inject] private readonly AdSystem _ads = null!;
    [Inject] private readonly GlobalCurrencySystem _globalCurrency = null!;
    [Inject] private readonly IBadgeFactory _badges = null!;
    [Inject] private readonly SoundSystem _sound = null!;

    private readonly UiLabel _title = Kit.Heading();
    private readonly UiLabel _cooldown = Kit.Text();
    private readonly BaseButton _get = Kit.Button("GET", Theme.Buy);
    private readonly WaitingBaseButton _double = PetAds.Button("RUNNER_WIN_X2");
    private readonly List<PetMissionRewardItemUI> _lines = [];
    private List<Reward> _currentRewards = [];
    private GameProgress? _timer;
    private float _freeRewardInterval;
    private bool _open;
    private string _x2 = "", _resetTime = "";

    public PetFreeRewardItemUI()
    {
        var rewards = Kit.Row().Gap(16);
        for (var i = 0; i < 3; i++) rewards.Add(new PetMissionRewardItemUI());
        this.With(Kit.Card(
            _title.Left(),
            Kit.Row(rewards, Kit.Spacer(), Kit.Column(_cooldown, _get, _double).Gap(12)).Gap(20)).Grow());
        (_get.MinWidth, _double.MinWidth) = (360, 360);
    }

    public GameProgress? Timer => _timer;
    public IReadOnlyList<Reward> CurrentRewards => _currentRewards;
    public BaseButton GetButton => _get;
    public BaseButton DoubleButton => _double;

    /// <summary>
    /// Call it once: a second call would list each line twice and subscribe to the timer again.
    /// </summary>
    public void Init()
    {
        _freeRewardInterval = _balance.DefaultBalance.PetsFreeRewardInterval;
        _lines.AddRange(FindAll<PetMissionRewardItemUI>(includeInactive: true));
        // A timer already stored is taken up as it stands, so its countdown carries on; a new one
        // is made only when there is none.
        _timer = _progresses.GetProgress(GameProgressOwnerType.Pets, GameParamType.FreeReward, 1)
                 ?? _progresses.CreateProgress(GameProgressOwnerType.Pets, GameParamType.FreeReward, _freeRewardInterval, 1,
                     looped: false, global: true, save: true);
        _timer.UpdatedEvent += TimerUpdate;
        _timer.CompletedEvent += TimerCompleted;
        _get.SetCallback(CollectReward);
        _double.SetCallback(CollectX2Reward);
        SetButtons(_timer.IsCompleted);
    }

    public void UpdateLocalization()
    {
        (_x2, _resetTime) = ("RUNNER_WIN_X2".ToLocalized(), "RESET_CARD_TIME".ToLocalized());
        _get.SetText("GET".ToLocalized());
        _title.Text = "MISSIONS_AUTO_INCOME".ToLocalized() + ":";
        RedrawDouble();
        foreach (var line in _lines) line.UpdateLocalization();
    }

    public void OnOpen()
    {
        _open = true;
        var ready = _timer?.IsCompleted == true;
        _cooldown.Active = !ready;
        SetButtons(ready);
        TimerUpdate();
        RedrawDouble();
        // An offer already loaded is kept, so reopening does not change it before it is collected.
        if (_currentRewards.Count == 0) RedrawRewards();
    }

    public void OnClose()
    {
        _open = false;
        InvokeSystem.CancelInvoke(CheckDouble);
    }

    public void RedrawRewards()
    {
        // Builds a list of this card's own, so the offer shown and paid stands even if slot 0
        // moves on to another mission.
        _currentRewards = _pets.GetMissionConfigByIndex(0).Rewards.ConvertAll(reward => reward.Copy());
        for (var i = 0; i < _lines.Count; i++)
        {
            _lines[i].Active = i < _currentRewards.Count;
            if (i < _currentRewards.Count) _lines[i].SetReward(_currentRewards[i]);
        }
    }

    private void TimerUpdate()
    {
        if (_timer is { IsCompleted: false } timer)
            _cooldown.Text = $"{_resetTime}: {timer.LeftValue.ToTimeStr(2, true, true)}";
    }

    private void TimerCompleted()
    {
        _cooldown.Active = false;
        SetButtons(true);
        RedrawDouble();
    }

    private void CollectReward()
    {
        _pets.CollectRewards(_currentRewards);
        AfterCollecting();
    }

    private void CollectX2Reward()
    {
        // Both buttons are locked until the ad call answers, so the same rewards can't be
        // collected through GET meanwhile.
        _get.SetInteractable(false);
        _double.SetInteractable(false);
        _ads.ShowReward(AdPlacement.PetsAutoIncome, SpendCurrencyPlace.PetsAutoIncome, success =>
        {
            if (!success)
            {
                RedrawDouble();
                _get.SetInteractable(true);
                return;
            }

            // Doubles into new rewards, 50 becoming 100 with type and id kept, and leaves
            // _currentRewards as it was.
            _pets.CollectRewards(_currentRewards.ConvertAll(reward => new Reward(reward.Type, reward.Amount * 2, reward.Id)));
            AfterCollecting();
        });
    }

    private void AfterCollecting()
    {
        if (_timer is { } timer)
        {
            // Init passes the interval only to a new timer, so a stored one receives it here,
            // before the restart. The timer must restart before RedrawDouble, which looks at
            // IsCompleted.
            timer.SetTarget(_freeRewardInterval);
            timer.Reset();
        }

        SetButtons(false);
        _cooldown.Active = true;
        TimerUpdate();
        RedrawDouble();
        RedrawRewards();
        _sound.PlaySound(GameSoundType.RewardReceive);
        _badges.UpdateBadges(BadgeNotificationType.Pets);
    }

    private void SetButtons(bool ready)
    {
        (_get.Active, _double.Active) = (ready, ready);
        // Only GET is enabled here; the double button also depends on a ticket or a video, which
        // CheckDouble settles.
        _get.SetInteractable(ready);
    }

    private void RedrawDouble()
    {
        _double.SetText(_globalCurrency.Tickets.Value > 0 ? PetAds.TicketsLabel(_globalCurrency) : $"<sprite name=Tv>{_x2}");
        CheckDouble();
    }

    private void CheckDouble()
    {
        if (_timer is not { IsCompleted: true })
        {
            _double.SetInteractable(false);
            _double.DisableWait();
            return;
        }

        // The timer can complete while the window is closed; without this test CheckAvailable
        // could start its one-second recheck then. OnClose cancels one already waiting.
        if (_open) PetAds.CheckAvailable(_double, _ads, _globalCurrency, CheckDouble);
    }
}
