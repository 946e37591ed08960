namespace Brassvale.Game.Store;

/// <summary>Starts the level's cash-now button and stops it when the level goes.</summary>
public sealed class AdPlacementNewSystem(ICashNowButton? button = null) : IInitGameLogic, IResetGameLogic
{
    public void InitGameLogic() => button?.Init();

    public void ResetGameLogic() => button?.ResetGameLogic();
}
