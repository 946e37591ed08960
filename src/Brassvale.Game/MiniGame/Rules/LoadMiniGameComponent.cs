namespace Brassvale.Game.MiniGame;

/// <summary>Loads the chase's scene and runs its phases. The chase keeps no record, so nothing is loaded from the save.</summary>
public sealed class LoadMiniGameComponent(LevelSystem levels) : LevelSceneLoadComponent(levels, SceneName, keepsSave: false)
{
    public const string SceneName = "RunnerMiniGame";
}
