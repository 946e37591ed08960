namespace Brassvale.Game.Events;

/// <summary>Leaves an event location for the station.</summary>
public abstract class EventLocationControlSystem(GameSystem game, LoadingSystem loading, SaveSystem save,
    LevelSystem levels) : IInitGameLogic, IEventLocationChanger
{
    public void InitGameLogic() { }

    public void LeaveEventLocation()
    {
        // The reset drops the records' writer, so the location's last seconds are written first, also halfway through
        // its tutorial: that starts over on the next visit, on the location as it was left.
        save.Save();
        levels.SceneRoot.Find<BaseLevelInstaller>()?.ResetGameLogic();
        if (!game.GameIsLoading) game.PauseGame();
        loading.LeaveEvent();
    }
}
