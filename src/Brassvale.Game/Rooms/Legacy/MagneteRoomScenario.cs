namespace Brassvale.Game.Rooms;

/// <summary>
/// The magnet room's scenario: the operator pulls the lever, the magnet over the prisoner hums, and what metal he carried
/// flies out of his pockets into the trays.
/// </summary>
public sealed class MagneteRoomScenario : PrisonerBaseScenario
{
    private const int RoomId = 5;
    private const float HandleSeconds = 0.2f, PullSeconds = 8, ObjectStagger = 0.1f;

    private static readonly Vector3 HandleDown = new(90, 0, 0), ShakeStrength = new(0.01f, 0, 0.01f);

    public required PointView WorkPoint { get; init; }
    public required PointView[] IdlePoints { get; init; }
    public required UiParticles[] Effects { get; init; }
    public required Node Handle { get; init; }
    public required Node Magnet { get; init; }

    /// <summary>What the prisoner carries, hidden on him until the magnet pulls it out.</summary>
    public required Node[] RemovedObjects { get; init; }

    /// <summary>Where the pulled things land.</summary>
    public required Node[] TargetSpots { get; init; }

    /// <summary>Where the things wait, out of sight, for the next prisoner.</summary>
    public required PointView PrisonerPoint { get; init; }

    public override float LeastCycleSeconds => PullSeconds;

    public override void Init() => State = AnimationState.Paused;

    public override void Unlock()
    {
        ProgressID = RoomId;
        PlaceOfficers(WorkPoint);
        PutObjectsBack();
        base.Unlock();
    }

    public override void InitCardCharacter() => ShowCardCharacter(IdlePoints);

    public override void StartAnimation()
    {
        if (State == AnimationState.Playing || Prisoner is null) return;
        WalkCardCharacter(IdlePoints);
        Officer?.Animate(WorkPoint.AnimationHash);
        foreach (var effect in Effects) effect.Play();
        Handle.TweenLocalRotate(HandleDown, HandleSeconds);

        // The pull takes the last eight seconds of the cycle; a cycle that short has no hum before it.
        if (CycleTime > PullSeconds) Magnet.TweenShake(ShakeStrength, CycleTime - PullSeconds);
        var objects = RemovedObjects.ToList().Shuffle();
        var spots = TargetSpots.ToList().Shuffle();
        for (var i = 0; i < objects.Count && spots.Count > 0; i++)
        {
            var (thing, spot) = (objects[i], spots[i < spots.Count ? i : 0]);
            thing.Active = true;
            thing.TweenMove(spot.Position, PullSeconds / objects.Count).SetDelay(i * ObjectStagger).SetEase(Ease.InBack);
        }

        base.StartAnimation();
    }

    public override void EndAnimation()
    {
        if (Prisoner is null) return;
        Officer?.Animate(CharacterAnimationType.Base, 0);
        foreach (var effect in Effects) effect.Stop();
        PutObjectsBack();
        Handle.TweenLocalRotate(Vector3.Zero, HandleSeconds);
        if (CardCharacter is { Active: true } && IdlePoints.Length > 0) CharacterMove(CardCharacter, IdlePoints[0]);
        base.EndAnimation();
    }

    private void PutObjectsBack()
    {
        foreach (var thing in RemovedObjects)
        {
            thing.KillTweens();
            thing.Position = PrisonerPoint.Position;
            thing.Active = false;
        }
    }
}
