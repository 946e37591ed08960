namespace Brassvale.Game.Station;

/// <summary>
/// An officer with a work place and timed work, shown by a bar that the player may tap once to hurry it for
/// prestige.
/// </summary>
public abstract class WorkingOfficerBehaviour : CharacterWithNeedsBehaviour
{
    private const float HurriedTime = 1;

    [Inject] private readonly ProgressBarFactory _bars = null!;
    [Inject] private readonly PrestigePayer _prestige = null!;

    public GameProgress? WorkProgress { get; private set; }
    public ProgressBarView? WorkBar { get; private set; }
    public bool IsWorking => WorkProgress != null;

    protected PointView CyclePoint { get; private set; } = null!;

    /// <summary>The room whose cycle time and items set the pace.</summary>
    protected abstract int WorkRoomId { get; }
    protected virtual bool SavesWork => false;

    /// <summary>Whether a tap on the bar hurries the work.</summary>
    protected virtual bool HurriesOnTap => true;
    protected override bool CanLeaveWork => !IsWorking;

    public override void Init(params object?[] list)
    {
        CyclePoint = (PointView)list[0]!;
        Occupy(CyclePoint);
        CreateNeedCycle();
    }

    public void SetTimerTime(float value) => WorkProgress?.SetTarget(value);

    protected abstract void OnWorkDone();

    protected virtual void OnWorkTapped() { }

    protected void StartWork(float? time = null)
    {
        WorkProgress = CreateCycle(time ?? GetCycleTime(TycoonRooms.GetById(WorkRoomId)), SavesWork);
        WorkProgress.CompletedEvent += EndWork;
        WorkBar = _bars.SpawnProgressBar(WorkProgress, Character);
        if (HurriesOnTap) WorkBar.OnPressed += OnProgressPressed;
    }

    private void EndWork()
    {
        WorkBar!.OnPressed -= OnProgressPressed;
        _bars.RemoveProgressBar(WorkBar);
        Progresses.RemoveProgress(WorkProgress);
        (WorkBar, WorkProgress) = (null, null);
        OnWorkDone();
    }

    // The bar keeps its fill, because the fraction done becomes the seconds done of a one-second cycle.
    private void OnProgressPressed()
    {
        WorkBar!.OnPressed -= OnProgressPressed;
        var work = WorkProgress!;
        if (work.LeftValue > HurriedTime) work.SetCurrent(work.ProgressValue * HurriedTime, false);
        work.SetTarget(HurriedTime);
        OnWorkTapped();
        _prestige.Pay(Balance.DefaultBalance.PrestigeIncomeByClick, Character);
    }
}
