/*
 * Tells the hiring in WorkerRoomView which behaviour and skin the warehouse worker gets.
 */
namespace Brassvale.Game.Station;

public sealed class TycoonWarehouseRoomView : WorkerRoomView
{
    protected override CharacterBehaviourType WorkerBehaviour => CharacterBehaviourType.WarehouseCharacter;
    protected override CharacterSkin WorkerSkin => CharacterSkin.WarehouseCop1;
}
