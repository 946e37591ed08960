/*
 * Alternates an officer between walking to a patrol point and waiting there. RunNextStep picks a
 * random point nearby and plays the wait timer on arrival; when that timer completes, OnWaitOver
 * rewinds and pauses it and calls RunNextStep again. A second timer shows moods independently of
 * the walking. Both timers are created in Init under the character's id and removed in
 * DeSpawnBehaviour.
 */
namespace Brassvale.Game.Events;

/// <summary>An officer who walks the yard from patrol point to patrol point, pausing at each, with a mood now and then.</summary>
public sealed class JailPatrolOfficerBehavior(
    MapPointsFactory points, GameProgressFactory progresses, EmojiSystem emoji, EmojiConfig? emojiConfig = null)
    : BaseCharacterBehaviour
{
    public const float PATROL_AWAIT_TIME_MIN = 5, PATROL_AWAIT_TIME_MAX = 8, PATROL_MAX_DIST = 8, SPEED = 0.6f;
    public const float EMOTION_SPAWN_TIME_MIN = 10, EMOTION_SPAWN_TIME_MAX = 15;
    private static readonly EmojiType[] Moods = [EmojiType.Sad, EmojiType.Normal, EmojiType.Happy];

    private readonly MoodBubble _mood = new(emoji, emojiConfig);
    private PointView[] _patrolPoints = [];
    private PointView? _currentPatrolPoint;
    private GameProgress? _waitTimer, _moodTimer;

    public override CharacterBehaviourType BehaviourType => CharacterBehaviourType.JailPatrolOfficer;
    public PointView? CurrentPatrolPoint => _currentPatrolPoint;

    public float GetOfficerSpeed() => SPEED;

    public override void Init(params object?[] list)
    {
        _patrolPoints = points.GetAllPoints(PointType.JailPatrolPoint);
        // Forget the point of an earlier patrol, so that it is not ruled out as the first goal of
        // this one.
        _currentPatrolPoint = null;
        base.Init(list);
        _waitTimer = progresses.CreateProgress(GameProgressOwnerType.JailPatrol, GameParamType.Timer,
            Random.Range(PATROL_AWAIT_TIME_MIN, PATROL_AWAIT_TIME_MAX), Character.Id, looped: true);
        _waitTimer.CompletedEvent += OnWaitOver;
        _moodTimer = progresses.CreateProgress(GameProgressOwnerType.EmotionSpawnTimer, GameParamType.Timer,
            Random.Range(EMOTION_SPAWN_TIME_MIN, EMOTION_SPAWN_TIME_MAX), Character.Id, looped: true);
        _moodTimer.CompletedEvent += OnMoodTime;
        RunNextStep();
        SetConcreteSpeed(SPEED);

        // Patrols cross the yard among everybody else, so they steer round whoever is in the way.
        Character.NavMeshAgent.ObstacleAvoidance = ObstacleAvoidance.GoodQuality;
    }

    public override void RunNextStep()
    {
        var here = Character.Position;
        // A candidate must be free, available, different from the current point and at most 8
        // units away in a straight line, with exactly 8 still allowed.
        var next = Random.RandomValue(_patrolPoints.Where(point => point is { IsFree: true, IsAvailable: true }
            && point != _currentPatrolPoint && Vector3.Distance(point.Position, here) <= PATROL_MAX_DIST));
        if (next is null)
        {
            // With nowhere to go the officer stays and waits once more, then searches again when
            // the timer completes. The current point is kept, so it remains excluded.
            _waitTimer?.Play();
            return;
        }

        _currentPatrolPoint = next;
        GoTo(() => _waitTimer?.Play(), next);
    }

    public override void Tick(float deltaTime) => Walk(deltaTime);

    public override void DeSpawnBehaviour()
    {
        // Takes back the avoidance setting made in Init, so that it lasts only as long as the
        // patrol.
        Character.NavMeshAgent.ObstacleAvoidance = ObstacleAvoidance.None;
        Drop(ref _waitTimer, OnWaitOver);
        Drop(ref _moodTimer, OnMoodTime);
        base.DeSpawnBehaviour();
    }

    private void OnWaitOver()
    {
        // Drop sets the field to null, so a call after the teardown ends here.
        if (_waitTimer is not { } timer) return;
        timer.SetTarget(Random.Range(PATROL_AWAIT_TIME_MIN, PATROL_AWAIT_TIME_MAX));
        timer.SetCurrent(0, false);
        // Pause before RunNextStep, not after it: when no point is found, that method plays the
        // timer at once, and a later pause would leave the officer standing with nothing to wake
        // him.
        timer.Pause();
        RunNextStep();
    }

    /// <summary>
    /// Draws a new length of 10 to 15 and starts counting from zero again. Unlike the wait timer
    /// this one is not paused, so moods can also appear during a walk.
    /// </summary>
    private void OnMoodTime()
    {
        if (_moodTimer is not { } timer) return;
        timer.SetTarget(Random.Range(EMOTION_SPAWN_TIME_MIN, EMOTION_SPAWN_TIME_MAX));
        timer.SetCurrent(0, false);
        _mood.ShowType(Random.RandomValue(Moods), Character);
    }

    /// <summary>
    /// Takes the field by reference so that the field itself becomes null. The handler is detached
    /// before the timer is removed, and a second call does nothing.
    /// </summary>
    private void Drop(ref GameProgress? timer, Action handler)
    {
        if (timer is null) return;
        timer.CompletedEvent -= handler;
        progresses.RemoveProgress(timer);
        timer = null;
    }
}
