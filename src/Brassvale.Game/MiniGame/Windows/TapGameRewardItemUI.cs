namespace Brassvale.Game.MiniGame;

/// <summary>One reward of a stage row: its picture and amount.</summary>
public sealed class TapGameRewardItemUI : BaseUIView
{
    private readonly ItemTile _tile = Kit.Tile(null, 170);

    public TapGameRewardItemUI() => this.Size(170).With(_tile.Cover());

    public void Set(Reward reward) => _tile.Set(reward.Type.ToString(), $"x{reward.Amount.ToFormattedString()}");
}
