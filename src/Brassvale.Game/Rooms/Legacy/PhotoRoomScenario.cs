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

    private static readonly Vector3[] PhotoTurns = [new(0, 180, 0), new(0, 90, 0), new(0, 270, 0)];

    [Inject] private readonly CharactersFactory _characters = null!;

    private CharacterView? _officer1, _officer2;
    private bool _photographedOnce;
    private int _turnIndex, _photosTaken;
    private Tween? _prisonerTween;

    public required PointView OfficerPoint { get; init; }
    public required PointView CardCharacterPoint { get; init; }
    public required PointView PhotoPoint { get; init; }
    public required PointView[] IdlePoints { get; init; }

    public CharacterView? Officer => _officer1;
    public CharacterView? CardCharacter => _officer2;
    public int TurnIndex => _turnIndex;
    public int Photos { get; private set; }

    public override void Init() => State = AnimationState.Paused;

    public override void Unlock()
    {
        ProgressID = RoomId;
        _officer1 ??= _characters.SpawnCharacter(CharacterSkin.CopMan);
        CharacterSetPosition(_officer1, OfficerPoint);
        _officer1.Animate(CharacterAnimationType.Base, 0);
        _officer2?.Hide();
        base.Unlock();
    }

    public override void InitCardCharacter()
    {
        if (RoomCards.Count == 0) return;
        _officer2 ??= _characters.SpawnCharacter(RoomCards[0].Config.Skin);
        _officer2.ShowSkin(RoomCards[0].Config.Skin);
        _officer2.Show();
        CharacterSetPosition(_officer2, IdlePoints[Random.Range(0, IdlePoints.Length)]);
    }

    public override void StartAnimation()
    {
        if (State == AnimationState.Playing || Prisoner is null) return;
        Prisoner.Character.Animate(Scan);
        if (_officer2 is { Active: true }) CharacterMove(_officer2, IdlePoints[Random.Range(0, IdlePoints.Length)]);
        _photosTaken = 0;
        base.StartAnimation();
    }

    public override void EndAnimation()
    {
        if (Prisoner is { } prisoner)
        {
            prisoner.Character.HideTab();
            _prisonerTween?.Kill();
        }

        _photographedOnce = false;
        if (_officer2 is { Active: true }) CharacterMove(_officer2, CardCharacterPoint);
        _officer1?.Animate(CharacterAnimationType.Base, 0);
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
        if (!_photographedOnce)
        {
            _photographedOnce = true;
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
        if (Prisoner is not { } prisoner) return;
        Photos++;
        prisoner.Character.Animate(Identification);
        prisoner.Character.ShowTab();
        _officer1?.Animate(OfficerPoint.AnimationHash);
        InvokeSystem.StartInvoke(() => _officer1?.Animate(Pointing), PointingDelay);
    }
}
