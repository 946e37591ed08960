/*
 * Marks which roadside people CriminalLookAtTrigger collects: RoadblockCop, not Civilian.
 */
namespace Brassvale.Game.MiniGame;

public enum RunnerBackCharType
{
    Civilian = 0,
    RoadblockCop = 1,
}
