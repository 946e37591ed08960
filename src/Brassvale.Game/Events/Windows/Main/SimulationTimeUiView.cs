namespace Brassvale.Game.Events;

/// <summary>The jail's clock on its HUD: the time of day, how much of the day or night is gone, and what the prisoners do.</summary>
public sealed class SimulationTimeUiView : BaseUIView, ISimulationTimeView
{
    private static readonly (ScheduleVisualType Type, string Icon)[] Visuals =
        [(ScheduleVisualType.Kitchen, "NeedKitchen"), (ScheduleVisualType.Work, "TycoonRoom10003"), (ScheduleVisualType.Sleep, "NeedRest")];

    [Inject] private readonly GameFlags _flags = null!;
    // Bound only where the clock runs; the window hides this view elsewhere.
    [Inject(Optional = true)] private readonly ElitePrisonersScheduleSystem? _schedule = null;

    private readonly UiLabel _time = Kit.Outlined(null, Theme.HeadingSize);
    private readonly UiShape _ring = Kit.Ring(Theme.Gold, 150, 14);
    private readonly UiImage _icon = Kit.Icon(null, 90);
    private TimeLineSimulationSystem? _clock;
    private bool _isSubscribed;

    public SimulationTimeUiView() => this.With(Kit.Row(Kit.Stack(Kit.Disc(Theme.Ink, 150), _ring.Cover(), _icon.On(Anchors.Center)), _time).Gap(12))
        .Hidden();

    public string TimeText => _time.Text;

    public void Init(TimeLineSimulationSystem clock)
    {
        _clock = clock;
        Active = false;
        if (_flags.Has(GameFlag.EliteEventOpened)) Show();
    }

    void ISimulationTimeView.SetActive(bool value)
    {
        if (value) Show();
        else Hide();
    }

    public void Show()
    {
        if (Active || _clock is null) return;
        Active = true;
        ChangeIcon();
        _isSubscribed = true;
        _clock.Clock.UpdatedEvent += Redraw;
        _clock.OnDayStateChanged += Redraw;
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
        _isSubscribed = false;
        _clock.Clock.UpdatedEvent -= Redraw;
        _clock.OnDayStateChanged -= Redraw;
        if (_schedule != null) _schedule.OnScheduleChanged -= ChangeIcon;
    }

    /// <summary>Hours and minutes, both of two digits.</summary>
    public static string Clock(SimulationTimeData time) => $"{time.Related24hValue:00}:{time.RelatedMinute:00}";

    private void Redraw()
    {
        var text = Clock(_clock!.CurrentTime);
        if (text != _time.Text) _time.Text = text;
        _ring.Fill = 1 - _clock.CurrentStateLeftProgress;
    }

    private void ChangeIcon()
    {
        var room = _schedule?.CurrentPrisonerSchedule?.RoomId ?? 0;
        foreach (var (type, icon) in Visuals)
            if ((int)type == room) _icon.SpriteName = icon;
    }
}
