/*
 * One part of a queue block's address, beside its room id and block id.
 */
namespace Brassvale.Game.Rooms;

public enum QueueRoomType { TycoonRoom = 0, ClickerRoom = 1, ElevatorQueue = 2 }
