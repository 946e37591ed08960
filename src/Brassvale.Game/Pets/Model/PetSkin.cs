/*
 * Names the skins which, with a quality, select picture and mesh.
 */
namespace Brassvale.Game.Pets;

public enum PetSkin
{
    Pet1 = 0,
    Pet2 = 1,
    Pet3 = 2,
    Pet4 = 3,
    Pet5 = 4,
}
