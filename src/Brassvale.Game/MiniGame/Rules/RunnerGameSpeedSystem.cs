namespace Brassvale.Game.MiniGame;

/// <summary>
/// Turns the rhythm of counted taps into the speed the chase shows: taps raise a target, pauses let it drop, and the
/// shown speed follows quickly up and slowly down. It does not decide the chase.
/// </summary>
public sealed class RunnerGameSpeedSystem(RunnerGameSystem game, GameProgressFactory progresses)
    : IInitSceneObjects, ITickableSystem
{
    public const float MIN_RUN_SPEED = 0.1f;
    public const float MAX_RUN_SPEED = 0.7f;

    private const float _tapSpeedIncreaseRate = 0.5f;
    private const float _tapSpeedDecreaseRate = 0.5f;
    private const float _accelerationRate = 12;
    private const float _decelerationRate = 3;

    // The pause after which the target falls happens to equal the top speed.
    private const float TapTimeout = MAX_RUN_SPEED;

    private float _targetSpeed;
    private float _timeFromTap;
    private bool _started;
    private GameProgress? _counter;

    public float CurrentSpeed { get; private set; }
    public float TargetSpeed => _targetSpeed;

    public void InitSceneObjects()
    {
        game.OnGameStarted += OnGameStart;
        game.OnGameEnded += OnGameEnd;
        _counter = progresses.GetProgress(GameProgressOwnerType.TapGameSystem, GameParamType.TapCountProgress, 1);
        _counter?.UpdatedEvent += OnTapCountUpdated;
    }

    public void Tick(float deltaTime) => HandleSpeedChange(deltaTime);

    public void OnTapCountUpdated()
    {
        _timeFromTap = 0;
        UpdateTargetSpeed();
    }

    public void UpdateTargetSpeed() => _targetSpeed = Clamp(_targetSpeed * (1 + _tapSpeedIncreaseRate));

    private void OnGameStart()
    {
        game.OnGameStarted -= OnGameStart;
        _started = true;
    }

    private void OnGameEnd()
    {
        game.OnGameEnded -= OnGameEnd;
        _counter?.UpdatedEvent -= OnTapCountUpdated;
        _counter = null;
        _started = false;
    }

    private void HandleSpeedChange(float deltaTime)
    {
        _timeFromTap += deltaTime;
        if (!_started) _targetSpeed = 0;
        else if (_timeFromTap > TapTimeout) _targetSpeed = Clamp(_targetSpeed * (1 - _tapSpeedDecreaseRate));

        var difference = _targetSpeed - CurrentSpeed;
        CurrentSpeed += (difference > 0 ? _accelerationRate : _decelerationRate) * difference * deltaTime;
    }

    private static float Clamp(float value) => value < MIN_RUN_SPEED ? MIN_RUN_SPEED : MathF.Min(value, MAX_RUN_SPEED);
}
