/*
 * Draws one event of the list and offers the way into it. Init ties the item to its config row and
 * wires both buttons; it must run before UpdateLocalization has anything to write. The list then
 * calls RedrawAsCurrentEvent on the item of the current event, which follows the calendar's
 * status, and RedrawAsDefaultEvent on the others, which only announces them. A press on the action
 * button leads to the event scene or to the event window, depending on the status.
 */
namespace Brassvale.Game.Events;

/// <summary>One event of the list: its banner, what it is doing now, and the way in.</summary>
public sealed class EventWindowItem : BaseUIView
{
    [Inject] private readonly GameEventSystem _calendar = null!;
    [Inject] private readonly WindowsSystem _windows = null!;
    [Inject] private readonly GameBalanceConfigs _balance = null!;
    [Inject] private readonly EventMileStoneSystem _milestones = null!;
    [Inject] private readonly TextMessageFactory _messages = null!;

    private readonly UiImage _background = new UiImage().Size(360, 240);
    private readonly UiLabel _title = Kit.Heading().Left();
    private readonly UiLabel _timeText = Kit.Caption().Left().Wrapped();
    private readonly BaseButton _actionButton = Kit.Button("EVENT_ENTER_LEVEL", Theme.Buy);
    private readonly BaseButton _infoButton = Kit.Button("REWARDS", Theme.Premium);

    public EventWindowItem() => this.With(Kit.Card(Kit.Framed(_background), Kit.Column(_title, _timeText,
        Kit.Row(_actionButton, _infoButton).Gap(16)).Gap(12).Grow()).AsRow(24));

    public EventConfigNew? Config { get; private set; }
    public BaseButton ActionButton => _actionButton;
    public BaseButton InfoButton => _infoButton;

    public void Init(EventConfigNew row)
    {
        Config = row;
        _background.Sprite = Sprites.Find(row.WindowBannerSpriteName);
        _infoButton.SetCallback(OpenEventWindow);
        _actionButton.SetCallback(OnAction);
        // The lambda reads the time text when a press is refused, not now, so the message gives
        // the reason last drawn, such as the required rank or the wait.
        _actionButton.OnRefused = () => _messages.SpawnMessage(_timeText.Text);
    }

    /// <summary>
    /// Only the title and the info button are renewed here. The action button and the time text get
    /// their words in the two redraw methods.
    /// </summary>
    public void UpdateLocalization()
    {
        if (Config is null) return;
        _title.Text = Config.TitleToken.ToLocalized();
        _infoButton.SetText("REWARDS".ToLocalized());
    }

    public void RedrawAsDefaultEvent()
    {
        _actionButton.SetText("EVENT_ENTER_LEVEL".ToLocalized());
        _actionButton.SetInteractable(false);
        _timeText.Text = "EVENTS_COMING_SOON".ToLocalized();
        _infoButton.Active = false;
    }

    public void RedrawAsCurrentEvent()
    {
        // Set each time: a button drawn before a language switch keeps its old words otherwise.
        _actionButton.SetText("EVENT_ENTER_LEVEL".ToLocalized());
        // Starts from the closed state, so each case below opens only what its status allows.
        // Without this, an item that was running would keep its enabled button in the pause.
        _actionButton.SetInteractable(false);
        _infoButton.Active = false;
        var rank = "EVENT_REQUIRE_RANK".ToLocalized().Replace("%1", $"{_balance.DefaultBalance.MinRankToPlayEvent}");
        switch (_calendar.EventStatus)
        {
            // The condition belongs to NoEvent alone: that status shows the rank text only if the
            // rank is too low, while NotEnoughRank shows it without a check.
            case EventStatus.NoEvent when !_calendar.IsEnoughRank():
            case EventStatus.NotEnoughRank:
                _timeText.Text = rank;
                break;
            case EventStatus.EventIsRunning:
                _timeText.Text = "EVENT_LEFT_TIME".ToLocalized().Replace("%1", _calendar.GetTimeToEventEnd().ToTimeStr(3, true, true));
                _actionButton.SetInteractable(true);
                _infoButton.Active = true;
                break;
            case EventStatus.EventFinished:
                _timeText.Text = "EVENT_STATUS_FINISHED".ToLocalized();
                _actionButton.SetInteractable(true);
                // With no milestone passed the button keeps the words set at the top. In either
                // case OnAction opens the event window in this status.
                if (_milestones.CurrentPassedId > 0) _actionButton.SetText("EVENT_COLLECT_REWARDS".ToLocalized());
                break;
            case EventStatus.AfterEventAwait:
                _timeText.Text = "EVENT_WAIT_TIME".ToLocalized().Replace("%1", _calendar.GetTimeToEventStart().ToTimeStr(3, true, true));
                break;
        }
    }

    private void OnAction()
    {
        // The status is read at the press, not taken from the last redraw, as it may have moved on
        // in between. Statuses other than these two do nothing.
        if (_calendar.EventStatus == EventStatus.EventIsRunning) _calendar.GoToEventScene();
        else if (_calendar.EventStatus == EventStatus.EventFinished) OpenEventWindow();
    }

    // Windows open one after another: the list gives way, or the event window would wait behind it. The list is
    // looked up by name, as a tutorial may have lifted this item out of it.
    private void OpenEventWindow()
    {
        // The pattern fails both when there is no list window and when it is already closed, so
        // ForceClose is called only on an open one.
        if (_windows.GetWindow<EventsWindow>() is { IsClosed: false } list) list.ForceClose();
        _windows.OpenWindow<EventWindow>();
    }
}
