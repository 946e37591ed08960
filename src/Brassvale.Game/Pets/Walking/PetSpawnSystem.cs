/*
 * Joins the figure from PetFactory with the driver from PetLogicSystem, so that callers spawn and
 * remove a pet in one call.
 */
namespace Brassvale.Game.Pets;

/// <summary>Puts walking pets into the level and takes them out again.</summary>
public sealed class PetSpawnSystem(PetFactory factory, PetLogicSystem logics)
{
    public static readonly PetSkin[] PatrolPetSkins = [PetSkin.Pet1, PetSkin.Pet3, PetSkin.Pet2];

    public PetCharView SpawnPet(PetSkin petSkin, PetBehaviourType type, PointView? point)
    {
        var view = factory.SpawnPet(petSkin);
        var position = point?.Position ?? Vector3.Zero;
        // A missing point, or one within 0.00001 of the origin, leaves the figure where it was.
        // The place is set before AddCharacter, which already starts the behaviour.
        if (position.LengthSquared() >= 1e-10f) view.SetPosition(position);
        // The point travels as the only entry of the Init list and may be null.
        logics.AddCharacter(view, type, [point]);
        return view;
    }

    public void DeSpawnPet(PetCharView petView)
    {
        factory.RemoveCharacter(petView);
        logics.RemoveCharacter(petView);
    }
}
