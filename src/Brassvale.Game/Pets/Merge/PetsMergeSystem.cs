namespace Brassvale.Game.Pets;

/// <summary>Gives up pets to raise one by a star; past five stars it rises a quality instead.</summary>
public sealed class PetsMergeSystem(PetSystem pets) : IInitGameLogic
{
    public void InitGameLogic() { }

    /// <summary>Worn equipment goes with the pets given up, and a mission that names one of them runs on without it.</summary>
    public bool MergePets(Pet targetPet, Pet[] resourcePets)
    {
        targetPet.IncreaseStars(1);
        foreach (var pet in resourcePets) pets.RemovePet(pet);
        return true;
    }
}
