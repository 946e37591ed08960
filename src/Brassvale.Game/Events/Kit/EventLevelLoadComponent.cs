namespace Brassvale.Game.Events;

/// <summary>
/// Loads an event location's scene and runs its installer's phases; an event location is never new, so it has no
/// new-level phase.
/// </summary>
public abstract class EventLevelLoadComponent(LevelSystem levels, SaveSystem save) : BaseComponent
{
    protected abstract string SceneName { get; }

    public override void Start()
    {
        levels.OnLoadedLevel += OnLoadedLevel;
        levels.LoadLevel(SceneName);
    }

    private void OnLoadedLevel()
    {
        levels.OnLoadedLevel -= OnLoadedLevel;
        var installer = levels.SceneRoot.Find<BaseLevelInstaller>()
            ?? throw new InvalidOperationException($"The scene {SceneName} has no installer.");
        installer.InitGameLogic();
        installer.LoadSave(clearData: false);
        installer.InitLevelUI();
        installer.InitSceneObjects();
        save.SetActive(true);
        save.Save();
        End();
    }
}
