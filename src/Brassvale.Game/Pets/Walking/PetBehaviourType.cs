namespace Brassvale.Game.Pets;

/// <summary>The key of the walking pets' behaviour pools.</summary>
public enum PetBehaviourType
{
    None = 0,
    JailPatrolDog = 1,
}
