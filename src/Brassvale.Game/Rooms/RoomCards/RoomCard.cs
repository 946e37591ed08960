namespace Brassvale.Game.Rooms;

/// <summary>A room's collectable card. Copies are spent to promote it.</summary>
public sealed class RoomCard(RoomCardConfig config)
{
    public RoomCardConfig Config => config;

    /// <summary>0 until the first copy arrives.</summary>
    public int Level { get; private set; }

    /// <summary>The copies held.</summary>
    public int Amount { get; private set; }

    public void AddCards(int value) => SetData(Math.Max(Level, 1), Amount + value);

    public void Upgrade(int value) => SetData(Level + 1, Amount - value);

    public void SetData(int level, int amount) => (Level, Amount) = (level, amount);
}
