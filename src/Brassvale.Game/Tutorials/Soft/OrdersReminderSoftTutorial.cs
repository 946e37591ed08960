/*
 * Shows an arrow on the orders button at intervals, using the countdown of its base class. Tick
 * calls Start when the timer runs out, and Start either shows the arrow or puts the attempt off.
 * The events subscribed in Init steer this: new orders switch the reminder on, a started order
 * switches it off, and any opened window stops it.
 */
namespace Brassvale.Game.Tutorials;

/// <summary>Points at the orders button while orders wait and none is being worked on.</summary>
public sealed class OrdersReminderSoftTutorial(
    WindowsSystem windows,
    SoftTutorialArrow arrow,
    GameFlags flags,
    OrdersSystem orders,
    LevelSystem levels) : ReminderSoftTutorial(arrow)
{
    /// <summary>
    /// The first attempt comes after 120 s, and an arrow nobody follows is taken away after 30 s.
    /// </summary>
    private const float START_TIME = 120, STOP_TIME = 30;

    private OrdersWindow? _window;
    private BaseGamePlayElement? _ordersButton;

    public override void Init()
    {
        // Past level 1 the timer stays 0, and Tick ignores a timer that is not above zero, so the
        // reminder never begins.
        if (levels.GetLevelId() > 1) return;
        _window = windows.GetWindow<OrdersWindow>();
        _ordersButton = windows.GetGamePlayElement(GamePlayElement.OrdersButton);
        _timer = START_TIME;
        orders.OrdersCreated += OnOrdersCreated;
        orders.OrderStarted += OnOrderStarted;
        // Stop also resets the timer, so a window opened with 100 s left brings the next attempt
        // down to 30 s.
        windows.AnyWindowOpened += Stop;
    }

    public override void Start()
    {
        if (_window is null || _ordersButton is null || Arrow.IsShowing || windows.IsWindowOpened()
            || flags.Has(GameFlag.TutorialRunning) || !flags.Has(GameFlag.OrdersOpened) || orders.CurrentOrder != null)
        {
            GiveUp();
            return;
        }

        // An element without a button of its own is pointed at directly.
        Remind(_ordersButton.Button ?? (UiNode)_ordersButton, _window, STOP_TIME);
    }

    protected override void OnWindowOpened(BaseWindow window)
    {
        // Stop restarts the countdown at once; listening for the close restarts it again, so the
        // full 30 s pass after the player leaves the window.
        window.Closed += OnWindowClosed;
        Stop();
    }

    private void OnWindowClosed(BaseWindow window)
    {
        window.Closed -= OnWindowClosed;
        _timer = IDLE_TIME;
    }

    private void OnOrdersCreated() => (_state, _timer) = (State.Active, IDLE_TIME);

    /// <summary>
    /// While disabled, Tick returns before counting, so the 30 s begin when new orders make the
    /// reminder active again.
    /// </summary>
    private void OnOrderStarted(Order order) => (_state, _timer) = (State.Disable, IDLE_TIME);
}
