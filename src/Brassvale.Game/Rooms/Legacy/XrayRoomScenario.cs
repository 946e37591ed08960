namespace Brassvale.Game.Rooms;

/// <summary>
/// The x-ray room's scenario: the prisoner is lifted onto a carriage that carries him through the scanner, one of the
/// screens flashes red over what it finds, and he is set down at the far end.
/// </summary>
public sealed class XrayRoomScenario : PrisonerBaseScenario
{
    private const int RoomId = 6;
    private const float LiftSeconds = 0.2f, IdleWait = 10, BeltSlats = 2;
    private const float FlashSeconds = 1, FlashDelay = 0.5f, ClearSeconds = 0.5f, ClearDelay = 0.5f;
    private const int FlashLoops = 3;

    private static readonly Color Alarm = new(1, 0, 0, 1), Clear = new(1, 1, 1, 1);

    private Node? _characterFirstParent;
    private Vector3 _startLiftPosition, _cyclePointStartPos;
    private int _ride;

    public required PointView PolicemanWorkPoint { get; init; }
    public required PointView[] PolicemanIdlePoints { get; init; }

    /// <summary>The carriage that the prisoner rides, and its stops.</summary>
    public required Node Carriage { get; init; }
    public required PointView CycleCenterPoint { get; init; }
    public required PointView CycleEndPoint { get; init; }
    public required UiParticles LightFX { get; init; }
    public required BeltView Conveyor { get; init; }
    public required MeshRenderer[] XrayTabletRenderers { get; init; }
    public required Node FirstLift { get; init; }
    public required Node SecondLift { get; init; }

    /// <summary>The seconds of one leg of the ride.</summary>
    public float PartOfCycleTime { get; init; } = 1;

    /// <summary>The screen that lit for the last prisoner, if any has.</summary>
    public MeshRenderer? LastScreen { get; private set; }

    /// <summary>How many rides have ended with the prisoner set down.</summary>
    public int Rides { get; private set; }

    /// <summary>The whole ride: up, to the scanner, the flashes, on to the end, and up again.</summary>
    public override float LeastCycleSeconds => 2 * LiftSeconds + 2 * PartOfCycleTime + FlashDelay + FlashLoops * FlashSeconds;

    public override void Init() => State = AnimationState.Paused;

    public override void Unlock()
    {
        ProgressID = RoomId;
        PlaceOfficers(PolicemanWorkPoint);
        base.Unlock();
        WalkIdle();
        _startLiftPosition = FirstLift.LocalPosition;
        _cyclePointStartPos = Carriage.LocalPosition;
        FirstLift.LocalPosition = _startLiftPosition with { Y = 0 };
    }

    public override void InitCardCharacter()
    {
        ShowCardCharacter(PolicemanIdlePoints);
        WalkIdle();
    }

    public override void StartAnimation()
    {
        if (State == AnimationState.Playing || Prisoner is null) return;
        Ride(Prisoner, ++_ride);
        base.StartAnimation();
    }

    // The card's officer strolls from spot to spot, ten seconds at each.
    private void WalkIdle() => WalkCardCharacter(PolicemanIdlePoints, () => InvokeSystem.StartInvoke(WalkIdle, IdleWait));

    // Lift, carry to the scanner, flash, carry on to the end, set down; the timer does not release the prisoner before.
    private void Ride(PrisonerBehaviour prisoner, int ride)
    {
        var character = prisoner.Character;
        character.SetNavMeshAgentFlag(false);
        _characterFirstParent = character.Parent;
        character.SetParent(Carriage);
        var liftHeight = _startLiftPosition.Y;
        FirstLift.TweenLocalMove(_startLiftPosition, LiftSeconds);
        Carriage.TweenLocalMove(Carriage.LocalPosition with { Y = liftHeight }, LiftSeconds).OnComplete(() =>
        {
            Conveyor.Scroll(BeltSlats, PartOfCycleTime);
            FirstLift.TweenLocalMove(_startLiftPosition, LiftSeconds);
            Carriage.TweenMove(CycleCenterPoint.Position with { Y = Carriage.Position.Y }, PartOfCycleTime).SetEase(Ease.Linear)
                .OnComplete(() => Scan(prisoner, ride, liftHeight));
        });
    }

    private void Scan(PrisonerBehaviour prisoner, int ride, float liftHeight)
    {
        LightFX.Play();
        var screen = XrayTabletRenderers[Random.Range(0, XrayTabletRenderers.Length)];
        LastScreen = screen;
        FirstLift.TweenLocalMove(_startLiftPosition with { Y = 0 }, LiftSeconds);
        Tint(screen, Alarm, FlashSeconds).SetDelay(FlashDelay).SetLoops(FlashLoops, LoopType.Yoyo).OnComplete(() =>
        {
            Tint(screen, Clear, ClearSeconds).SetDelay(ClearDelay);
            LightFX.Stop();
            Conveyor.Scroll(BeltSlats, PartOfCycleTime);
            Carriage.TweenMove(CycleEndPoint.Position with { Y = Carriage.Position.Y }, PartOfCycleTime).SetEase(Ease.Linear)
                .OnComplete(() =>
                {
                    SecondLift.TweenLocalMove(SecondLift.LocalPosition with { Y = 0 }, LiftSeconds);
                    Carriage.TweenLocalMove(Carriage.LocalPosition with { Y = liftHeight }, LiftSeconds)
                        .OnComplete(() => SetDown(prisoner, ride));
                });
        });
    }

    private void SetDown(PrisonerBehaviour prisoner, int ride)
    {
        var character = prisoner.Character;
        character.SetParent(_characterFirstParent);

        // Off the raised carriage and onto the floor, where his agent walks him on.
        character.Position = character.Position with { Y = CycleEndPoint.Position.Y };
        character.SetNavMeshAgentFlag(true);
        Carriage.LocalPosition = _cyclePointStartPos;
        Rides++;
        if (ride == _ride) EndAnimation();
    }

    private static Tween Tint(MeshRenderer screen, Color to, float seconds) =>
        Tweens.To(() => screen.Tint, tint => screen.Tint = tint, to, seconds).SetEase(Ease.Linear);

    // The timer's end does not cut the ride short: the prisoner is set down first.
    protected override void OnEndGameProgress() { }
}
