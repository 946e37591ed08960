namespace Brassvale.Game.Rooms;

/// <summary>
/// The detector room's scenario: the prisoner stands in the arch while his things ride the belt past the guard, and the
/// guard's alarm flashes red as the check ends.
/// </summary>
public sealed class DetectorRoomScenario : PrisonerBaseScenario
{
    private const int RoomId = 3;
    private const float ReelDegrees = 7200, BeltSlats = -25;
    private const float AlarmAt = 0.9f, AlarmFor = 0.1f;
    private const string Seat = "seat";

    private static readonly Color Alarm = new(1, 0, 0, 1);

    public required PointView SeatPoint { get; init; }
    public required PointView CardCharacterPoint { get; init; }
    public required PointView[] IdlePoints { get; init; }
    public required UiParticles[] Effects { get; init; }

    /// <summary>The belt's two end rollers; the second turns the other way.</summary>
    public required Node[] Reels { get; init; }
    public required BeltView Conveyor { get; init; }

    /// <summary>The lamp on the guard's desk that flashes when the check ends.</summary>
    public required MeshRenderer AlarmLamp { get; init; }

    public override void Init() => State = AnimationState.Paused;

    public override void Unlock()
    {
        ProgressID = RoomId;
        PlaceOfficers(SeatPoint);
        Officer?.Animate(SeatPoint.AnimationHash);
        base.Unlock();
    }

    public override void InitCardCharacter() => ShowCardCharacter(IdlePoints);

    public override void StartAnimation()
    {
        if (State == AnimationState.Playing || Prisoner is null) return;
        Officer?.Animate(SeatPoint.AnimationHash);
        foreach (var effect in Effects) effect.Play();
        var cycle = CycleTime;
        for (var i = 0; i < Reels.Length; i++)
        {
            var (reel, degrees) = (Reels[i], i % 2 == 0 ? ReelDegrees : -ReelDegrees);
            Tweens.From(() => reel.LocalRotation, cycle,
                (start, t) => reel.LocalRotation = start * MathX.Euler(0, 0, degrees * t), reel).SetEase(Ease.Linear);
        }

        Conveyor.Scroll(BeltSlats, cycle);
        Tweens.To(() => AlarmLamp.Tint, tint => AlarmLamp.Tint = tint, Alarm, AlarmFor * cycle)
            .SetDelay(AlarmAt * cycle).SetLoops(2, LoopType.Yoyo).SetEase(Ease.Linear);
        WalkCardCharacter(IdlePoints);
        base.StartAnimation();
    }

    public override void EndAnimation()
    {
        if (Prisoner is null) return;
        foreach (var effect in Effects) effect.Stop();
        if (CardCharacter is { Active: true }) CharacterMove(CardCharacter, CardCharacterPoint);
        Officer?.Animate(Seat);
        base.EndAnimation();
    }
}
