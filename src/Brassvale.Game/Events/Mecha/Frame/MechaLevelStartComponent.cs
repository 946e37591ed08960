namespace Brassvale.Game.Events;

/// <summary>The precinct, unlike the federal building, has music of its own.</summary>
public sealed class MechaLevelStartComponent(GameSystem game, WindowsSystem windows, SoundSystem sounds)
    : EventLevelStartComponent(game, windows)
{
    protected override void OpenGreeting(WindowsSystem windows)
    {
        sounds.PlayMusic(GameSoundType.Music);
        windows.OpenWindow<EliteReturnToGameWindow>();
    }
}
