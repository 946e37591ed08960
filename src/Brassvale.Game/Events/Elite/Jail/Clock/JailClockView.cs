/*
 * Renders the jail clock each frame from three sources that are handed in one by one: the time,
 * the prisoners' timetable and the bus delivery. Init supplies the clock and makes the node
 * visible unless SetShown turned it off before; until then Update does nothing. ShowSchedule and
 * ShowBus are optional, and their parts keep a default look or stay untouched without them. Update
 * compares new texts with the last ones, so labels and icons are touched only when a text changes.
 */
namespace Brassvale.Game.Events;

/// <summary>
/// The jail clock on the main window: the time of the jail day, what the prisoners are doing, and when the next bus
/// comes. It stays hidden in levels without a jail.
/// </summary>
public sealed class JailClockView : UiNode, ISimulationTimeView, IUpdatable
{
    private readonly UiImage _daytime = Kit.Icon("JailSun", 84);
    private readonly UiLabel _time = Kit.Heading().Colored(Theme.White).Height(56);
    private readonly UiImage _activity = Kit.Icon("JailPickaxe", 76);
    private readonly UiImage _bus = Kit.Icon("JailBus", 76);
    private readonly UiLabel _busTime = Kit.Text().Colored(Theme.White).Height(52);
    private TimeLineSimulationSystem? _clock;
    private ElitePrisonersScheduleSystem? _schedule;
    private ElitePrisonersDeliverySystem? _delivery;
    private bool _shown = true;
    private string _lastTime = "", _lastBus = "";

    public JailClockView()
    {
        Name = "JailClock";
        var back = new UiShape(Theme.Smoke, UiShape.Pill).Cover();
        this.AsRow(14).Height(100).Pad(0, 28, 0, 22).With(back, _daytime, _time.MinWidth(150), _activity, _bus, _busTime.MinWidth(120));
        Active = false;
    }

    public string TimeText => _time.Text;
    public string BusText => _busTime.Text;

    public void Init(TimeLineSimulationSystem clock)
    {
        _clock = clock;
        Active = _shown;
    }

    public void SetShown(bool value)
    {
        _shown = value;
        // Both conditions must hold, so showing the clock in a level where Init has not run leaves
        // it hidden; Init later applies the remembered wish.
        Active = value && _clock is not null;
    }

    public void ShowSchedule(ElitePrisonersScheduleSystem schedule) => _schedule = schedule;

    public void ShowBus(ElitePrisonersDeliverySystem delivery) => _delivery = delivery;

    public void Update(float deltaTime)
    {
        if (_clock is null) return;
        var now = _clock.CurrentTime;
        // The modulo turns the hour 24 into 00, so midnight reads 00:00.
        var time = $"{now.Related24hValue % 24:00}:{now.RelatedMinute:00}";
        if (time != _lastTime)
        {
            _time.Text = _lastTime = time;
            _daytime.SpriteName = now.IsDayTime ? "JailSun" : "JailMoon";
            // Without a timetable the room counts as 0 and falls to the pickaxe, as does room
            // 10003.
            _activity.SpriteName = (ScheduleVisualType)(_schedule?.CurrentPrisonerSchedule?.RoomId ?? 0) switch
            {
                ScheduleVisualType.Kitchen => "NeedKitchen",
                ScheduleVisualType.Sleep => "JailBed",
                _ => "JailPickaxe",
            };
        }

        if (_delivery is null) return;
        var timer = _delivery.DeliveryProgress;
        // Whole seconds are split by integer division: 125.7 seconds left read 2:05, and a
        // negative rest reads 0:00.
        var bus = !_delivery.IsNewPrisonersArrivalAvailable ? "--:--"
            : $"{(int)MathF.Max(0, timer.LeftValue) / 60}:{(int)MathF.Max(0, timer.LeftValue) % 60:00}";
        if (bus == _lastBus) return;
        _busTime.Text = _lastBus = bus;
        // The text check above is enough for the icon too, because a change of availability always
        // swaps the dashes for digits or back.
        _bus.Alpha = _delivery.IsNewPrisonersArrivalAvailable ? 1 : 0.45f;
    }
}
