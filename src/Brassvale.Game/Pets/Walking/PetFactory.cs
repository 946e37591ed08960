/*
 * Takes pet figures from a pool, sets their skin and number, and lists those in play. SpawnPet and
 * RemoveCharacter keep the list in step with the pool.
 */
namespace Brassvale.Game.Pets;

/// <summary>Hands out the figures of walking pets and numbers them.</summary>
public sealed class PetFactory(Pool<PetCharView> pool)
{
    private readonly List<PetCharView> _pets = [];
    private int _count;

    public IReadOnlyList<PetCharView> Pets => _pets;

    public PetCharView SpawnPet(PetSkin type)
    {
        var view = pool.Spawn();
        view.Reinitialize(type, _count + 1);
        // Never lowered, so the number of a removed pet is not given out again.
        _count++;
        _pets.Add(view);
        view.Name = $"PetCharViews [{_count}]";
        view.Show();
        return view;
    }

    public void RemoveCharacter(PetCharView? pet)
    {
        // A pet already returned is ignored, so it cannot enter the pool twice.
        if (pet is null || !pool.IsSpawned(pet)) return;
        pet.Hide();
        pool.Despawn(pet);
        _pets.Remove(pet);
    }

    public PetCharView? GetBySkin(PetSkin skin) => _pets.Find(pet => pet.CurrentPetSkin == skin);

    public void AddCharacter(PetCharView pet)
    {
        // One pet per skin holds only on this path; SpawnPet adds without looking.
        if (GetBySkin(pet.CurrentPetSkin) is null) _pets.Add(pet);
    }
}
