/*
 * Greets the player with the return-to-game window when the base asks for a greeting.
 */
namespace Brassvale.Game.Events;

public sealed class FbiLevelStartComponent(GameSystem game, WindowsSystem windows) : EventLevelStartComponent(game, windows)
{
    protected override void OpenGreeting(WindowsSystem windows) => windows.OpenWindow<EliteReturnToGameWindow>();
}
