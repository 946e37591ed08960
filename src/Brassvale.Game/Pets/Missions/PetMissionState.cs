/*
 * Names a mission slot's stages; PetMissionConfig.Tick turns Progress into Completed.
 */
namespace Brassvale.Game.Pets;

public enum PetMissionState
{
    Inactive = 0,
    Progress = 1,
    Completed = 2,
}
