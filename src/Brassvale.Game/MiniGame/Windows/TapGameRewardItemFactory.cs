namespace Brassvale.Game.MiniGame;

/// <summary>Makes the reward items of the stage rows.</summary>
public sealed class TapGameRewardItemFactory
{
    public TapGameRewardItemUI Create(UiNode parent) => parent.Add(new TapGameRewardItemUI());
}
