namespace Brassvale.Game.Pets;

/// <summary>Nothing enters <see cref="Busy"/>, but it is part of the stored record.</summary>
public enum PetState
{
    Free = 0,
    Selected = 1,
    Busy = 2,
}
