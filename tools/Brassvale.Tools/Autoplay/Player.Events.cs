/*
 * Carries a visit from the main game into the event and back out. VisitEvent opens the events
 * window, EnterEvent presses an item there and sets the times, and ActInEvent makes the decisions
 * while the level is an event, until the visit has lasted long enough to leave. Times are in
 * seconds of Now, which runs on across restarts.
 */
namespace Brassvale.Tools;

// The timed event: a visit now and then while one runs, spent buying for the jail and collecting its tasks.
internal sealed partial class Player
{
    private const float EventVisitSeconds = 600;
    private const float BetweenVisitsSeconds = 1800;

    /// <summary>
    /// Zero at the start, so the first visit need not wait.
    /// </summary>
    private double _nextVisit;
    private double _enteredEvent;

    private bool VisitEvent()
    {
        if (Now < _nextVisit || Game.Get<GameEventSystem>().EventStatus is not (EventStatus.EventIsRunning or EventStatus.EventFinished))
            return false;
        // Set before the press, so a button that cannot be pressed is not tried again for 25
        // seconds.
        _nextVisit = Now + LookAgainSeconds;
        return PressHud(GamePlayElement.EventButton);
    }

    private bool EnterEvent(EventsWindow window)
    {
        var calendar = Game.Get<GameEventSystem>();
        // Once the event is over, a press here does not count as a visit, so the times stay as
        // they are.
        if (calendar.EventStatus == EventStatus.EventFinished)
            return window.Items.Any(item => hand.TryPress(item.ActionButton));
        // Entering at 1000 puts the next visit at 1000 + 600 + 1800 = 3400, half an hour after
        // this one is due to end.
        if (!window.Items.Any(item => hand.TryPress(item.ActionButton))) return false;
        (_enteredEvent, _nextVisit) = (Now, Now + EventVisitSeconds + BetweenVisitsSeconds);
        return true;
    }

    private bool ActInEvent()
    {
        // Shown windows are dealt with first, so even an overdue visit ends only after they have
        // closed.
        if (Game.ShownWindows is [.., var top] shown) return IsSettled(top) ? Enumerable.Reverse(shown).Any(HandleInEvent) : Wait();
        if (Now - _enteredEvent > EventVisitSeconds) return PressHud(GamePlayElement.LeaveEventLocButton);
        return Game.Window<TaskListWindowElite>().Items.Any(item => item.Task is { IsCompleted: true } && hand.TryPress(item.Button))
            || PickUp() || Game.Get<TycoonRoomFactory>().Views.OrderBy(_ => random.Next()).Any(Look);
    }

    private bool HandleInEvent(BaseWindow window) => window switch
    {
        EliteReturnToGameWindow back => hand.TryPress(back.ContinueButton),
        EliteTycoonRoomItemsWindow room => BuyForJail(room) || Leave(room),
        BoxOpeningWindow box => hand.TryPress(box.TapButton) || hand.TryPress(box.SkipButton) || Leave(box),
        _ => Leave(window),
    };

    private bool BuyForJail(EliteTycoonRoomItemsWindow window)
    {
        foreach (var cell in window.FindAll<TycoonRoomItemsWindowItem>().Where(cell => cell.Item != null && Hand.Reaches(cell.Button))
                     .OrderBy(_ => random.Next()))
        {
            hand.TryPress(cell.Button);
            // An item too dear at its current level is passed over for the next cell. If none can
            // be paid for, the result is false and the caller leaves the window.
            if (Hand.CanPress(window.UpgradeItemButton) && window.SelectedItem is { } item
                && Game.Get<ICurrencySystem>().IsEnoughCurrency(item.Config.PriceType,
                    Game.Get<IMath>().GetValue(GameParamType.Price, item.Level, item.Config.Price)))
                return hand.TryPress(window.UpgradeItemButton);
        }

        return false;
    }
}
