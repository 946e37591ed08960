/*
 * Staffs the laboratory and, on the first unlock only, starts its production bubble, so Bubble
 * must be assigned before that unlock.
 */
namespace Brassvale.Game.Station;

public sealed class TycoonLaboratoryRoomView : WorkerRoomView
{
    public LaboratoryRoomBubbleView Bubble { get; set; } = null!;

    protected override CharacterBehaviourType WorkerBehaviour => CharacterBehaviourType.LaboratoryCharacter;
    protected override CharacterSkin WorkerSkin => CharacterSkin.LaboratoryCop1;

    protected override void OnFirstUnlock()
    {
        base.OnFirstUnlock();
        Bubble.Init(Config);
    }
}
