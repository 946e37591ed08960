namespace Brassvale.Game.MiniGame;

/// <summary>Loads the chase's scene and runs its phases. The chase keeps no record, so nothing is loaded from the save.</summary>
public sealed class LoadMiniGameComponent(LevelSystem levels) : BaseComponent
{
    public const string SceneName = "RunnerMiniGame";

    public override void Start()
    {
        levels.OnLoadedLevel += OnLoaded;
        levels.LoadLevel(SceneName);
    }

    private void OnLoaded()
    {
        levels.OnLoadedLevel -= OnLoaded;
        (levels.SceneRoot.Find<BaseLevelInstaller>()
            ?? throw new InvalidOperationException("The chase has no installer.")).RunPhases(keepsSave: false);
        End();
    }
}
