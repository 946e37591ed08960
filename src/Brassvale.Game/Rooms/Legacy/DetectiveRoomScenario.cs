namespace Brassvale.Game.Rooms;

/// <summary>
/// The detective room's scenario: the detective gets up and leans over the prisoner, the lamp is switched on, and the two
/// officers take turns at him until the questioning ends.
/// </summary>
public sealed class DetectiveRoomScenario : PrisonerBaseScenario
{
    private const int RoomId = 4;
    private const float TurnPause = 2, EndDelay = 0.1f;

    private bool _officerArrived, _partnerArrived;
    private int _exam;

    public required PointView SeatPoint1 { get; init; }
    public required PointView SeatPoint2 { get; init; }
    public required PointView AngryPoint1 { get; init; }
    public required PointView AngryPoint2 { get; init; }
    public required PointView[] IdlePoints { get; init; }
    public required UiParticles[] Effects { get; init; }

    /// <summary>The lamp over the table, lit while the prisoner is questioned.</summary>
    public required Node Lamp { get; init; }

    /// <summary>The animation that the officers play once seated again.</summary>
    public string SeatAnimation { get; init; } = "seat";

    /// <summary>How many questionings the room has finished.</summary>
    public int Exams { get; private set; }

    public override void Init() => State = AnimationState.Paused;

    public override void Unlock()
    {
        ProgressID = RoomId;
        Lamp.Active = false;
        PlaceOfficers(SeatPoint1);
        Officer?.Animate(SeatPoint1.AnimationHash);
        base.Unlock();
    }

    public override void InitCardCharacter()
    {
        ShowCardCharacter(IdlePoints);
        CardCharacter?.SetNavMeshAgentFlag(false);
    }

    public override void StartAnimation()
    {
        if (State == AnimationState.Playing || Prisoner is null) return;
        var exam = ++_exam;
        foreach (var effect in Effects) effect.Play();
        (_officerArrived, _partnerArrived) = (false, false);
        if (Officer is { } officer) CharacterMove(officer, AngryPoint1, () => Arrived(exam, first: true));
        if (Partner is { } partner) CharacterMove(partner, SeatPoint2, () => Arrived(exam, first: false));
        else _partnerArrived = true;
        base.StartAnimation();
    }

    /// <summary>The card's officer, when the room has one to show.</summary>
    private CharacterView? Partner => CardCharacter is { Active: true } partner ? partner : null;

    // The lamp goes on once both are in place: the partner at the table, the detective over the prisoner. Without a
    // partner the detective questions alone. Each step checks that no later prisoner's questioning has begun.
    private void Arrived(int exam, bool first)
    {
        if (exam != _exam) return;
        if (first) _officerArrived = true;
        else _partnerArrived = true;
        if (!_officerArrived || !_partnerArrived) return;
        Lamp.Active = true;
        InvokeSystem.StartInvoke(() => SwapPlaces(exam), TurnPause);
    }

    private void SwapPlaces(int exam)
    {
        if (exam != _exam) return;
        var partner = Partner;
        if (Officer is { } officer) CharacterMove(officer, SeatPoint1, partner is null ? () => EndSoon(exam) : null);
        if (partner != null) CharacterMove(partner, AngryPoint2, () => EndSoon(exam));
    }

    private void EndSoon(int exam) => InvokeSystem.StartInvoke(() => EndExam(exam), TurnPause);

    private void EndExam(int exam)
    {
        if (exam != _exam) return;
        Lamp.Active = false;
        Officer?.Animate(SeatAnimation);
        Partner?.Animate(CharacterAnimationType.Base, 0);
        foreach (var effect in Effects) effect.Stop();
        Exams++;
        InvokeSystem.StartInvoke(() =>
        {
            if (exam == _exam) EndAnimation();
        }, EndDelay);
    }
}
