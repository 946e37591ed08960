namespace Brassvale.Game.Pets;

/// <summary>Names a pet chosen for a mission by its kind and its number in the collection.</summary>
public sealed class SelectedMissionPetInfo
{
    public SelectedMissionPetInfo() { }

    public SelectedMissionPetInfo(Pet pet) => (Id, Index) = (pet.Id, pet.Index);

    [Essential] public int Id { get; set; }
    [Essential] public int Index { get; set; }

    public bool Equals(Pet pet) => pet.Id == Id && pet.Index == Index;

    public bool Equals(SelectedMissionPetInfo other) => other.Id == Id && other.Index == Index;
}
