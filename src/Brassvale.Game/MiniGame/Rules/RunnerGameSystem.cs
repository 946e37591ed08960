/*
 * Runs one challenge on two progresses, one counting taps and one counting time. InitGameLogic
 * creates both and leaves the timer paused; InitSceneObjects then builds the street and opens the
 * tap window, and the timer's first play starts the chase. Win and loss both go through the
 * timer's end, because reaching the tap target only sets IsCompleted and runs the timer out.
 * Finish drops the progresses and raises OnGameEnded, a result window follows, and EndScene or
 * Restart leaves the scene.
 */
namespace Brassvale.Game.MiniGame;

/// <summary>
/// The rules of one challenge: the tap target, the timer, the time-out offer, the result and the ways out of the scene.
/// What it wins travels back to the station in global flags and parameters.
/// </summary>
public sealed class RunnerGameSystem(
    WindowsSystem windows, GameParamFactory parameters, GameProgressFactory progresses, GameFlags flags,
    LoadingSystem loading, GameSystem game, SaveSystem save, InputSystem input, SoundSystem sound,
    RunnerGameInstaller installer, RunnerGameTutorial tutorial, LevelSystem levels, RunnerChunksHolder road,
    ChaseCamera camera, RunnerConfig runnerConfig, CrossView cross, RunnerGameCharacterSystem characters,
    GameBalanceConfigs balance) : IInitGameLogic, IInitSceneObjects
{
    public const float FAIL_ADS_TIME_KOEF = 0.5f;
    private const float CrossHideDelay = 0.7f;
    private const float ResultDelay = 5;
    /// <summary>
    /// Stands only until InitGameLogic sets the real target from the challenge's row.
    /// </summary>
    private const int FirstTargetCount = 100;

    private GameProgress? _counter;
    private GameProgress? _timer;
    private bool _finished;
    /// <summary>
    /// Set by whichever of EndScene and Restart comes first and never cleared, so a second press
    /// cannot load twice.
    /// </summary>
    private bool _leaving;

    public event Action? OnGameStarted;
    public event Action? OnGameEnded;

    /// <summary>
    /// Settled before OnGameEnded is raised, so its handlers can read the outcome from here.
    /// </summary>
    public bool IsCompleted { get; private set; }
    public MiniGameConfig? Config { get; private set; }

    private BalanceConfig Balance => balance.DefaultBalance;

    public void InitGameLogic()
    {
        var id = (int)parameters.GetParamValue(GameParamOwnerType.GameSystem, GameParamType.MiniGameId);
        Config = Balance.MiniGames.Find(row => row.Id == id);
        if (Config is null) Log.Error($"Game config[id={id}] is null");

        _counter = progresses.CreateProgress(GameProgressOwnerType.TapGameSystem, GameParamType.TapCountProgress,
            FirstTargetCount, 1, looped: false, updatable: false);
        _counter.UpdatedEvent += OnTapCountUpdated;
        _counter.CompletedEvent += OnTargetReached;
        _timer = progresses.CreateProgress(GameProgressOwnerType.TapGameSystem, GameParamType.Timer,
            Balance.TapGameDuration, 1, looped: false);
        _timer.PlayEvent += OnTimerPlayed;
        _timer.CompletedEvent += OnTimerCompleted;
        // Held until something plays it; that first play is what OnTimerPlayed takes as the start.
        _timer.Pause();
        if (Config is null) return;

        // For example, a Power of 100 with a PowerK of 1, a tap power of 8 and a powerK of 1 gives
        // 12.5, which rounds to the even 12 taps.
        _counter.SetTarget(TapTarget(Config, parameters.GetParamValue(GameParamOwnerType.GameSystem, GameParamType.TapPower),
            Balance.TapGamePowerK));
        _counter.Reset();
    }

    /// <summary>
    /// The opponent's strength over the player's, halves to the even number. A power of 0 or less would make the chase endless,
    /// and a target of 0 would be won before it starts, so neither is let through.
    /// </summary>
    public static float TapTarget(MiniGameConfig config, float tapPower, float powerK) =>
        Math.Max(1, MathF.Round((float)(config.Power * config.PowerK) / (tapPower > 0 ? tapPower : 1) * powerK, MidpointRounding.ToEven));

    public void InitSceneObjects()
    {
        // Without a row the first visual is used, so there is still a street to see during the
        // second before the scene is left.
        var visualId = Config?.VisualConfigId ?? 1;
        road.Init(visualId);
        if (runnerConfig.GetConfigById(visualId) is { } environment)
            (camera.FollowOffset, camera.MinFieldOfView) = (environment.PosOffset, environment.FacialLens);

        // Without its row there is nothing to play, and nothing would lead the player out again.
        if (Config is null)
        {
            InvokeSystem.StartInvoke(EndScene, 1f);
            return;
        }

        windows.OpenWindow<RunnerTapGameWindow>(Config);
        // Started before the event below is sent, so that the tutorial is already there to receive
        // it.
        if (Config.Id <= 1) tutorial.StartTutorial(levels.GetTutorialId(), 1);
        MiniGameAppEventProvider.TriggerEvent(AppEventType.Tutorial, GameEvents.MiniGameLoaded);
    }

    /// <summary>Back to the station, with the outcome.</summary>
    public void EndScene()
    {
        if (_leaving) return;
        _leaving = true;
        if (IsCompleted)
        {
            flags.Set(GameFlag.MiniGameCompleted);
            // Moves the id on by one, say from 7 to 8, so the map shows the next challenge as
            // current. After a loss the id stays, and the same challenge is offered again.
            parameters.GetParam(GameParamOwnerType.GameSystem, GameParamType.MiniGameId)?.Change(1);
        }

        flags.Set(GameFlag.ReturnWindowClose);
        // Restart leaves this parameter in place, which is how the next run gets the same power in
        // InitGameLogic.
        parameters.Remove(GameParamOwnerType.GameSystem, GameParamType.TapPower);
        input.UnblockInput();
        installer.ResetGameLogic();
        save.Save(onlyMainSave: true);
        game.PauseGame();
        loading.LoadLevel();
    }

    /// <summary>The same challenge again, with the same tapping power.</summary>
    public void Restart()
    {
        if (_leaving) return;
        _leaving = true;
        game.PauseGame();
        installer.ResetGameLogic();
        loading.RestartMiniGame();
    }

    private void OnTimerPlayed()
    {
        // Unhooked first, so that playing the timer again for extra time does not start the chase
        // twice.
        _timer!.PlayEvent -= OnTimerPlayed;
        cross.CatchTarget(characters.GetCriminalTransform());
        sound.StopMusic();
        input.BlockAll();
        sound.PlayMusic(GameSoundType.TapGameMusic, loop: false);
        flags.Remove(GameFlag.MiniGameIsRunning);
        OnGameStarted?.Invoke();
    }

    private void OnTapCountUpdated()
    {
        cross.Show();
        // Each tap puts off the hiding, so the cross stays up as long as taps come less than 0.7 s
        // apart.
        InvokeSystem.CancelInvoke(HideCross);
        InvokeSystem.StartInvoke(HideCross, CrossHideDelay);
    }

    private void HideCross() => cross.Hide();

    private void OnTargetReached()
    {
        // Must be set before the timer is run out, because OnTimerCompleted would otherwise take
        // the win for a time-out and open the offer.
        IsCompleted = true;
        _timer?.Change(_timer.LeftValue);
    }

    private void OnTimerCompleted()
    {
        if (IsCompleted)
        {
            Finish();
            return;
        }

        // If the offer does not open, no callback could ever come from it, so the chase ends as
        // lost at once.
        if (windows.OpenWindow<RunnerPreFailWindow>() is not { } offer)
        {
            Finish();
            return;
        }

        offer.CancelCallback += Finish;
        // With a duration of 20 s, the ad gives 10 s more and the paid choice the full 20.
        offer.WatchAdCallback += () => RestartTimer(Balance.TapGameDuration * FAIL_ADS_TIME_KOEF);
        offer.SpendHardCallback += () => RestartTimer(Balance.TapGameDuration);
    }

    private void RestartTimer(float seconds)
    {
        // Once the chase is finished, a late answer from the offer changes nothing.
        if (_timer is null || _finished) return;
        // Only the time starts afresh; the tap counter is left alone, so taps already made still
        // count.
        _timer.SetTarget(seconds);
        _timer.Reset();
    }

    private void Finish()
    {
        if (_finished) return;
        _finished = true;
        // Handlers come off before the progresses are removed, so the removal cannot call back
        // into this class.
        if (_timer != null) _timer.CompletedEvent -= OnTimerCompleted;
        if (_counter != null)
        {
            _counter.UpdatedEvent -= OnTapCountUpdated;
            _counter.CompletedEvent -= OnTargetReached;
        }

        progresses.RemoveProgress(_counter);
        progresses.RemoveProgress(_timer);
        (_counter, _timer) = (null, null);
        sound.PlaySound(GameSoundType.TapGameFinishSound);
        // The wait leaves room for the closing scene: the camera swings for 3 s, and after a win
        // the officers are called out of the car about 2.8 s in.
        InvokeSystem.StartInvoke(ShowResult, ResultDelay);
        // Raised last, when the outcome is settled and both progresses are gone.
        OnGameEnded?.Invoke();
    }

    private void ShowResult()
    {
        windows.CloseWindow<RunnerTapGameWindow>();
        // Read before a result window opens, since EndScene removes the parameter.
        var power = parameters.GetParamValue(GameParamOwnerType.GameSystem, GameParamType.TapPower);
        // A loss has one window; a win has two, chosen by whether the row names a boss with a
        // BossId above 0.
        if (!IsCompleted) windows.OpenWindow<RunnerFailWindow>();
        else if (Config!.BossId <= 0) windows.OpenWindow<RunnerWinWindow>(Config);
        else windows.OpenWindow<RunnerGameFinishWindow>(Config);
        AppEventProvider.TriggerEvent(AppEventType.Analytics, GameEvents.Runner, Config!.Id, IsCompleted ? "complete" : "fail", power);
    }
}
