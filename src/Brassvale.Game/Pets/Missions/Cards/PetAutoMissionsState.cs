/*
 * Drives the street animation: EndlessRun moves it, other values stop it.
 */
namespace Brassvale.Game.Pets;

public enum PetAutoMissionsState
{
    None = 0,
    Idle = 1,
    EndlessRun = 2,
}
