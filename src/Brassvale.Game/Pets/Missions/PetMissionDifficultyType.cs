namespace Brassvale.Game.Pets;

/// <summary>A mission slot's index is its difficulty.</summary>
public enum PetMissionDifficultyType
{
    Easy = 0,
    Normal = 1,
    Hard = 2,
    Legendary = 3,
}
