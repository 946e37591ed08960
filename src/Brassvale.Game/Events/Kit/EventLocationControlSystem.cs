namespace Brassvale.Game.Events;

/// <summary>Leaves an event location for the station.</summary>
public abstract class EventLocationControlSystem(GameSystem game, LoadingSystem loading, SaveSystem save,
    LevelSystem levels) : IInitGameLogic, IEventLocationChanger
{
    public void InitGameLogic() { }

    public void LeaveEventLocation()
    {
        // The reset drops the records' writer, so the location's last seconds are written first, also halfway through
        // its tutorial: that starts over on the next visit, on the location as it was left. The loader then skips its
        // own save, so the game is saved once on the way out.
        save.TrySave();
        levels.SceneRoot.Find<BaseLevelInstaller>()?.ResetGameLogic();
        if (!game.GameIsLoading) game.PauseGame();
        loading.LeaveEvent(saveBeforeReset: false);
    }
}
