/*
 * Shows the state of the timed events on a HUD button and opens their window. Init starts
 * following the calendar at once if the events flag is set, and otherwise hides the button until
 * OnFlagSet sees that flag. Once following, progress updates and status changes both lead to
 * Redraw, which stores CurrentState; a press acts on that stored state.
 */
namespace Brassvale.Game.Events;

/// <summary>
/// The station's way into the timed events. Hidden until events are opened; grey below the rank they need; it shows
/// the time left while an event runs.
/// </summary>
public sealed class EventButton : BaseGamePlayElement
{
    [Inject] private readonly GameEventSystem _calendar = null!;
    [Inject] private readonly GameFlags _flags = null!;
    [Inject] private readonly TextMessageFactory _messages = null!;

    private bool _following;
    /// <summary>
    /// Starts at -1, which no remaining time of zero or more equals, so the first running redraw
    /// writes the text.
    /// </summary>
    private int _shownSeconds = -1;

    public EventButton() : base(GamePlayElement.EventButton) => Face = UseFace(new HudButton("HudEvent", "HUD_EVENT", Theme.Premium));

    public HudButton Face { get; }
    public EventStatus CurrentState { get; private set; }

    public override void Init(WindowsSystem windows, GameBalanceConfigs balance)
    {
        base.Init(windows, balance);
        if (_flags.Has(GameFlag.GameEventAvailable)) Follow();
        else
        {
            Active = false;
            _flags.OnFlagSet += OnFlagSet;
        }
    }

    public void Redraw()
    {
        if (!_flags.Has(GameFlag.GameEventAvailable))
        {
            Active = false;
            return;
        }

        CurrentState = _calendar.EventStatus;
        Active = true;
        Face.Note.Active = false;
        Face.Image!.Grey = CurrentState == EventStatus.NotEnoughRank;
        var rows = Balance.DefaultBalance.Events;
        // Below the rank there may be no current event to show, so the sheet's first row lends its
        // icon; between events the next one does.
        var row = CurrentState switch
        {
            EventStatus.NotEnoughRank => rows.FirstOrDefault(),
            EventStatus.AfterEventAwait => _calendar.GetNextEventData(),
            _ => _calendar.CurrentEventConfig,
        };
        if (CurrentState == EventStatus.EventIsRunning)
        {
            Face.Note.Active = true;
            Face.Note.Value = 1;
            // Redrawn every frame while the event runs; the text changes once a second.
            var left = (int)_calendar.GetTimeToEventEnd();
            // Whole seconds are compared, so 59.9 and 59.2 both count as 59 and the text is built
            // once.
            if (left != _shownSeconds) (Face.Note.Text, _shownSeconds) = (((float)left).ToTimeStr(2, true, true), left);
        }

        // Without a row or a matching sprite the button keeps the icon it had.
        if (row is not null && Sprites.Find(row.ButtonIconSpriteName) is { } icon) Face.Image!.Sprite = icon;
    }

    public override void OnPressedButton()
    {
        // Uses the state from the last Redraw, so the answer matches the grey or coloured face the
        // player sees.
        if (CurrentState == EventStatus.NotEnoughRank)
            _messages.SpawnMessage("EVENT_REQUIRE_RANK".ToLocalized().Replace("%1", $"{Balance.DefaultBalance.MinRankToPlayEvent}"));
        else Windows.OpenWindow<EventsWindow>();
    }

    protected override void OnDestroy()
    {
        // Guarded because a button whose flag never came has not subscribed.
        if (_following) _calendar.UntilEndProgress.OnProgressUpdate -= Redraw;
        base.OnDestroy();
    }

    private void Follow()
    {
        _following = true;
        _calendar.UntilEndProgress.OnProgressUpdate += Redraw;
        _calendar.OnStatusChanged += Redraw;
        Redraw();
    }

    private void OnFlagSet(GameFlag flag)
    {
        if (flag != GameFlag.GameEventAvailable) return;
        // Dropped before following, so a repeated flag event cannot subscribe Redraw twice.
        _flags.OnFlagSet -= OnFlagSet;
        Follow();
    }
}
