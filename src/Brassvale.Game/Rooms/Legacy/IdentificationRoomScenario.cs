/*
 * Plays one line-up for each prisoner, on the timer and the Prisoner reference that the base class
 * keeps. Unlock prepares the props, the witness and the timer, and SetPrisoner must come before
 * StartAnimation, which otherwise returns at once. StartAnimation raises the props and lets the
 * timer run; its updates reach OnUpdateGameProgress, which makes the turns. When the timer
 * completes, the base class calls EndAnimation, which lowers the props and gives the prisoner up.
 */
namespace Brassvale.Game.Rooms;

/// <summary>
/// The line-up room's scenario: a witness looks the prisoner over beside two stand-ins while the officer takes notes,
/// and the prisoner turns to show each side.
/// </summary>
public sealed class IdentificationRoomScenario : PrisonerBaseScenario
{
    private const int RoomId = 2;
    private const float TurnEvery = 5;
    private const float Hidden = -1, TabletShown = 0.21f;
    private const float HideSeconds = 0.1f, RiseSeconds = 0.4f, TabletSeconds = 0.2f, TabletDownSeconds = 2;
    private const float TurnSeconds = 0.7f, TurnDelay = 0.25f, TalkDelay = 1.5f;
    private const string Turn = "turn", Talk = "talk";

    private static readonly string[] Talks = ["talk", "talk2", "talk3", "talk4"];
    private static readonly CharacterSkin[] Witnesses =
        [CharacterSkin.Citizen1, CharacterSkin.Citizen2, CharacterSkin.Citizen3, CharacterSkin.Citizen4, CharacterSkin.Citizen5];

    private CharacterView? _witness;
    private Tween? _prisonerTween;
    private int _turnsTaken;

    public required PointView OfficerPoint { get; init; }
    public required PointView CardCharacterPoint { get; init; }
    public required PointView WitnessPoint { get; init; }
    public required PointView[] IdlePoints { get; init; }
    public required Node[] Mannequins { get; init; }
    public required Node Tablet { get; init; }

    public CharacterView? Witness => _witness;
    /// <summary>
    /// Counts the turns of all cycles together, while _turnsTaken starts again from zero with each
    /// prisoner.
    /// </summary>
    public int Turns { get; private set; }

    public override void Init() => State = AnimationState.Paused;

    public override void Unlock()
    {
        // Set before base.Unlock, which looks up the cycle time, the timer and the room's cards by
        // this id.
        ProgressID = RoomId;
        _witness ??= SpawnExtra(CharacterSkin.Zek3);
        CharacterSetPosition(_witness, WitnessPoint);
        _witness.Hide();
        PlaceOfficers(OfficerPoint);
        foreach (var mannequin in Mannequins) Lift(mannequin, Hidden, HideSeconds);
        Lift(Tablet, Hidden, HideSeconds);
        // Runs after PlaceOfficers because it may show the card's officer at once, and
        // PlaceOfficers would hide him again.
        base.Unlock();
    }

    public override void InitCardCharacter() => ShowCardCharacter(IdlePoints);

    public override void StartAnimation()
    {
        // The base method makes the same check, but only after the props and the witness would
        // have been moved.
        if (State == AnimationState.Playing || Prisoner is null) return;
        if (_witness != null)
        {
            _witness.ShowSkin(Witnesses[Random.Range(0, Witnesses.Length)]);
            _witness.Show();
            CharacterSetPosition(_witness, WitnessPoint);
        }

        foreach (var mannequin in Mannequins) Lift(mannequin, 0, RiseSeconds).SetEase(Ease.OutBounce);
        Lift(Tablet, TabletShown, TabletSeconds);
        WalkCardCharacter(IdlePoints);
        Officer?.Animate(OfficerPoint.AnimationHash);
        // Reset before the timer runs. Left at 3 from the last prisoner, it would hold back the
        // next turn until the timer reached 20.
        _turnsTaken = 0;
        base.StartAnimation();
    }

    public override void EndAnimation()
    {
        if (Prisoner is null) return;
        // Stops a turn still under way, so that it does not go on rotating a prisoner who has left
        // the scene.
        _prisonerTween?.Kill();
        if (CardCharacter is { Active: true }) CharacterMove(CardCharacter, CardCharacterPoint);
        Officer?.Animate(CharacterAnimationType.Base, 0);
        foreach (var mannequin in Mannequins) Lift(mannequin, Hidden, RiseSeconds).SetEase(Ease.OutBounce);
        Lift(Tablet, Hidden, TabletDownSeconds);
        _witness?.Hide();
        base.EndAnimation();
    }

    // Every few seconds of the room's timer the prisoner turns a quarter round and the witness and officer talk it over.
    protected override void OnUpdateGameProgress()
    {
        if (Prisoner is not { } prisoner || Progress is not { } timer) return;
        // Counts the whole intervals passed: at 12.4 this gives 2. If one update jumps from 4 to
        // 11, the count goes from 0 to 2 but only one turn is made.
        var due = (int)(timer.CurrentValue / TurnEvery);
        if (due <= _turnsTaken) return;
        _turnsTaken = due;
        Turns++;
        var character = prisoner.Character;
        character.Animate(Turn);
        _prisonerTween?.Kill();
        // The quarter turn is added to the present rotation, so four full turns bring the prisoner
        // round to where he began. Delay and turn take 0.95 seconds together, well inside the five
        // between turns.
        _prisonerTween = character.TweenRotate(character.Rotation * MathX.Euler(0, 90, 0), TurnSeconds).SetDelay(TurnDelay)
            .SetEase(Ease.InSine).OnComplete(() =>
            {
                character.Animate(CharacterAnimationType.Base, 0);
                character.Animate(Talk);
            });
        foreach (var talker in (ReadOnlySpan<CharacterView?>)[_witness, Officer])
        {
            if (talker is null) continue;
            talker.Animate(CharacterAnimationType.Base, 0);
            // The talk is drawn when the delay ends, separately for each talker, so the two may
            // differ or match.
            InvokeSystem.StartInvoke(() => talker.Animate(Talks[Random.Range(0, Talks.Length)]), TalkDelay);
        }
    }

    /// <summary>
    /// Changes only the local height, and returns the tween so that the caller can add an ease.
    /// </summary>
    private static Tween Lift(Node prop, float height, float seconds) =>
        prop.TweenLocalMove(prop.LocalPosition with { Y = height }, seconds);
}
