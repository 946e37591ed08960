namespace Brassvale.Game.Rooms;

/// <summary>An upgradable item of a room. Level 0 means that it is not bought.</summary>
public sealed class TycoonItem(TycoonRoomItemConfig config)
{
    public TycoonRoomItemConfig Config => config;
    public int Level { get; private set; } = config.StartLevel;

    public bool IsCap() => Level >= config.CapLevel;

    /// <summary>Tells nobody; <see cref="TycoonItemsFactory.Upgrade"/> does.</summary>
    public void Upgrade() => Level++;

    public void SetLevel(int level) => Level = level;

    public void SetData(int level) => Level = level;

    public bool EqualsConfig(object? obj) =>
        obj is TycoonItem other && other.Config.RoomId == config.RoomId && other.Config.ItemId == config.ItemId;
}
