/*
 * Lets PetLogicSystem take and return behaviours by type, whatever their concrete class.
 */
namespace Brassvale.Game.Pets;

public interface IPetLogicPool
{
    PetBehaviourType GetBehaviourType { get; }

    BasePetBehaviour SpawnBehaviour(PetCharView petCharView, PetBehaviourType type);

    void DeSpawn(BasePetBehaviour item);
}
