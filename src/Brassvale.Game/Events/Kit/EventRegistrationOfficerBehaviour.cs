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
}
