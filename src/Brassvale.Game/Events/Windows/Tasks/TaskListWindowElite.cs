namespace Brassvale.Game.Events;

/// <summary>The event's tasks with the event's name, its time left and its milestones, shown with the jail's HUD.</summary>
public sealed partial class TaskListWindowElite : BaseTaskListWindow
{
    [Inject] private readonly EliteGameTaskSystem _tasks = null!;
    [Inject] private readonly GameEventSystem _calendar = null!;

    private DoubleProgressData? _untillEndEventProgress;
    private int _shownSeconds = -1;

    protected override BaseGameTaskSystem TaskSource => _tasks;

    public override void Init()
    {
        _calendar.OnInitCompleted += UpdateLocalization;
        _calendar.OnStatusChanged += UpdateLocalization;
        base.Init();
        _progressView.Init();
    }

    public override void Open(params object?[] list)
    {
        _calendar.UpdateEventStatus();
        // The panel stays up with the HUD, so it follows the calendar's countdown rather than waiting for window ticks.
        StopFollowingTime();
        _untillEndEventProgress = _calendar.UntilEndProgress;
        _untillEndEventProgress.OnProgressUpdate += RedrawTime;
        _shownSeconds = -1;
        RedrawTime();
        base.Open(list);
    }

    public override void Close()
    {
        StopFollowingTime();
        base.Close();
    }

    public override void UpdateLocalization()
    {
        _eventName.Text = _calendar.CurrentEventConfig?.TitleToken.ToLocalized() ?? "";
        _progressView.UpdateLocalization();
        base.UpdateLocalization();
    }

    public override void ResetGameLogic()
    {
        StopFollowingTime();
        base.ResetGameLogic();
        _progressView.Release();
    }

    // Only these open as a box here; the station's other boxes are not event rewards.
    protected override bool OpensAsBox(GameParamType type) => type is GameParamType.Box1 or GameParamType.TaskBox;

    protected override GameParamType FlightOf(GameParamType type) => type.LookIn(eventLevel: true);

    private void RedrawTime()
    {
        var left = (int)MathF.Ceiling(_calendar.GetTimeToEventEnd());
        if (left == _shownSeconds) return;
        (_timeLeft.Text, _shownSeconds) = (((float)left).ToTimeStr(3, true, true), left);
    }

    private void StopFollowingTime()
    {
        _untillEndEventProgress?.OnProgressUpdate -= RedrawTime;
        _untillEndEventProgress = null;
    }
}
