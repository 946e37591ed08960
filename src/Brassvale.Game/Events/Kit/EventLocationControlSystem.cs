namespace Brassvale.Game.Events;

/// <summary>Leaves an event location for the station.</summary>
public abstract class EventLocationControlSystem(GameSystem game, LoadingSystem loading, SaveSystem save, GameFlags flags,
    LevelSystem levels) : IInitGameLogic, IEventLocationChanger
{
    public void InitGameLogic() { }

    public void LeaveEventLocation()
    {
        // The reset drops the records' writer, so the location's last seconds are written first; a tutorial saves at
        // steps of its own, and a replayed one must not find a half-done state. Then only the snapshot is written, by
        // the loader, so that the game is saved once on the way out.
        var saved = !flags.Has(GameFlag.TutorialRunning);
        if (saved) save.Save();
        levels.SceneRoot.Find<BaseLevelInstaller>()?.ResetGameLogic();
        if (!game.GameIsLoading) game.PauseGame();
        loading.LeaveEvent(saveBeforeReset: !saved);
    }
}
