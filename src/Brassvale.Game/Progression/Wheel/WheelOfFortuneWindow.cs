/*
 * Runs a spin from the button press to the payout. A press handler checks CanSpin, takes the price
 * and calls StartSpin, which draws the slot at once and works out the final angle. Tick then turns
 * the wheel towards that angle, Stop waits briefly, and Grant pays. The drawn row in
 * _currentConfig links these steps: while it is set no other spin may start, and closing the
 * window pays it early. WheelOfFortuneSystem keeps the cooldown, daily spin and epic counter
 * between openings.
 */
namespace Brassvale.Game.Progression;

/// <summary>
/// A wheel of reward slots, spun for a video, for diamonds, once a day for free, and after enough spins among the epic
/// slots only. It speeds up, runs and slows down on to the drawn slot, which is then granted.
/// </summary>
public partial class WheelOfFortuneWindow : BaseWindow
{
    /// <summary>
    /// The rotation times count in units of _time, which advances by deltaTime times the speed, so
    /// a spin lasts longer than its number in seconds.
    /// </summary>
    private const float TimeRotateMin = 8, TimeRotateMax = 14, TimeWaitReward = 0.5f;
    private const int CountRotateMin = 5, CountRotateMax = 8;
    /// <summary>
    /// With a _timeRotate of 10, full speed comes after about 2 seconds and slowing starts at _time
    /// 8. The minimum speed is reached near 9, so the last unit takes about 10 seconds.
    /// </summary>
    private const float MaxSpeed = 1, EndSpeedUp = 0.4f, DeltaSpeedUp = 0.5f;
    private const float MinSpeed = 0.1f, StartSpeedDown = 0.8f, DeltaSpeedDown = 0.5f;
    private const float BubbleRise = 400, CheckPeriod = 1;
    /// <summary>
    /// Shown as the piggy bank amount when the balance has no piggy bank entry.
    /// </summary>
    private const int NoPiggyBank = 10;

    [Inject] private readonly GlobalCurrencySystem _globalCurrency = null!;
    [Inject] private readonly ICurrencySystem _currency = null!;
    [Inject] private readonly AdSystem _ads = null!;
    [Inject] private readonly RewardSystem _rewards = null!;
    [Inject] private readonly ResourceBubbleFactory _bubbles = null!;
    [Inject] private readonly ICalculationSystem _calculation = null!;
    [Inject] private readonly GameFlags _flags = null!;
    [Inject] private readonly GameResources _resources = null!;
    [Inject] private readonly GameBalanceConfigs _balance = null!;
    [Inject] private readonly WheelOfFortuneSystem _wheelSystem = null!;
    [Inject] private readonly SoundSystem _sounds = null!;

    private readonly List<WheelItemsView> _rewardsView = [];
    /// <summary>
    /// True only while the wheel turns; the wait before the payout is covered by _currentConfig.
    /// </summary>
    private bool _isStartRotate;
    private float _speed, _time, _timeRotate, _rotateDeg;
    private FortuneReward? _currentConfig;
    private bool _adsRemoved;
    private string _freeStr = "", _freeSoftSpinStr = "", _spinsToEpicStr = "";

    public List<FortuneReward> FortuneRewards => _balance.DefaultBalance.FortuneRewards;
    public int HardPrice => _balance.DefaultBalance.WheelOfFortunePriceHard;
    public int CountItems => FortuneRewards.Count;
    public bool IsSpinning => _isStartRotate;

    /// <summary>The slot that has been drawn and not yet granted.</summary>
    public FortuneReward? Drawn => _currentConfig;

    /// <summary>Starting a spin and granting a prize make a sound.</summary>
    protected virtual bool PlaysSounds => true;

    public override void Init()
    {
        // Views are added in the order of FortuneRewards, as Grant and UpdateLocalization find
        // them by index.
        for (var i = 0; i < CountItems; i++)
        {
            var slot = _wheel.Add(new WheelItemsView(SlotColors[i % SlotColors.Length], 1f / CountItems));
            // Slots are set out backwards so that a forward turn brings them to the pointer: with
            // 8 slots, slot 1 sits at -45 and a turn of 45 puts it on top.
            slot.Roll = -360f / CountItems * i;
            slot.SetReward(FortuneRewards[i], _resources);
            _rewardsView.Add(slot);
        }

        base.Init();
    }

    /// <summary>
    /// The strings are kept in fields because the free button is redrawn on each cooldown update.
    /// Slot texts contain localized words too, so they are set again.
    /// </summary>
    public override void UpdateLocalization()
    {
        (_freeStr, _freeSoftSpinStr, _spinsToEpicStr) =
            ("FREE".ToLocalized(), "FREE_SOFT_SPIN".ToLocalized(), "FORTUNE_SPINS_TO_EPIC".ToLocalized());
        var fromAds = _balance.DefaultBalance.PiggyBankConfig.FirstOrDefault()?.CountHardFromAds ?? NoPiggyBank;
        _piggyBank.Text = $"<sprite name=Piggy><size=85%><sprite name=Arrow>{fromAds}</size><size=65%><sprite name=Hard></size>";
        for (var i = 0; i < _rewardsView.Count; i++) _rewardsView[i].SetReward(FortuneRewards[i], _resources);
        base.UpdateLocalization();
        if (!IsClosed) RedrawButtons();
    }

    /// <summary>
    /// Each event added here is removed in Close; a missing removal would redraw a closed window
    /// and add a second handler at the next opening.
    /// </summary>
    public override void Open(params object?[] list)
    {
        base.Open(list);
        _adsRemoved = _flags.Has(GameFlag.AllAdsRemoved);
        _wheelSystem.Progress.UpdatedEvent += RedrawFreeButton;
        _wheelSystem.Progress.CompletedEvent += RedrawFreeButton;
        _wheelSystem.EpicRewardSpinsProgress.UpdatedEvent += RedrawEpic;
        _globalCurrency.Hard.UpdatedEvent += RedrawButtons;
        (_buttonSkip.Active, _prize.Active) = (false, false);
        // Must come before RedrawButtons, which reads the spin state.
        ClearSpin();
        RedrawButtons();
        RedrawEpic();
        _wheel.Roll = 0;
    }

    public override void Close()
    {
        InvokeSystem.CancelInvoke(CheckAvailableAd);
        _wheelSystem.Progress.UpdatedEvent -= RedrawFreeButton;
        _wheelSystem.Progress.CompletedEvent -= RedrawFreeButton;
        _wheelSystem.EpicRewardSpinsProgress.UpdatedEvent -= RedrawEpic;
        _globalCurrency.Hard.UpdatedEvent -= RedrawButtons;
        // A prize already drawn is paid even if the wheel still turns. Grant cancels its own
        // delayed call, so the prize is not paid again later.
        if (_currentConfig != null) Grant();
        base.Close();
    }

    /// <summary>
    /// The slot is already drawn, so this only moves the wheel. Speed rises during the first 40
    /// percent of _time and falls after 80 percent.
    /// </summary>
    public override void Tick(float deltaTime)
    {
        if (!_isStartRotate) return;
        if (_time <= _timeRotate * EndSpeedUp) _speed = MathF.Min(_speed + deltaTime * DeltaSpeedUp, MaxSpeed);
        // The lower limit keeps _time moving, so the wheel reaches its end.
        if (_time >= _timeRotate * StartSpeedDown) _speed = MathF.Max(_speed - deltaTime * DeltaSpeedDown, MinSpeed);
        _time += deltaTime * _speed;
        // The clamp keeps a long last frame from turning the wheel past the drawn slot.
        _wheel.Roll = Math.Clamp(_time / _timeRotate, 0, 1) * _rotateDeg;
        if (_time >= _timeRotate) Stop();
    }

    /// <summary>A spin may start only while the wheel stands and no prize waits to be granted.</summary>
    private bool CanSpin => !_isStartRotate && _currentConfig is null;

    /// <summary>
    /// A full epic counter overrides the kind that was paid for, but not its price: a diamond spin
    /// that turns epic still costs HardPrice.
    /// </summary>
    private FortuneSpinType Kind(FortuneSpinType otherwise) =>
        _wheelSystem.EpicRewardSpinsProgress.IsCompleted ? FortuneSpinType.EpicSpin : otherwise;

    private void OnPressedFree()
    {
        if (!CanSpin) return;
        // Blocks a second press while the video is showing.
        _buttonFree.SetInteractable(false);
        _ads.ShowReward(AdPlacement.WheelOfFortune, SpendCurrencyPlace.WheelOfFortune, OnAdCompleted);
    }

    private void OnAdCompleted(bool success)
    {
        // Time has passed since the press, so the state is checked again. On this path the
        // cooldown is not started, and the redraw restores the button.
        if (!success || IsClosed || !CanSpin)
        {
            RedrawFreeButton();
            return;
        }

        // Only a spin that happens counts for tasks.
        AppEventProvider.TriggerEvent(AppEventType.Tasks, GameEvents.RunWheelOfFortune);
        _wheelSystem.StartTimer();
        Sound(GameSoundType.BuyItem);
        StartSpin(Kind(FortuneSpinType.FreeAdSpin));
    }

    private void OnPressedHard()
    {
        // The balance is checked before spending, so a press without enough diamonds changes
        // nothing.
        if (!CanSpin || !_globalCurrency.IsEnoughCurrency(GameParamType.Hard, HardPrice)) return;
        _globalCurrency.SpendCurrency(GameParamType.Hard, HardPrice, SpendCurrencyPlace.WheelOfFortune);
        Sound(GameSoundType.BuyItem);
        StartSpin(Kind(FortuneSpinType.HardSpin));
        AppEventProvider.TriggerEvent(AppEventType.Tasks, GameEvents.RunWheelOfFortune);
    }

    private void OnPressedFreeSoftSpin()
    {
        if (!CanSpin || !_wheelSystem.DailySpinIsAvailable()) return;
        // Taken before StartSpin, whose redraw then already shows the diamond button. Unlike the
        // other two spins, this one raises no task event.
        _wheelSystem.TakeDailySpin();
        Sound(GameSoundType.BuyItem);
        StartSpin(Kind(FortuneSpinType.FreeDailySpin));
    }

    /// <summary>
    /// Only moves the time to its end; the next Tick sets the final angle and calls Stop, so a
    /// skipped spin pays in the usual way.
    /// </summary>
    private void OnPressedSkip() => _time = _timeRotate;

    private void StartSpin(FortuneSpinType type)
    {
        // Grant later adds 1 for this same spin, so with a target of 10 nine more spins bring the
        // next epic one.
        if (type == FortuneSpinType.EpicSpin) _wheelSystem.EpicRewardSpinsProgress.Reset();
        _buttonSkip.Active = true;
        _wheel.Roll = 0;
        ClearSpin();
        // The result serves as a position in the list, so each row's Id has to equal its index in
        // FortuneRewards.
        var index = WheelOfFortuneSystem.GetRandomId(FortuneRewards, type, total => Rng.Game.Range(0, total));
        _currentConfig = FortuneRewards.ElementAtOrDefault(index);
        // An index outside the list gives no row, and the wheel does not start.
        _isStartRotate = _currentConfig != null;
        var turns = Rng.Game.Next(CountRotateMin, CountRotateMax);
        _timeRotate = Rng.Game.Range(TimeRotateMin, TimeRotateMax);
        // Whole turns do not change the slot on top: index 3 of 8 with 6 turns gives 135 + 2160 =
        // 2295 degrees.
        _rotateDeg = 360f / CountItems * index + 360 * turns;
        RedrawButtons();
    }

    private void Stop()
    {
        _isStartRotate = false;
        _buttonSkip.Active = false;
        _wheel.Roll = _rotateDeg;
        // _currentConfig stays set during this wait, which keeps CanSpin false until the prize is
        // paid.
        InvokeSystem.StartInvoke(Grant, TimeWaitReward);
    }

    /// <summary>
    /// Reached from the delayed call after Stop or straight from Close. The epic counter rises only
    /// when there is a row to pay.
    /// </summary>
    private void Grant()
    {
        if (_currentConfig != null)
        {
            _wheelSystem.EpicRewardSpinsProgress.Change(1);
            _buttonSkip.Active = false;
        }

        InvokeSystem.CancelInvoke(Grant);
        var row = _currentConfig;
        // Cleared before paying, so a call that arrives during the payout finds nothing to grant.
        _currentConfig = null;
        if (row is null) return;

        var reward = row.Reward;
        var shown = _rewardsView.ElementAtOrDefault(row.Id)?.ValueText ?? "";
        var from = _wheel.ScreenCenter + new Vector2(0, BubbleRise * UiCanvas.ScaleFactor);
        // A Soft amount is a stretch of time, not a sum: 1800 pays the income of 30 minutes. The
        // prize then shows that income instead of the slot's minutes.
        if (reward.Type == GameParamType.Soft)
        {
            var income = _calculation.GetIncomeByTime(reward.Amount);
            _currency.AddCurrency(GameParamType.Soft, income, GetRewardPlace.WheelOfFortune);
            Fly(new Reward(GameParamType.Soft, income), from);
            shown = income.ToAmountString();
        }
        else
        {
            _rewards.ClaimReward(reward, GetRewardPlace.WheelOfFortune);
            // Card boxes are claimed like other rewards but send no bubble.
            if (!reward.Type.IsCardBox()) Fly(reward, from);
        }

        if (!IsClosed)
        {
            _rewardsView.ElementAtOrDefault(row.Id)?.Pop(0.25f);
            ShowPrize(row.SpriteStr, shown);
            _celebration.Play();
        }
        // When Close pays in mid-turn, Stop has not run, so the rotation is ended here.
        ClearSpin();
        RedrawButtons();
    }

    // Cards rise without a sound; the rest fly to their counters with one.
    private void Fly(Reward reward, Vector2 from)
    {
        if (_bubbles.FlyReward(reward, from, _resources)) Sound(GameSoundType.RewardReceive);
    }

    /// <summary>
    /// Leaves _currentConfig alone, because dropping it here would lose a prize not yet paid.
    /// </summary>
    private void ClearSpin() => (_isStartRotate, _speed, _time) = (false, 0, 0);

    private void RedrawButtons()
    {
        // Also true in the pause after the wheel stops, when the row may be active but its buttons
        // must not react.
        var spinning = !CanSpin;
        _spinButtons.Active = !_isStartRotate;
        // An available daily spin takes the place of the diamond spin until it is used.
        if (!_wheelSystem.DailySpinIsAvailable())
        {
            (_buttonHard.Active, _buttonFreeSoftSpin.Active) = (true, false);
            _buttonHard.Texts[0].Text = $"<sprite name=Hard> {HardPrice.ToAmountString()}";
            _buttonHard.SetInteractable(!spinning && _globalCurrency.IsEnoughCurrency(GameParamType.Hard, HardPrice));
        }
        else
        {
            (_buttonHard.Active, _buttonFreeSoftSpin.Active) = (false, true);
            _buttonFreeSoftSpin.SetInteractable(!spinning);
        }

        RedrawFreeButton();
    }

    private void RedrawFreeButton()
    {
        var cooldown = _wheelSystem.Progress;
        // The spin is ready when the cooldown has ended or is not running.
        if (!cooldown.IsActive || cooldown.IsCompleted)
        {
            var tickets = (int)_globalCurrency.Tickets.Value;
            // Removed ads win over tickets, and tickets over the video icon; 3 tickets show as
            // 1/3.
            _buttonFree.Texts[0].Text = _adsRemoved ? _freeStr
                : tickets > 0 ? $"<sprite name=AdTickets>1/{tickets} {_freeStr}"
                : $"<sprite name=Tv>{_freeStr}";
            _buttonFree.Image?.Active = false;
            _timer.Active = false;
            CheckAvailableAd();
        }
        else
        {
            // A check still pending would enable the button during the cooldown.
            InvokeSystem.CancelInvoke(CheckAvailableAd);
            _buttonFree.Texts[0].Text = _freeStr;
            _timer.Active = true;
            _timer.Set(cooldown.LeftValue);
            _buttonFree.SetInteractable(false);
            _buttonFree.DisableWait();
        }
    }

    private void CheckAvailableAd()
    {
        // Cancelling first keeps a single check pending, however often the button is redrawn.
        InvokeSystem.CancelInvoke(CheckAvailableAd);
        // A ticket is enough, even when no video is loaded.
        if (_globalCurrency.Tickets.Value > 0 || _ads.AdIsAvailable())
        {
            _buttonFree.SetInteractable(CanSpin);
            _buttonFree.DisableWait();
            return;
        }

        _buttonFree.SetInteractable(false);
        _buttonFree.EnableWait();
        // Looks again after each period until a ticket or a video turns up, or until Close or a
        // cooldown cancels it.
        InvokeSystem.StartInvoke(CheckAvailableAd, CheckPeriod);
    }

    private void RedrawEpic()
    {
        var epic = _wheelSystem.EpicRewardSpinsProgress;
        _spinsToEpicMessage.Text = _spinsToEpicStr.Replace("%1", $"{(int)epic.TargetValue}");
        // A target of 0 would divide by zero, so the bar stays empty; 3 of 10 fills it to 0.3.
        _spinsToEpic.Value = epic.TargetValue > 0 ? epic.CurrentValue / epic.TargetValue : 0;
        _spinsToEpic.Text = $"{(int)epic.CurrentValue} / {(int)epic.TargetValue}";
    }

    /// <summary>
    /// A subclass can silence the window by overriding PlaysSounds, as its sounds go through here.
    /// </summary>
    private void Sound(GameSoundType type)
    {
        if (PlaysSounds) _sounds.PlaySound(type);
    }
}
