namespace Brassvale.Game.Framework;

/// <summary>Holds the older station's place among the game-logic systems; every system there saves under its own key.</summary>
public sealed class LevelNewSaveSystem : IInitGameLogic
{
    public void InitGameLogic() { }
}
