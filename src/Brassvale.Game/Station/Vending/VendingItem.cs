namespace Brassvale.Game.Station;

/// <summary>One good of the vending machine; level 0 is not stocked yet.</summary>
public sealed class VendingItem(VendingItemConfig config)
{
    public VendingItemConfig Config => config;
    public int Level { get; private set; }

    public bool IsCap() => Level >= config.LvlCap;

    public void Upgrade() => Level++;

    public void SetLevel(int level) => Level = level;
}
