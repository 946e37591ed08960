namespace Brassvale.Game.Pets;

/// <summary>The pool of one behaviour class; each behaviour declares a pool deriving this one that names its type.</summary>
public abstract class PetBehaviourPool<T>(Pool<T> pool) : IPetLogicPool where T : BasePetBehaviour
{
    public abstract PetBehaviourType GetBehaviourType { get; }

    public BasePetBehaviour SpawnBehaviour(PetCharView petCharView, PetBehaviourType type)
    {
        var behaviour = pool.Spawn();
        behaviour.Reinitialize(petCharView, type);
        return behaviour;
    }

    public void DeSpawn(BasePetBehaviour item)
    {
        if (item is T behaviour) pool.Despawn(behaviour);
    }
}
