/*
 * Raises the level of the room held in _room, which Open must have set first. RedrawUpgrade puts
 * the panel into its starting state when the first tab is shown, and RedrawRoomProgress refreshes
 * the price and progress on each Redraw of the window. A press on the start button spends soft
 * currency and starts a timer, and from then on UpgradeTimer is the state that the other methods
 * branch on. Completing, whether by waiting or by paying, runs through OnPressedCompleteUpgrade,
 * which hands the room to _upgrades and closes the window.
 */
namespace Brassvale.Game.Rooms;

// The panel through which the room itself rises a level.
public sealed partial class TycoonRoomItemsWindow
{
    private const float SlideSeconds = 0.18f;

    [Inject] private readonly TycoonRoomUpgradeSystem _upgrades = null!;
    [Inject] private readonly TycoonBuildingAnimationSystem _sites = null!;
    [Inject] private readonly GameProgressFactory _progresses = null!;

    public BaseButton UpgradeButton => Stages.StartButton;
    public BaseButton FinishUpgradeButton => Stages.FinishButton;

    /// <summary>
    /// Looked up by room id on each read, so the upgrade's state is not kept in the window. Null
    /// means no upgrade is under way; a timer that has run out still counts until the upgrade is
    /// completed.
    /// </summary>
    private GameProgress? UpgradeTimer => _progresses.GetRoomUpgrade(_room.RoomId);
    private bool IsRoomMaxedOut => _items.GetRoomProgress(_room) >= 1;

    /// <summary>A level beyond the row's lists takes their last entries; without any there is no upgrade.</summary>
    private (float Price, int Seconds)? UpgradeTerms =>
        _room.Config is { PriceUpgrade: [_, ..] prices, UpgradeTimer: [_, ..] times }
            ? (prices[Math.Clamp(_room.Level, 1, prices.Count) - 1], times[Math.Clamp(_room.Level, 1, times.Count) - 1])
            : null;

    /// <summary>
    /// Needs all of these: no timer yet, item progress at 1, a level below the maximum, known terms
    /// and enough soft currency.
    /// </summary>
    private bool CanStartUpgrade => UpgradeTimer is null && IsRoomMaxedOut && _room.Level < _upgrades.MaxLevel
                                    && UpgradeTerms is { } terms && _currency.IsEnoughCurrency(GameParamType.Soft, terms.Price);

    public BaseButton GetTaskUpgradeButton() => UpgradeTimer is { IsCompleted: true } ? Stages.CompleteButton : OpenUpgradeButton;

    public void TutorialPauseUpgradeProgress() => UpgradeTimer?.Pause();

    private void InitUpgrade()
    {
        OpenUpgradeButton.SetCallback(OnPressedOpenUpgrade);
        _closeUpgradeButton.SetCallback(OnPressedCloseUpgrade);
        Stages.StartButton.SetCallback(OnPressedUpgrade);
        Stages.FinishButton.SetCallback(OnPressedFinishUpgrade);
        Stages.CompleteButton.SetCallback(OnPressedCompleteUpgrade);
    }

    private void RedrawUpgrade()
    {
        // The follower and any slide are stopped before the panel is hidden, so nothing left from
        // an earlier showing moves or updates it.
        Stages.StopFollowing();
        _upgradePanel.KillTweens();
        _upgradePanel.Active = false;
        OpenUpgradeButton.Active = _room.Level < _upgrades.MaxLevel;
        // An upgrade already under way brings its panel up at once, without a press on the open
        // button.
        if (OpenUpgradeButton.Active && UpgradeTimer != null) ShowUpgradePanel();
    }

    private void RedrawRoomProgress()
    {
        _roomExp.Value = _items.GetRoomProgress(_room);
        // The cast cuts instead of rounding, so 0.999 reads 99%.
        _roomExp.Text = $"{(int)(_roomExp.Value * 100)}%";
        // Only the colours tell that the upgrade is not available yet; the button still takes a
        // press, which OnPressedOpenUpgrade answers with a message.
        OpenUpgradeButton.SetColors(IsRoomMaxedOut);
        _upgradeBadge.Active = IsRoomMaxedOut;
        UpgradeButton.SetText(UpgradeTerms is { } terms ? Kit.Price(GameParamType.Soft, terms.Price) : "MAX".ToLocalized());
        UpgradeButton.SetInteractable(CanStartUpgrade);
    }

    private void ShowUpgradePanel()
    {
        var level = "LV".ToLocalized();
        _upgradeLevels.Text = $"{level}{_room.Level} <sprite name=Arrow> {$"{level}{_room.Level + 1}".Painted(Theme.Gold)}";
        _upgradePicture.SpriteName = RoomNames.Picture(_room.RoomId);
        Stages.Follow(UpgradeTimer);
        (_upgradePanel.Active, OpenUpgradeButton.Active) = (true, false);
        // Starts one page height away so that the slide to 0 has a distance to cover.
        _upgradePanel.Offset = new Vector2(0, -PageHeight);
        SlideUpgradePanel(0);
    }

    /// <summary>
    /// Earlier tweens go first, so that a closing slide cannot pull against an opening one or hide
    /// the panel once it is open again. The tween is returned so that the caller can add what
    /// happens at its end.
    /// </summary>
    private Tween SlideUpgradePanel(float y)
    {
        _upgradePanel.KillTweens();
        return _upgradePanel.TweenOffset(new Vector2(0, y), SlideSeconds).SetEase(Ease.OutCubic).SetUnscaled();
    }

    private void OnPressedOpenUpgrade()
    {
        // The timer is checked as well as the progress, so that a running upgrade can be reopened
        // whatever the progress reads.
        if (IsRoomMaxedOut || UpgradeTimer != null) ShowUpgradePanel();
        else _messages.SpawnMessage("ROOM_UPGRADE_NOT_AVAILABLE_MSG".ToLocalized());
    }

    private void OnPressedCloseUpgrade()
    {
        Stages.StopFollowing();
        OpenUpgradeButton.Active = true;
        // The panel stays active until it has slid out, since hiding it first would cut the
        // movement off. The timer itself is not touched.
        SlideUpgradePanel(-PageHeight).OnComplete(() => _upgradePanel.Active = false);
    }

    private void OnPressedUpgrade()
    {
        // Checks again at the press, because the button only shows the state of the last redraw.
        // The terms are picked by level: with three prices, level 2 takes the second and level 5
        // is clamped to the third.
        if (!CanStartUpgrade || UpgradeTerms is not var (price, seconds)) return;
        _currency.SpendCurrency(GameParamType.Soft, price, SpendCurrencyPlace.UpgradeTycoonRoom);
        // The one timer returned here drives both the panel's stages and the building animation.
        var timer =
            _progresses.StartWork(GameProgressOwnerType.UpgradeRoom, GameParamType.TycoonRoomUpgradeTimer, _room.RoomId, seconds);
        Stages.Follow(timer);
        _flags.Set(GameFlag.RoomUpgraded);
        _sites.StartBuildingAnimationRoom(timer, _room.RoomId);
        _upgrades.StartUpgradeProcess(_room.RoomId);
    }

    private void OnPressedFinishUpgrade()
    {
        // The timer is checked first, so that nothing is paid when there is no upgrade to finish.
        if (UpgradeTimer is not { } timer || !Stages.TryPayToFinish(timer, SpendCurrencyPlace.UpgradeTycoonRoom)) return;
        OnPressedCompleteUpgrade();

        // A second time, after completing: a tutorial may have a step for each.
        ReportUpgradeToTutorial();
    }

    // The button stays live while the window closes; without a timer there is nothing left to complete.
    private void OnPressedCompleteUpgrade()
    {
        if (UpgradeTimer is null) return;
        _upgrades.TryUpgradeRoom(_room.RoomId);
        ReportUpgradeToTutorial();
        Close();
    }

    private void ReportUpgradeToTutorial()
    {
        if (_flags.Has(GameFlag.TutorialRunning))
            AppEventProvider.TriggerEvent(AppEventType.Tutorial, GameEvents.UpgradeRoomProgressComplete);
    }
}
