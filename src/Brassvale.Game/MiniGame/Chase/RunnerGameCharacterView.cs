/*
 * Shows one runner and switches its animation as the chase goes on. ShowSkin prepares the view,
 * dresses it and picks the running state by whether the skin is the current opponent's. After the
 * game's start SetSpeed scales the animation, and at the end the runner plays its closing state.
 * MoveToEndPoint then hands movement to the navigation agent, and Update turns the runner along
 * the path until none is left. The _walking flag links the two: Walk raises it and Update clears
 * it on arrival.
 */
namespace Brassvale.Game.MiniGame;

/// <summary>One runner of the chase: the player's officer with a drawn pistol, or the one who flees.</summary>
public sealed class RunnerGameCharacterView : BaseView, IUpdatable
{
    public const string Speed = "Speed";
    public const string Shot = "PistolRun";
    public const string Run = "Run";
    public const string End = "End";
    public const string Fail = "Fail";
    public const string EndMoveHash = "Move";

    private const float _startSpeed = 1.1f;
    private const float SpeedFactor = 0.45f;
    private const float CrossFade = 0.04f;
    private const float BossWalkDelay = 0.5f;
    private const float WalkAnimationSpeed = 0.5f;
    private const float TurnSpeed = 8;
    private const string Stand = "Idle";

    [Inject] private readonly RunnerGameSystem _game = null!;
    [Inject] private readonly GameResources _resources = null!;
    [Inject] private readonly RunnerGameCharacterSystem _characters = null!;

    private Animator? _animator;
    private List<VisualView> _visuals = [];
    private bool _gameStarted;
    private bool _inited;
    private bool _walking;

    public required Node CameraTarget { get; init; }
    public required PistolView PistolObject { get; init; }
    public NavAgent? NavMeshAgent { get; init; }

    public bool IsCriminal { get; private set; }
    public CharacterSkin CurrentCharType { get; private set; }
    public string AnimatorState => _animator?.Current.Name ?? "";
    public float AnimatorSpeed => _animator?.Speed ?? 0;

    /// <summary>
    /// ShowSkin calls this on each spawn, and the guard keeps a repeated call from subscribing to
    /// the game's events again.
    /// </summary>
    public override void Init()
    {
        if (_inited) return;
        _inited = true;
        _animator = Find<Animator>(includeInactive: true);
        _visuals = FindAll<VisualView>(includeInactive: true);
        _game.OnGameEnded += HandleGameEnd;
        _game.OnGameStarted += OnGameStarted;
    }

    /// <summary>
    /// The skin decides the role here, not IsCriminal, which the spawner sets only afterwards. Just
    /// the officer's pistol is initialised, so the opponent's never reacts to taps.
    /// </summary>
    public void ShowSkin(CharacterSkin type)
    {
        Init();
        if (_resources.GetCharacterConfig(type) is { } config)
            foreach (var visual in _visuals) visual.Show(config);
        CurrentCharType = type;
        if (type == _characters.CurrentBossType)
        {
            Play(Run);
            PistolObject.Active = false;
        }
        else
        {
            Play(Shot);
            PistolObject.Init();
            PistolObject.Active = true;
        }
    }

    public void SetPosition(Vector3 position) => Position = position;

    /// <summary>From the game's start on, the animation quickens with the chase.</summary>
    public void SetSpeed(float speed)
    {
        // Before the start the animator keeps its own pace. After it, a chase speed of 0 gives 1.1
        // and a speed of 2 gives 2.0.
        if (_gameStarted && _animator != null) _animator.Speed = speed * SpeedFactor + _startSpeed;
    }

    public void SetIsCriminal(bool value) => IsCriminal = value;

    /// <summary>
    /// The opponent sets off half a second after its move animation begins; anyone else leaves at
    /// once, with the animation at half speed.
    /// </summary>
    public void MoveToEndPoint(Vector3 position)
    {
        Play(EndMoveHash);
        if (CurrentCharType == _characters.CurrentBossType)
            InvokeSystem.StartInvoke(() => Walk(position), BossWalkDelay);
        else
        {
            Walk(position);
            _animator?.Speed = WalkAnimationSpeed;
        }
    }

    public void Tick(float deltaTime) { }

    /// <summary>A runner on its way to the end point faces where it goes, and stands once there.</summary>
    public void Update(float deltaTime)
    {
        if (!_walking || NavMeshAgent is null) return;
        if (NavMeshAgent.HasPath)
        {
            NavMeshAgent.TurnAlongPath(deltaTime * TurnSpeed);
            return;
        }

        // Cleared first so that standing is started once, not on each later frame. The animator's
        // speed goes back to 1 because the walk or the chase may have left it at another value.
        _walking = false;
        Play(Stand);
        _animator?.Speed = 1;
    }

    private void Walk(Vector3 position)
    {
        // The opponent's walk is delayed, so the runner may be gone by the time this is called.
        // Without an agent the runner stays where it is.
        if (NavMeshAgent is null || !IsLive) return;
        NavMeshAgent.Enabled = true;
        NavMeshAgent.SetDestination(position);
        _walking = true;
    }

    private void OnGameStarted()
    {
        _game.OnGameStarted -= OnGameStarted;
        _gameStarted = true;
    }

    private void HandleGameEnd()
    {
        _game.OnGameEnded -= HandleGameEnd;
        // Hangs the camera's point on the runner without moving it in the world, so from now on it
        // goes wherever this runner goes.
        CameraTarget.SetParent(this, keepWorldPlacement: true);
        Play(_game.IsCompleted ? End : Fail);
    }

    /// <summary>
    /// Does nothing until Init has found an animator.
    /// </summary>
    private void Play(string state) => _animator?.CrossFade(state, CrossFade);
}
