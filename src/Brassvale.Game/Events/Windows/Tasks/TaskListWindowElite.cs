namespace Brassvale.Game.Events;

/// <summary>The event's tasks with the event's name, its time left and its milestones, shown with the jail's HUD.</summary>
public sealed partial class TaskListWindowElite : BaseTaskListWindow
{
    [Inject] private readonly EliteGameTaskSystem _tasks = null!;
    [Inject] private readonly GameEventSystem _calendar = null!;

    private float _untilRewrite;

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
        RedrawTime();
        base.Open(list);
    }

    public override void Tick(float deltaTime)
    {
        base.Tick(deltaTime);
        if ((_untilRewrite -= deltaTime) > 0) return;
        _untilRewrite = 1;
        RedrawTime();
    }

    public override void UpdateLocalization()
    {
        _eventName.Text = _calendar.CurrentEventConfig?.TitleToken.ToLocalized() ?? "";
        _progressView.UpdateLocalization();
        base.UpdateLocalization();
    }

    public override void ResetGameLogic()
    {
        base.ResetGameLogic();
        _progressView.Release();
    }

    // Only these open as a box here; the station's other boxes are not event rewards.
    protected override bool OpensAsBox(GameParamType type) => type is GameParamType.Box1 or GameParamType.TaskBox;

    protected override GameParamType FlightOf(GameParamType type) => type.LookIn(eventLevel: true);

    private void RedrawTime() => _timeLeft.Text = _calendar.GetTimeToEventEnd().ToTimeStr(3, true, true);
}
