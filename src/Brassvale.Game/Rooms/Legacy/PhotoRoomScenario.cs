/*
 * Runs a photo session for each prisoner, paced by the timer that the base class creates in Unlock
 * and starts in StartAnimation. The first interval that falls due walks the prisoner to the wall;
 * each later one turns him to the next angle. Both paths end in Photograph, which runs when the
 * tween completes. EndAnimation puts the session's state back for the next prisoner.
 */
namespace Brassvale.Game.Rooms;

/// <summary>The photo room's scenario: the prisoner is scanned, stands at the wall and is photographed from each side.</summary>
public sealed class PhotoRoomScenario : PrisonerBaseScenario
{
    private const int RoomId = 1;
    private const float PhotoEvery = 4;
    private const float WalkToWallSeconds = 2;
    private const float TurnSeconds = 0.2f, SideTurnSeconds = 0.8f, SideTurnDelay = 0.25f;
    private const float PointingDelay = 1;
    private const string Scan = "scan", Identification = "identification", Pointing = "pointing";

    /// <summary>
    /// Absolute angles, taken in a ring. The index starts at 0 and is raised before use, so the
    /// turned photos go 90, 270, 180 and then 90 again.
    /// </summary>
    private static readonly Vector3[] PhotoTurns = [new(0, 180, 0), new(0, 90, 0), new(0, 270, 0)];

    private bool _photographedOnce;
    private int _turnIndex, _photosTaken;
    private Tween? _prisonerTween;

    public required PointView OfficerPoint { get; init; }
    public required PointView CardCharacterPoint { get; init; }
    public required PointView PhotoPoint { get; init; }
    public required PointView[] IdlePoints { get; init; }

    public int TurnIndex => _turnIndex;
    /// <summary>
    /// Raised when a photo is really taken and kept across cycles, whereas _photosTaken holds the
    /// intervals already dealt with in this cycle.
    /// </summary>
    public int Photos { get; private set; }

    public override void Init() => State = AnimationState.Paused;

    public override void Unlock()
    {
        ProgressID = RoomId;
        PlaceOfficers(OfficerPoint);
        base.Unlock();
    }

    public override void InitCardCharacter() => ShowCardCharacter(IdlePoints);

    public override void StartAnimation()
    {
        if (State == AnimationState.Playing || Prisoner is null) return;
        Prisoner.Character.Animate(Scan);
        WalkCardCharacter(IdlePoints);
        _photosTaken = 0;
        base.StartAnimation();
    }

    public override void EndAnimation()
    {
        // Must come before base.EndAnimation, which clears Prisoner. Without a prisoner the resets
        // below still run.
        if (Prisoner is { } prisoner)
        {
            prisoner.Character.HideTab();
            _prisonerTween?.Kill();
        }

        _photographedOnce = false;
        if (CardCharacter is { Active: true }) CharacterMove(CardCharacter, CardCharacterPoint);
        Officer?.Animate(CharacterAnimationType.Base, 0);
        _turnIndex = 0;
        base.EndAnimation();
    }

    // Every few seconds of the room's timer one more photo is due.
    protected override void OnUpdateGameProgress()
    {
        if (Prisoner is not { } prisoner || Progress is not { } timer) return;
        var due = (int)(timer.CurrentValue / PhotoEvery);
        if (due <= _photosTaken) return;
        _photosTaken = due;
        var character = prisoner.Character;
        // A flag of its own decides the walk, not the count: if one update jumps from 0 to 2
        // intervals, the prisoner still goes to the wall first.
        if (!_photographedOnce)
        {
            _photographedOnce = true;
            // The inner tween takes over the field, so EndAnimation can stop whichever of the two
            // is running. An interval due at 4 seconds gives its photo at about 6.2, after 2 of
            // walking and 0.2 of turning.
            _prisonerTween = character.TweenMove(PhotoPoint.Position, WalkToWallSeconds).SetEase(Ease.Linear)
                .OnComplete(() => _prisonerTween = character.TweenRotate(PhotoPoint.Rotation, TurnSeconds).OnComplete(Photograph));
            return;
        }

        _turnIndex = (_turnIndex + 1) % PhotoTurns.Length;
        var turn = PhotoTurns[_turnIndex];
        _prisonerTween = character.TweenRotate(MathX.Euler(turn.X, turn.Y, turn.Z), SideTurnSeconds).SetDelay(SideTurnDelay)
            .SetEase(Ease.InSine).OnComplete(Photograph);
    }

    private void Photograph()
    {
        // Read afresh, because the tween that leads here began earlier and the prisoner may have
        // been given up since.
        if (Prisoner is not { } prisoner) return;
        Photos++;
        prisoner.Character.Animate(Identification);
        prisoner.Character.ShowTab();
        Officer?.Animate(OfficerPoint.AnimationHash);
        InvokeSystem.StartInvoke(() => Officer?.Animate(Pointing), PointingDelay);
    }
}
