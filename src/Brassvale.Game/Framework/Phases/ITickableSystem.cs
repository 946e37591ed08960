namespace Brassvale.Game.Framework;

/// <summary>Ticked by the level loop whatever the game state.</summary>
public interface ITickableSystem
{
    void Tick(float deltaTime);
}
