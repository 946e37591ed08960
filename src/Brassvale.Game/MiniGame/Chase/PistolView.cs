/*
 * Turns taps in the chase window into shots. Init must run before the game starts: it finds the
 * scene's ChaseCamera, creates the burst timer and hooks the start and end of the game. The start
 * event attaches Shoot to the window's taps and the end event detaches it, so shots come only from
 * taps in between. Shoot and the timer share ImpulseForce, which shots raise and the timer's
 * completion puts back to 1.
 */
namespace Brassvale.Game.MiniGame;

/// <summary>The officer's pistol: each counted tap is a shot with a flash, a bang and a jolt that grows with fast fire.</summary>
public sealed class PistolView : BaseView
{
    private const float ImpulseStep = 0.3f;
    private const float MaxImpulse = 2;
    private const float BurstSeconds = 1;
    private const float FlashSeconds = 0.06f;

    [Inject] private readonly RunnerGameSystem _game = null!;
    [Inject] private readonly WindowsSystem _windows = null!;
    [Inject] private readonly GameProgressFactory _progresses = null!;
    [Inject] private readonly LevelSystem _levels = null!;
    [Inject] private readonly SoundSystem _sound = null!;

    private ChaseCamera? _cameraImpulse;
    private GameProgress? _shootImpulseProgress;
    private RunnerTapGameWindow? _window;

    public required Node Fx { get; init; }
    public float ImpulseForce { get; private set; } = 1;

    public override void Init()
    {
        // Init can run again each time a skin is shown, so the handlers are taken off before they
        // are added, and each stays subscribed once.
        _game.OnGameStarted -= OnGameStarted;
        _game.OnGameEnded -= OnGameEnded;
        _game.OnGameStarted += OnGameStarted;
        _game.OnGameEnded += OnGameEnded;
        _cameraImpulse = _levels.SceneRoot.Find<ChaseCamera>(includeInactive: true);
        _shootImpulseProgress = _progresses.CreateProgress(GameProgressOwnerType.RunnerShootLogic, GameParamType.Timer,
            BurstSeconds, 1, looped: false);
        _shootImpulseProgress.CompletedEvent += () => ImpulseForce = 1;
        Fx.Active = false;
    }

    /// <summary>One shot.</summary>
    public void Shoot()
    {
        Shake();
        Fx.Active = true;
        Fx.LocalScale = new Vector3(Rng.Cosmetic.Range(0.8f, 1.2f));
        InvokeSystem.StartInvoke(HideFlash, FlashSeconds);
        _sound.PlaySound(GameSoundType.ShootSound);
    }

    private void HideFlash()
    {
        // The delayed call may arrive after the pistol has left the scene, hence the check.
        if (IsLive) Fx.Active = false;
    }

    /// <summary>
    /// Shots within one run of the timer jolt with 1.3, 1.6, 1.9 and then 2, the cap. The timer is
    /// restarted only once completed, so a burst is measured from its first shot, not from its
    /// latest.
    /// </summary>
    private void Shake()
    {
        if (_cameraImpulse is null || _shootImpulseProgress is null) return;
        if (_shootImpulseProgress.IsCompleted) _shootImpulseProgress.Reset();
        ImpulseForce = MathF.Min(ImpulseForce + ImpulseStep, MaxImpulse);
        _cameraImpulse.GenerateImpulse(ImpulseForce);
    }

    private void OnGameStarted()
    {
        _game.OnGameStarted -= OnGameStarted;
        _window = _windows.GetWindow<RunnerTapGameWindow>();
        _window?.OnTap += Shoot;
    }

    private void OnGameEnded()
    {
        _game.OnGameEnded -= OnGameEnded;
        _game.OnGameStarted -= OnGameStarted;
        _window?.OnTap -= Shoot;
        _window = null;
    }
}
