namespace Brassvale.Game.Events;

/// <summary>
/// The claimer of one visit of a departure vehicle: it steps out when the vehicle is ready, every prisoner it brings
/// aboard counts, and once it is back the vehicle may leave.
/// </summary>
public sealed class ClaimerVisit(SpawnCharacterSystem spawner, CharacterLogicSystem logic, GameFlags flags)
{
    private const float SwatLeftDelay = 2;

    private FBIWardenClaimerBehaviour? _claimer;
    private Action? _ended;

    /// <summary>Prisoners brought aboard in this visit.</summary>
    public int Counter { get; private set; }

    /// <summary>Prisoners asked for by a forced departure; 0 for none.</summary>
    public int NeedPrisoners { get; set; }

    public bool IsOn => _claimer != null;

    /// <summary>Lets the claimer out; false when there is none to be had, and then the vehicle leaves at once.</summary>
    public bool Begin(CharacterSkin skin, PointView? at, Action ended)
    {
        var character = spawner.SpawnCharacter(skin, CharacterBehaviourType.VanClaimer, at);
        _claimer = logic.GetBehavior(character) as FBIWardenClaimerBehaviour;
        if (_claimer is null)
        {
            spawner.DeSpawnCharacter(character);
            return false;
        }

        _ended = ended;
        _claimer.OnArrivedPrisoner += OnArrivedPrisoner;
        _claimer.OnEndClaiming += OnEndClaiming;
        if (NeedPrisoners > 0) _claimer.SetPrisoners(NeedPrisoners);
        return true;
    }

    private void OnArrivedPrisoner()
    {
        Counter++;
        AppEventProvider.TriggerEvent(AppEventType.Tasks, GameEvents.ElitePrisonerLeave);
    }

    private void OnEndClaiming(FBIWardenClaimerBehaviour claimer)
    {
        claimer.OnArrivedPrisoner -= OnArrivedPrisoner;
        claimer.OnEndClaiming -= OnEndClaiming;
        spawner.DeSpawnCharacter(claimer.Character);
        (_claimer, Counter, NeedPrisoners) = (null, 0, 0);
        var ended = _ended;
        _ended = null;
        ended?.Invoke();
        if (flags.Has(GameFlag.TutorialRunning))
            InvokeSystem.StartInvoke(() => AppEventProvider.TriggerEvent(AppEventType.Tutorial, GameEvents.SwatLeft), SwatLeftDelay);
    }
}
