namespace Brassvale.Game.Framework;

/// <summary>Before a level is left: drop its state and every listener.</summary>
public interface IResetGameLogic
{
    void ResetGameLogic();
}
