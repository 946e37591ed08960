namespace Brassvale.Game.Rooms;

public sealed class RoomUpgradesSaveData
{
    /// <summary>The ids of the rooms being upgraded. Saves spell it this way.</summary>
    public List<int> InUogradeInProcess { get; set; } = [];
}
