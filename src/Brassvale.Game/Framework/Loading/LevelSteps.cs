/*
 * Steps that LoadingSystem queues to take one level down and bring up the next, ending with the
 * installer's phases. A step that waits for LevelSystem subscribes its End before it asks, so even
 * an immediate answer ends it.
 */
namespace Brassvale.Game.Framework;

public sealed class ResetBeforeLoadComponent(SaveSystem save, LevelSystem levels) : BaseComponent
{
    private bool _isSaveNeeded = true;

    /// <summary>
    /// Returns the step so that the call fits inside a run's step list.
    /// </summary>
    public ResetBeforeLoadComponent SetSaveBeforeReset(bool isSaveNeeded)
    {
        _isSaveNeeded = isSaveNeeded;
        return this;
    }

    public override void Start()
    {
        if (_isSaveNeeded) save.TrySave();
        save.SetActive(false);

        // Levels of other kinds reset themselves before they ask for the loader.
        levels.SceneRoot.Find<MainGameLevelInstaller>()?.ResetGameLogic();
        EndAfter(1);
    }
}

public sealed class UnloadLevelComponent(LevelSystem levels) : BaseComponent
{
    public override void Start()
    {
        levels.OnUnloadedLevel += End;
        levels.UnloadLevel();
        Log.Info("AsyncUnloading 0");
    }

    public override void End()
    {
        // Unsubscribes first, so a later unload cannot end this step again.
        levels.OnUnloadedLevel -= End;
        base.End();
    }
}

public sealed class ClearComponent : BaseComponent
{
    protected override void Run()
    {
        // Comes before the installer's phases in each run that has it, so what they schedule is
        // not cleared with the old level's calls and tweens.
        InvokeSystem.Clear();
        Tweens.KillAll();
    }
}

public sealed class LevelLoaderComponent(LevelSystem levels) : BaseComponent
{
    public override void Start()
    {
        levels.OnLoadedLevel += End;
        levels.LoadLevel();
    }

    public override void End()
    {
        levels.OnLoadedLevel -= End;
        base.End();
    }
}

public class InitLevelComponent(LevelSystem levels) : BaseComponent
{
    protected virtual bool IsNewLocation => false;

    protected override void Run() => (levels.SceneRoot.Find<BaseLevelInstaller>()
        ?? throw new InvalidOperationException("The level has no installer.")).RunPhases(newLocation: IsNewLocation);
}

public sealed class InitNextLevelComponent(LevelSystem levels) : InitLevelComponent(levels)
{
    /// <summary>
    /// Only LoadNextLevel queues this step; the inherited Run hands the value to RunPhases.
    /// </summary>
    protected override bool IsNewLocation => true;
}
