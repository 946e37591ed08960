namespace Brassvale.Game.Tutorials;

/// <summary>
/// Runs the scripted tutorials of the sheet "Tutorials": one at a time, the others waiting their turn, each step waiting
/// for a tap, a button, a window or a game event. Where it stands is kept in two level parameters.
/// </summary>
public abstract partial class BaseTutorialSystem(TutorialCore core)
    : ITutorial, IInitGameLogic, IInitSceneObjects, IInitNewLevelLogic, IResetGameLogic
{
    public const int FirstTutorialId = 100;

    private readonly Queue<TutorialQueueData> _queue = [];
    private TutorialNextStepCondition _nextStepCondition;
    private object? _nextStepConditionEvent;
    private string _nextStepEventValue = "";
    private bool _nextStepSave;
    private bool _listening;
    private bool _fromFirstStep;
    private bool _starting, _closing, _holding;

    protected ProjectSettings ProjectSettings => core.Settings;
    protected LevelSystem Levels => core.Levels;
    protected SaveSystem Save => core.Save;
    protected GameFlags Flags => core.Flags;
    protected WindowsSystem Windows => core.Windows;
    protected GameBalanceConfigs Balance => core.Balance;
    protected InputSystem Input => core.Input;
    protected GameCamera Camera => core.Camera;
    protected GameParamFactory ParamFactory => core.Parameters;

    public GameParam CurrentTutorialId { get; private set; } = null!;
    public GameParam CurrentStepIndex { get; private set; } = null!;
    public bool IsInitialised { get; private set; }
    public List<TutorialRunStep> Steps { get; } = [];
    public TutorialNextStepCondition NextStepCondition => _nextStepCondition;
    public object? AwaitedObject => _nextStepConditionEvent;
    public IReadOnlyCollection<TutorialQueueData> Queue => _queue;
    public bool IsRunning => Flags.Has(GameFlag.TutorialRunning);

    bool ITutorial.IsRunning(int tutorialId) => IsRunning && CurrentTutorialId.IntValue == tutorialId;

    protected TutorialWindow? TutorialWindow { get; private set; }
    protected TutorialOverScreenWindow? OverScreen { get; private set; }

    /// <summary>The owner of the two parameters that keep the tutorial's place.</summary>
    protected virtual GameParamOwnerType ParamOwner => GameParamOwnerType.TutorialSystem;

    /// <summary>Whether a stored tutorial is taken up again when the level starts.</summary>
    protected virtual bool ResumesStoredTutorial => true;

    /// <summary>A level whose tutorial another engine runs keeps this one idle: it starts and queues nothing.</summary>
    protected virtual bool StandsAside => false;

    public virtual void InitGameLogic()
    {
        CurrentTutorialId = ParamFactory.CreateParam(ParamOwner, GameParamType.TutorialId, -1, false, false);
        CurrentStepIndex = ParamFactory.CreateParam(ParamOwner, GameParamType.TutorialStepId, -1, false, false);
        if (StandsAside) return;
        // A flag that an event's task set stays until it is taken off.
        if (ResumesStoredTutorial) Flags.Remove(GameFlag.TutorialRunning);
        Flags.OnFlagRemove += OnFlagRemove;
    }

    public virtual void InitSceneObjects()
    {
        if (StandsAside) return;
        TutorialWindow = Windows.GetWindow<TutorialWindow>();
        OverScreen = Windows.GetWindow<TutorialOverScreenWindow>();
        TutorialWindow?.OnCompleted += OnCompleteTips;
        if (!ProjectSettings.Tutorial)
        {
            IsInitialised = true;
            return;
        }

        if (!Flags.Has(GameFlag.TutorialFinished))
        {
            CurrentTutorialId.SetValue(FirstTutorial(), true);
            CurrentStepIndex.SetValue(1, true);
            _fromFirstStep = true;
        }

        IsInitialised = true;
        var (id, stored) = (CurrentTutorialId.IntValue, CurrentStepIndex.IntValue);
        // Position 0 is a first step: a tutorial kept before it began, or saved at its first step.
        if (ResumesStoredTutorial && id > 0 && stored >= 0) StartTutorial(id, _fromFirstStep ? stored : ResumeStep(id, stored));
        else CheckQueue();
    }

    /// <summary>The tutorial that a player who has not finished the first one is led through in this level.</summary>
    public int FirstTutorial()
    {
        var wanted = ProjectSettings.MapId > 0 ? ProjectSettings.MapId : Levels.GetTutorialId();
        return Balance.DefaultBalance.LevelConfigs.Find(level => level.TutorialId == wanted)?.TutorialId ?? FirstTutorialId;
    }

    public virtual void InitNewLevelLogic()
    {
        if (StandsAside) return;
        var row = Balance.DefaultBalance.LevelConfigs.Find(level => level.TutorialId == Levels.GetTutorialId());
        CurrentTutorialId.SetValue(row?.TutorialId ?? 1, true);
        CurrentStepIndex.SetValue(1, true);
        _fromFirstStep = true;
    }

    public virtual void ResetGameLogic()
    {
        StopListening();
        TutorialWindow?.OnCompleted -= OnCompleteTips;
        Flags.OnFlagRemove -= OnFlagRemove;
    }

    public virtual void StartTutorial(int tutorialId, int stepId = 0)
    {
        if (!ProjectSettings.Tutorial || StandsAside) return;
        if (!IsInitialised || Flags.Has(GameFlag.TutorialRunning))
        {
            AddInQueue(tutorialId, stepId);
            return;
        }

        if (!_listening)
        {
            BaseButton.AnyButtonClickedEvent += OnButtonPressed;
            Windows.WindowAskedEvent += OnWindowAsked;
            Windows.WindowOpenedEvent += OnWindowOpened;
            Windows.WindowClosedEvent += OnWindowClosed;
            _listening = true;
        }

        if (ResumesStoredTutorial) Save.SetActive(false);
        Flags.Set(GameFlag.TutorialRunning, global: false);
        StartTutorialSteps(tutorialId, stepId);
    }

    public virtual void OnAction(GameEvents eventType, params object?[] parameters)
    {
        if (_nextStepConditionEvent is not GameEvents awaited || awaited != eventType) return;
        if (eventType == GameEvents.SoftCurrencyCollected)
        {
            var amount = TutorialParams.Number(
                parameters.Length > 0 ? Convert.ToString(parameters[0], System.Globalization.CultureInfo.InvariantCulture) : null);
            if (amount < TutorialParams.Number(_nextStepEventValue)) return;
        }

        StartStep(CurrentStepIndex.IntValue + 1);
    }

    public virtual void AddInQueue(int tutorialId, int stepId = 0)
    {
        if (StandsAside) return;
        if (_queue.Any(entry => entry.Id == tutorialId)) return;
        _queue.Enqueue(new TutorialQueueData(tutorialId, stepId));
    }

    /// <summary>
    /// Stores the tutorial as if it had been saved just before that step. One that runs, or another already kept, stays:
    /// that one comes first.
    /// </summary>
    public void Reserve(int tutorialId, int stepId)
    {
        if (!ProjectSettings.Tutorial || StandsAside || IsRunning || CurrentTutorialId.IntValue > 0) return;
        CurrentTutorialId.SetValue(tutorialId, true);
        CurrentStepIndex.SetValue(StepPosition(tutorialId, stepId), true);
    }

    /// <summary>The row of the running step.</summary>
    public virtual TutorialConfig? GetConfig() =>
        CurrentStepIndex.IntValue >= 0 && CurrentStepIndex.IntValue < Steps.Count ? Steps[CurrentStepIndex.IntValue].Row : null;

    /// <summary>Takes the run's rows; a subclass fills <see cref="Steps"/> and starts step 0.</summary>
    protected virtual void StartTutorialSteps(int tutorialId, int id)
    {
        CurrentTutorialId.SetValue(tutorialId, true);
        Steps.Clear();
        ForgetWays();
    }

    protected virtual void SetTutorialAction(TutorialConfig config) { }

    /// <summary>A step for each row of the tutorial from the step asked for, in sheet order.</summary>
    protected void AddStepsFrom(int tutorialId, int id)
    {
        foreach (var row in Balance.DefaultBalance.Tutorial)
            if (row.Region == tutorialId && row.StepId >= id) SetTutorialAction(row);
    }

    /// <summary>
    /// The one thing in the world that takes the next tap, even while taps are blocked. No button is asked for meanwhile,
    /// and no window may stand in front of the world, where nothing could then be tapped nor closed.
    /// </summary>
    protected void AllowTap(BaseView view)
    {
        if (Windows.IsWindowOpened()) CloseAllWindows();
        ButtonCollider.SetAllowedView(view);
        Input.SetAllowedToTouch(view);
        BaseButton.AskWorldTap();
    }

    /// <summary>Closes every window for the step. One that comes up as another closes, a prize's box, is none of the step's.</summary>
    protected void CloseAllWindows()
    {
        _closing = true;
        Windows.CloseAllWindows();
        _closing = false;
    }

    /// <summary>The first row to run when a stored tutorial is taken up again at the position of its saved step.</summary>
    protected virtual int ResumeStep(int tutorialId, int position) => position;

    /// <summary>The stored position that <see cref="ResumeStep"/> takes up again at that row.</summary>
    protected virtual int StepPosition(int tutorialId, int stepId) => stepId;

    /// <summary>The end of a step that was tapped through, pressed, or waited for as a window.</summary>
    protected virtual void OnStepFinished()
    {
        if (_nextStepSave) Save.Save();
        Camera.KillFollow();
        ButtonCollider.SetAllowedView(null);
        BaseButton.SetAllowedButton(null);
        OverScreen?.Reset();
        StartStep(CurrentStepIndex.IntValue + 1);
    }

    protected void StartStep(int stepIndex)
    {
        if (stepIndex >= Steps.Count)
        {
            FinishTutorial();
            return;
        }

        CurrentStepIndex.SetValue(stepIndex, false);

        // A tap in the world is asked for by its own step alone.
        BaseButton.ForgetWorldTap();
        var step = Steps[stepIndex];
        var outer = _starting;
        var offered = Offer();
        (_starting, _endsWhen, _stepWindow) = (true, null, null);
        (_nextStepCondition, _nextStepConditionEvent) = step.Start();
        _starting = outer;
        Watch(stepIndex, offered);

        // Kept as the step set it: the press of its one button lets go of it before the window it opens is asked for.
        _holding = BaseButton.AllowedButton != null || BaseButton.IsBlocked;
        var row = step.Row;
        if (row.Region > FirstTutorialId)
            AppEventProvider.TriggerEvent(AppEventType.Analytics, GameEvents.SoftTutorialStep, row.Region, row.StepId - 1,
                row.AnalyticsStep, row.StepAction);
        else AppEventProvider.TriggerEvent(AppEventType.Analytics, GameEvents.TutorialStep, row.Region, row.StepId, row.StepAction);
        (_nextStepEventValue, _nextStepSave) = (row.StepActionParam1, row.Save);
        Log.Info($"start tutorial:{row.Region}. Step:{row.StepId}. Action:{row.StepAction}");
        OnStepStarted(_nextStepCondition);
        StandBack();
        if (_nextStepCondition == TutorialNextStepCondition.GoToNextStep) StartStep(CurrentStepIndex.IntValue + 1);
        else if (EndsAtOnce()) GoOn();
    }

    /// <summary>After a step's own work, before a step that ends at once moves on.</summary>
    protected virtual void OnStepStarted(TutorialNextStepCondition condition) { }

    /// <summary>A level left halfway through a run must not take the run's locks into the next one.</summary>
    protected static void ReleaseLocks()
    {
        BaseButton.UnlockAll();
        BaseButton.SetAllowedButton(null);
        ButtonCollider.SetAllowedView(null);
    }

    protected void CheckQueue()
    {
        if (_queue.TryDequeue(out var entry)) StartTutorial(entry.Id, entry.Step);
    }

    protected virtual void FinishTutorial()
    {
        if (TutorialWindow is { Active: true } or { Withdrawn: true }) TutorialWindow.Close();

        // What the run lifted and was waiting to lift again is not lifted once it is over.
        if (OverScreen is { Withdrawn: true }) OverScreen.Reset();
        Withdraw(false);
        CurrentTutorialId.SetValue(-1, true);
        CurrentStepIndex.SetValue(-1, true);
        (_nextStepCondition, _nextStepConditionEvent, _nextStepEventValue) = (TutorialNextStepCondition.None, null, "");
        (_endsWhen, _stepWindow) = (null, null);
        Input.UnblockInput();
        BaseButton.ForgetWorldTap();
        Camera.KillFollow();
        Save.SetActive(true);
        StopListening();
        Flags.Remove(GameFlag.TutorialRunning, global: false);
    }

    private void StopListening()
    {
        if (!_listening) return;
        BaseButton.AnyButtonClickedEvent -= OnButtonPressed;
        Windows.WindowAskedEvent -= OnWindowAsked;
        Windows.WindowOpenedEvent -= OnWindowOpened;
        Windows.WindowClosedEvent -= OnWindowClosed;
        _listening = false;
    }

    private void OnFlagRemove(GameFlag flag)
    {
        if (flag == GameFlag.TutorialRunning) CheckQueue();
    }

    private void OnCompleteTips()
    {
        TutorialWindow?.Close();
        OnStepFinished();
    }

    /// <summary>
    /// A window is the tutorial's when the step waits for it, opens it itself, or it opens to the press or tap of what the
    /// step points at. Any other is the player's, whatever the kind of step: asked for while the step leads to no window,
    /// come up by itself, or from another that came up so. The tutorial waits behind it.
    /// </summary>
    private void OnWindowAsked(BaseWindow window)
    {
        var leadsNowhere = _nextStepCondition == TutorialNextStepCondition.Action && (BaseButton.IsWorldTapAsked || !_holding);
        var apart = _closing || (!_starting && (leadsNowhere || IsApartStanding || !IsLedTo(window)));
        window.ApartFromTutorial = apart && IsInWindowLayer(window);
        KeepWayIn(window);
        StandBack();
    }

    private bool IsApartStanding => Windows.All.Any(window => window.ApartFromTutorial);

    /// <summary>No tip nor lifted element of the tutorial is drawn over a window that stands apart from it.</summary>
    private void StandBack() => Withdraw(IsApartStanding);

    private void Withdraw(bool withdrawn)
    {
        TutorialWindow?.Withdrawn = withdrawn;
        OverScreen?.Withdrawn = withdrawn;
        OnWithdrawn(withdrawn);
    }

    /// <summary>What else an engine draws over the windows is kept back with the tip while a window stands apart.</summary>
    protected virtual void OnWithdrawn(bool withdrawn) { }

    private void OnWindowOpened(BaseWindow window)
    {
        if (_nextStepCondition == TutorialNextStepCondition.UIOpened && IsAwaited(window)) OnStepFinished();
    }

    private void OnWindowClosed(BaseWindow window)
    {
        StandBack();
        if (_nextStepCondition == TutorialNextStepCondition.UIClosed && IsAwaited(window)) OnStepFinished();
    }

    private void OnButtonPressed(BaseButton button)
    {
        if (_nextStepCondition == TutorialNextStepCondition.PressedButton && ReferenceEquals(_nextStepConditionEvent, button))
            OnStepFinished();
    }

    private bool IsAwaited(BaseWindow window) => _nextStepConditionEvent is BaseWindow awaited && awaited.GetType() == window.GetType();
}
