namespace Brassvale.Game.Events;

/// <summary>The last step into an event location: play, and greet the player with what happened while away.</summary>
public abstract class EventLevelStartComponent(GameSystem game, WindowsSystem windows) : GameStartComponent(game)
{
    protected override void Run()
    {
        base.Run();
        OpenGreeting(windows);
    }

    protected abstract void OpenGreeting(WindowsSystem windows);
}
