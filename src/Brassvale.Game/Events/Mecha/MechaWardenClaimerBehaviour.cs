namespace Brassvale.Game.Events;

/// <summary>The claimer who comes out of the portal; it fetches from the precinct's cells.</summary>
public sealed class MechaWardenClaimerBehaviour(
    MapPointsFactory points, RoomQueueSystem queues, CharacterLogicSystem characterLogic, GameFlags flags,
    GameBalanceConfigs balance) : FBIWardenClaimerBehaviour(points, queues, characterLogic, flags, balance)
{
    protected override int PrisonRoomId => MechaRooms.Prison;
}
