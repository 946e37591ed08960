/*
 * Spawns the upgrade effect for a room each time the upgrade system reports a new level.
 */
namespace Brassvale.Game.Rooms;

public sealed class TycoonRoomVisualUpgradeSystem(TycoonRoomUpgradeSystem upgrades, UpgradeRoomFxFactory effects) : IInitGameLogic
{
    public void InitGameLogic() => upgrades.OnRoomUpgrade += room => effects.Spawn(room);
}
