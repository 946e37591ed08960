namespace Brassvale.Game.MiniGame;

/// <summary>Makes the rows of the stage reward window.</summary>
public sealed class TapGameStageRowFactory
{
    public TapGameStageRowUI Create(UiNode parent) => parent.Add(new TapGameStageRowUI());
}
