namespace Brassvale.Game.Station;

/// <summary>
/// The time to the older station's next police car, on the HUD; while the car waits for room in a line it says so
/// instead, and a press shows the room that holds it up; otherwise a press opens the window of the room that sets the time.
/// </summary>
public sealed class PrisonerTimerView : BaseUIView, IInitSceneObjects
{
    public enum ViewState { None = 0, Closed = 1, Opened = 2 }

    private const int BlockingRoomId = 1, TimerRoomId = 4;
    private const float OpenSeconds = 0.25f, CloseSeconds = 0.2f, ClosedScale = 0.6f;

    // Clear of the buttons at the screen's sides on a tall screen.
    private const float WidestPlate = 760;

    [Inject] private readonly SpawnPrisonerSystem _spawner = null!;
    [Inject] private readonly GameFlags _flags = null!;
    [Inject] private readonly GameCamera _camera = null!;
    [Inject(Optional = true)] private readonly ClickerRoomsFactory? _rooms = null;
    [Inject] private readonly TycoonRoomFactory _tycoonRooms = null!;
    [Inject] private readonly WindowsSystem _windows = null!;

    private readonly UiLabel _title = Kit.Caption();
    private readonly UiLabel _timer = Kit.Heading();
    private readonly UiLabel _blockedText = Kit.Text();
    private readonly UiNode _activeContainer, _blockedContainer;
    private readonly BaseButton _button = new();
    private Tween? _panelTween;
    private string _suffix = "";
    private bool _blocked;

    public PrisonerTimerView()
    {
        _activeContainer = Kit.Row(Kit.Icon("Prisoner", 72), Kit.Lines(_title, _timer)).Gap(12);
        _blockedContainer = Kit.Row(Kit.Icon("Prisoner", 72), _blockedText).Gap(12);
        // The plate grows with a long translation up to what the HUD has room for; beyond that the words wrap.
        _button.Backed(new UiShape(Theme.Paper, 32) { Shadow = 8 }).MinWidth(440).MaxWidth(WidestPlate).MinHeight(120).Pad(24, 10);
        _button.With(_activeContainer, _blockedContainer);
        this.With(_button);
        _button.SetCallback(OnPressed);
    }

    public ViewState State { get; private set; }
    public bool Blocked => _blocked;
    public bool ShowsBlocked => _blockedContainer.Active;
    public string TimerText => _timer.Text;
    public BaseButton Button => _button;

    public void InitSceneObjects()
    {
        _spawner.Timer.UpdatedEvent += Redraw;
        _spawner.OnTimerShown += OnTimerShown;
        _title.Text = "PRISONER_ARRIVED_IN".ToLocalized() + ":";
        _blockedText.Text = "PRISONER_TIMER_BLOCKED".ToLocalized();
        _suffix = "SS".ToLocalized();
        (_activeContainer.Active, _blockedContainer.Active) = (false, false);
        if (_flags.Has(GameFlag.TutorialFinished))
        {
            Show(false);
            return;
        }

        Active = false;
        State = ViewState.Closed;
        _flags.OnFlagSet += OnFlagSet;
    }

    public void Show(bool blocked)
    {
        _blocked = blocked;
        Active = true;
        (_activeContainer.Active, _blockedContainer.Active) = (!blocked, blocked);
        (LocalPosition, LocalScale) = (Vector3.Zero, new Vector3(ClosedScale));
        _panelTween?.Kill();
        _panelTween = this.TweenScale(1, OpenSeconds).SetEase(Ease.OutBack).OnComplete(() => State = ViewState.Opened);
        Write();
    }

    public void ShowBlocked()
    {
        if (State != ViewState.Opened)
        {
            Show(true);
            return;
        }

        Close(() => Show(true));
    }

    public void Hide() => Close(null);

    private void Close(Action? then)
    {
        _panelTween?.Kill();
        _panelTween = this.TweenScale(0, CloseSeconds).SetEase(Ease.InBack).OnComplete(() =>
        {
            State = ViewState.Closed;
            if (then is null) Active = false;
            then?.Invoke();
        });
    }

    private void OnTimerShown(bool blocked)
    {
        if (blocked) ShowBlocked();
        else Show(false);
    }

    private void OnFlagSet(GameFlag flag)
    {
        if (flag != GameFlag.TutorialFinished) return;
        _flags.OnFlagSet -= OnFlagSet;
        Show(false);
    }

    private void Redraw()
    {
        if (State == ViewState.Opened || _blocked) Write();
    }

    private void Write() => _timer.Text = MathF.Max(_spawner.Timer.LeftValue, 0).ToTimeStr(2, printZeros: true) + _suffix;

    // The car waits on the first room's line, so that is where the player is taken; otherwise the room that sets how
    // often the car comes opens.
    private void OnPressed()
    {
        if (_blocked)
        {
            if (BlockingRoom() is { } room) _camera.Focus(room.Position);
            return;
        }

        if (_tycoonRooms.GetById(TimerRoomId) is { } timerRoom) _windows.OpenWindow<TycoonRoomWindow>(timerRoom);
    }

    private Node? BlockingRoom() => (Node?)_tycoonRooms.GetById(BlockingRoomId) ?? _rooms?.GetById(BlockingRoomId);
}
