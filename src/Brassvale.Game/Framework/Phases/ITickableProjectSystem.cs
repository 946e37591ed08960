namespace Brassvale.Game.Framework;

/// <summary>Ticked by the project loop while the game plays.</summary>
public interface ITickableProjectSystem
{
    void Tick(float deltaTime);
}
