namespace Brassvale.Game.Framework;

/// <summary>
/// Runs the steps of a loader state one after the other behind the loading window.
/// It only moves while the game is loading or paused, so pause the game before any request but the first.
/// A step that fails stops the run for good: the player is told, and the save is left as it stands.
/// </summary>
public sealed class LoadingSystem(Container container, WindowsSystem windows, SoundSystem sound, SaveSystem save)
{
    private const int FramesBetweenSteps = 2;

    private readonly Queue<BaseComponent> _steps = [];
    private LoadingWindow? _loadingWindow;
    private LoaderState _state;

    // A run failed: nothing loads any more in this process.
    private bool _failed;

    public bool IsRunning => _steps.Count > 0;

    /// <summary>A run failed: what is loaded is half a level, which must never play.</summary>
    public bool HasFailed => _failed;

    /// <summary>Null between steps.</summary>
    public BaseComponent? CurrentStep { get; private set; }

    public LoadingSystem Init()
    {
        _loadingWindow = windows.GetWindow<LoadingWindow>();

        // Only the steps load and unload scenes.
        SceneManager.Failed += Fail;
        return this;
    }

    /// <summary>Counts a paused frame for the step that waits, or the gap before the next.</summary>
    public void Advance()
    {
        try
        {
            InvokeSystem.ForceTick();
        }
        catch (Exception e)
        {
            Fail(e);
        }
    }

    public void LoadGame() => StartLoader(LoaderState.GameLoading,
        Step<ATTrackingStatusComponent>(), Step<ConnectionCheckComponent>(), Step<UpdateVersionComponent>(),
        Step<GameServicesComponent>(), Step<AnalyticsComponent>(), Step<RemoteConfigInitializeComponent>(),
        Step<InitGameSystemsComponent>(), Step<GooglePlayInitComponent>(), Step<SnapshotLoaderComponent>(),
        Step<LevelLoaderComponent>(), Step<InitLevelComponent>(), Step<EndLoadingComponent>(), Step<PauseComponent>(),
        Step<GameStartComponent>());

    public void LoadLevel() => ChangeStation<InitLevelComponent>(LoaderState.LevelLoading);

    public void LoadNextLevel() => ChangeStation<InitNextLevelComponent>(LoaderState.NextLevelLoading);

    /// <param name="saveBeforeReset">Off when the location has just been saved as it was left.</param>
    public void LeaveEvent(bool saveBeforeReset = true) =>
        ChangeStation<InitLevelComponent>(LoaderState.EventLeave, saveBeforeReset);

    /// <summary>Goes from the station into the location of an event of that type.</summary>
    public void LoadEventScene(EventType type)
    {
        switch (type)
        {
            case EventType.London:
                EnterEvent<EliteGameComponent, EliteLevelStartComponent>(LoaderState.EliteEventEnter);
                break;
            case EventType.FBI:
                EnterEvent<FbiGameComponent, FbiLevelStartComponent>(LoaderState.FbiEventEnter);
                break;
            case EventType.Mecha:
                EnterEvent<MechaGameComponent, MechaLevelStartComponent>(LoaderState.MechaEventEnter);
                break;
            default:
                Log.Error($"There is no location for events of type {type}");
                break;
        }
    }

    public void LoadMiniGame() => StartLoader(LoaderState.LoadingMiniGame,
        Step<ResetBeforeLoadComponent>().SetSaveBeforeReset(true), Step<UnloadLevelComponent>(), Step<ClearComponent>(),
        Step<LoadMiniGameComponent>(), Step<EndLoadingComponent>(), Step<TapGameStartComponent>());

    /// <summary>The chase again; its own reset has run already.</summary>
    public void RestartMiniGame() => StartLoader(LoaderState.RestartMiniGame,
        Step<UnloadLevelComponent>(), Step<ClearComponent>(), Step<LoadMiniGameComponent>(), Step<EndLoadingComponent>(),
        Step<TapGameStartComponent>());

    /// <summary>Starts over from what is stored, without saving first.</summary>
    public void ReloadLevel() => StartLoader(LoaderState.ReloadGame,
        Step<SnapshotLoaderComponent>(), Step<ResetBeforeLoadComponent>().SetSaveBeforeReset(false), Step<UnloadLevelComponent>(),
        Step<ClearComponent>(), Step<LevelLoaderComponent>(), Step<InitLevelComponent>(), Step<EndLoadingComponent>(),
        Step<PauseComponent>(), Step<GameStartComponent>());

    private void ChangeStation<TInit>(LoaderState state, bool saveBeforeReset = true) where TInit : InitLevelComponent =>
        StartLoader(state, Step<ResetBeforeLoadComponent>().SetSaveBeforeReset(saveBeforeReset), Step<LevelLoaderComponent>(),
            Step<ClearComponent>(), Step<TInit>(), Step<EndLoadingComponent>(), Step<LevelStartComponent>());

    private void EnterEvent<TLoad, TStart>(LoaderState state)
        where TLoad : EventLevelLoadComponent where TStart : EventLevelStartComponent => StartLoader(state,
        Step<ResetBeforeLoadComponent>().SetSaveBeforeReset(true), Step<UnloadLevelComponent>(), Step<ClearComponent>(),
        Step<TLoad>(), Step<EndLoadingComponent>(), Step<TStart>());

    private T Step<T>() where T : BaseComponent => container.Resolve<T>();

    private void StartLoader(LoaderState state, params BaseComponent[] steps)
    {
        if (_failed) return;
        sound.StopMusic();
        _loadingWindow?.StartLoading(state);
        _state = state;
        AbandonRun();
        _loadingWindow?.ChangeObjectMoveDirection(state == LoaderState.EventLeave ? CarMoveDirection.Left : CarMoveDirection.Right);
        foreach (var step in steps) _steps.Enqueue(step);
        (Runtime.IsLoading, Runtime.IsSettling) = (true, false);
        GoToNextStep();
    }

    private void AbandonRun()
    {
        if (CurrentStep is not null) Log.Info($"PreviousSteps was not finished [{CurrentStep.GetType().Name}]");
        Drop();
    }

    private void Drop()
    {
        _steps.Clear();
        InvokeSystem.CancelExternalInvoke();
        if (CurrentStep is null) return;
        CurrentStep.OnEnd -= OnStepEnded;
        CurrentStep.OnFailed -= FailIn;
        CurrentStep = null;
    }

    private void GoToNextStep()
    {
        CurrentStep = _steps.Peek();
        CurrentStep.OnEnd += OnStepEnded;
        CurrentStep.OnFailed += FailIn;
        try
        {
            CurrentStep.Start();
        }
        catch (Exception e)
        {
            Fail(e);
        }
    }

    /// <summary>
    /// Half a load cannot be played, nor tried again behind the player's back: the run stops where it is, under the
    /// loading window, nothing is saved any more, and the player is told what went wrong and where the log is.
    /// </summary>
    private void FailIn(BaseComponent step, Exception failure) => Fail(failure, step);

    private void Fail(Exception failure) => Fail(failure, CurrentStep);

    private void Fail(Exception failure, BaseComponent? step)
    {
        if (_failed)
        {
            Log.Error("The loading failed again after it had stopped", failure);
            return;
        }

        _failed = true;
        Log.Error($"The loading ({_state}) stopped at {step?.GetType().Name ?? "the gap between two steps"}", failure);
        save.Stop();
        Drop();
        (Runtime.IsLoading, Runtime.IsSettling) = (false, false);
        windows.ForceOpenWindow<LoadFailedWindow>(_state);
    }

    private void OnStepEnded()
    {
        _loadingWindow?.UpdateProgress(1f / _steps.Count);
        var ended = _steps.Dequeue();
        ended.OnEnd -= OnStepEnded;
        ended.OnFailed -= FailIn;
        CurrentStep = null;
        if (IsRunning) InvokeSystem.StartExternalInvoke(GoToNextStep, FramesBetweenSteps);
        else OnLoadFinished();
    }

    private void OnLoadFinished()
    {
        (Runtime.IsLoading, Runtime.IsSettling) = (false, false);
        _loadingWindow?.EndLoading();
        if (_state is not (LoaderState.LoadingMiniGame or LoaderState.RestartMiniGame or LoaderState.ReloadGame))
            sound.PlayMusic(GameSoundType.Music);
    }
}
