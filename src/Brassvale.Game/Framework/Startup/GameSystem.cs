namespace Brassvale.Game.Framework;

/// <summary>The state of the whole game, and the time scale that goes with it.</summary>
public sealed class GameSystem
{
    public enum GameState { None, Loading, Play, Pause }

    public GameState State { get; private set; }

    /// <summary>True until the first loading has ended.</summary>
    public bool GameIsLoading => State is GameState.None or GameState.Loading;
    public bool GamePaused => State is GameState.Loading or GameState.Pause;

    public void StartGame() => State = GameState.Loading;

    public void PauseGame()
    {
        if (State != GameState.Loading) (State, Time.Scale) = (GameState.Pause, 0);
    }

    public void LoadedGame() => (State, Time.Scale) = (GameState.Play, 1);
}
