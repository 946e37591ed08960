namespace Brassvale.Game.Framework;

/// <summary>Loads a level's scene by its name and runs its installer's phases once it is there.</summary>
public abstract class LevelSceneLoadComponent(LevelSystem levels, string scene, bool keepsSave) : BaseComponent
{
    public override void Start()
    {
        levels.OnLoadedLevel += OnLoadedLevel;
        levels.LoadLevel(scene);
    }

    private void OnLoadedLevel()
    {
        levels.OnLoadedLevel -= OnLoadedLevel;
        (levels.SceneRoot.Find<BaseLevelInstaller>()
            ?? throw new InvalidOperationException($"The scene {scene} has no installer.")).RunPhases(keepsSave: keepsSave);
        End();
    }
}
