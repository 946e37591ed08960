/*
 * Supplies pooled patrol dog behaviours under the JailPatrolDog pet type.
 */
namespace Brassvale.Game.Events;

public sealed class JailPatrolDogPool(Pool<JailPatrolDogBehavior> pool) : PetBehaviourPool<JailPatrolDogBehavior>(pool)
{
    public override PetBehaviourType GetBehaviourType => PetBehaviourType.JailPatrolDog;
}
