namespace Brassvale.Game.Events;

/// <summary>
/// Loads an event location's scene and runs its installer's phases; an event location is never new, so it has no
/// new-level phase.
/// </summary>
public abstract class EventLevelLoadComponent(LevelSystem levels) : BaseComponent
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
        (levels.SceneRoot.Find<BaseLevelInstaller>()
            ?? throw new InvalidOperationException($"The scene {SceneName} has no installer.")).RunPhases();
        End();
    }
}
