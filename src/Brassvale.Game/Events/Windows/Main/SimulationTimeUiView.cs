/*
 * Shows the simulation clock as text, a ring and an activity icon. Init hands over the clock and
 * shows the view at once if the event is already open; otherwise it waits for SetActive or Show.
 * Show subscribes to the clock, the day state and, where one is bound, the schedule, and Release
 * undoes exactly those subscriptions. Clock ticks go through Redraw, which pauses while
 * SwitchDayNight animates the ring, and the icon turns on its own sequence.
 */
namespace Brassvale.Game.Events;

/// <summary>The jail's clock on its HUD: the time of day, how much of the day or night is gone, and what the prisoners do.</summary>
public sealed class SimulationTimeUiView : BaseUIView, ISimulationTimeView
{
    /// <summary>
    /// Pairs each room id with a sprite name. A room that is not listed here matches nothing in
    /// ChangeIcon and leaves the previous icon in place.
    /// </summary>
    private static readonly TimeScheduleVisual[] Visuals =
        [new(ScheduleVisualType.Kitchen, "NeedKitchen"), new(ScheduleVisualType.Work, "TycoonRoom10003"), new(ScheduleVisualType.Sleep, "NeedRest")];

    [Inject] private readonly GameFlags _flags = null!;
    // Bound only where the clock runs; the window hides this view elsewhere.
    [Inject(Optional = true)] private readonly ElitePrisonersScheduleSystem? _schedule = null;

    private readonly UiLabel _time = Kit.Outlined(null, Theme.HeadingSize);
    private readonly UiShape _ring = Kit.Ring(Theme.Gold, 150, 14);
    private readonly UiImage _icon = Kit.Icon(null, 90);
    private TimeLineSimulationSystem? _clock;
    /// <summary>
    /// _isSubscribed pairs Show with Release. _following is also false while the ring animates, so
    /// it can't stand in for the subscription state.
    /// </summary>
    private bool _isSubscribed, _following;
    private Sequence? _dayNight, _iconChange;

    public SimulationTimeUiView() => this.With(Kit.Row(Kit.Stack(Kit.Disc(Theme.Ink, 150), _ring.Cover(), _icon.On(Anchors.Center)), _time).Gap(12))
        .Hidden();

    public string TimeText => _time.Text;

    public void Init(TimeLineSimulationSystem clock)
    {
        _clock = clock;
        // Show returns early while Active is set, and Release on its own leaves it set, so it is
        // cleared here before Show is tried.
        Active = false;
        if (_flags.Has(GameFlag.EliteEventOpened)) Show();
    }

    void ISimulationTimeView.SetActive(bool value)
    {
        if (value) Show();
        else Hide();
    }

    void ISimulationTimeView.Refresh()
    {
        // A hidden view needs no refresh, because Show draws everything again.
        if (!Active) return;
        ChangeIcon();
        Redraw();
    }

    public void Show()
    {
        if (Active || _clock is null) return;
        Active = true;
        ChangeIcon();
        (_isSubscribed, _following) = (true, true);
        _clock.Clock.UpdatedEvent += Redraw;
        _clock.OnDayStateChanged += SwitchDayNight;
        if (_schedule != null) _schedule.OnScheduleChanged += ChangeIcon;
        Redraw();
    }

    public void Hide()
    {
        if (!Active || _clock is null) return;
        Release();
        Active = false;
    }

    public void Release()
    {
        if (!_isSubscribed || _clock is null) return;
        (_isSubscribed, _following) = (false, false);
        _dayNight?.Kill();
        // Completing the turn, rather than stopping it midway, keeps the icon from staying
        // squeezed.
        _iconChange?.Kill(complete: true);
        (_dayNight, _iconChange) = (null, null);
        _clock.Clock.UpdatedEvent -= Redraw;
        _clock.OnDayStateChanged -= SwitchDayNight;
        if (_schedule != null) _schedule.OnScheduleChanged -= ChangeIcon;
    }

    /// <summary>Hours and minutes, both of two digits.</summary>
    public static string Clock(SimulationTimeData time) => $"{time.Related24hValue:00}:{time.RelatedMinute:00}";

    private void Redraw()
    {
        if (!_following) return;
        var text = Clock(_clock!.ShownTime);
        if (text != _time.Text) _time.Text = text;
        // Shows the share that has passed: with 0.25 of the day left the ring is 0.75 full. The
        // tutorial's night keeps it empty.
        _ring.Fill = _clock.IsTutorialNight ? 0 : 1 - _clock.CurrentStateLeftProgress;
    }

    /// <summary>The ring empties and fills again before it follows the new day or night.</summary>
    private void SwitchDayNight()
    {
        // A change of state that comes while the ring is still animating is ignored.
        if (!_following || _clock is null) return;
        // Without this, the next clock tick would overwrite the animated fill. The sequence turns
        // it back on when it completes.
        _following = false;
        _dayNight?.Kill();
        _dayNight = Tweens.Sequence(this)
            .Append(Tweens.Value(1, 0, 0.2f, fill => _ring.Fill = fill).SetEase(Ease.Linear))
            .Append(Tweens.Value(0, _clock.CurrentStateLeftProgress, 0.15f, fill => _ring.Fill = fill).SetEase(Ease.Linear));
        _dayNight.OnComplete(() => (_following, _dayNight) = (true, null));
    }

    /// <summary>The icon turns edge-on, changes to the new activity, and turns back.</summary>
    private void ChangeIcon()
    {
        // Stopped without completing, so the new turn starts from whatever width the icon has now.
        _iconChange?.Kill();
        // The tutorial's night counts as sleep whatever the schedule says. Without a schedule or a
        // current entry the room is 0, which matches no visual.
        var room = _clock?.IsTutorialNight == true ? (int)ScheduleVisualType.Sleep : _schedule?.CurrentPrisonerSchedule?.RoomId ?? 0;
        _iconChange = Tweens.Sequence(this)
            .Append(Tweens.Value(_icon.LocalScale.X, 0, 0.15f, Squeeze).SetEase(Ease.Linear))
            .AppendCallback(() =>
            {
                // Runs when the width has reached zero, so the swap of sprites is not seen.
                foreach (var (type, icon) in Visuals)
                    if ((int)type == room)
                    {
                        _icon.SpriteName = icon;
                        break;
                    }
            })
            .Append(Tweens.Value(0, 1, 0.15f, Squeeze).SetEase(Ease.Linear));
        _iconChange.OnComplete(() => _iconChange = null);
    }

    private void Squeeze(float x) => _icon.LocalScale = new Vector3(x, 1, 1);

    /// <summary>Whether the ring is between a day and a night, and ignores the clock.</summary>
    public bool IsSwitching => _dayNight != null;

    public string? IconName => _icon.SpriteName;
}
