namespace Brassvale.Game.Events;

/// <summary>A desk officer of an event location: its state and desk are shown to the location's tutorial.</summary>
public abstract class EventRegistrationOfficerBehaviour : BaseRegistrationOfficerBehaviour, ITutorialRegistrationOfficer
{
    public FBIRegistrationOfficerBehaviour.LogicState State { get; protected set; }
    public int ItemId { get; private set; }
    public IPrisonerBehaviour? Prisoner { get; protected set; }

    protected override bool HurriesOnTap => false;

    public override void Init(params object?[] list)
    {
        State = FBIRegistrationOfficerBehaviour.LogicState.Spawn;
        base.Init(list);
    }

    public void SetItemId(int itemId) => ItemId = itemId;

    public abstract void ForceGoToWardenPost();

    protected override void OnLeavingForNeed() => State = FBIRegistrationOfficerBehaviour.LogicState.Needs;

    /// <summary>Lets go of the prisoner at the desk, whom the officer no longer waits for.</summary>
    protected abstract IPrisonerBehaviour? LetGo();

    // A tutorial cannot wait for the line to move, so the prisoner in the way is sent out of the game.
    protected void SendAwayPrisoner(CharacterLogicSystem logic, SpawnCharacterSystem spawner)
    {
        if (LetGo() is not { } prisoner) return;
        Queues.RemoveFromAllQueue(prisoner);
        prisoner.DeSpawnPrisoner();
        logic.TryRemoveBehaviour(prisoner.Character, CharacterBehaviourType.Emotion);
        spawner.DeSpawnCharacter(prisoner.Character);
    }
}
