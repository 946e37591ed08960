namespace Brassvale.Game.Framework;

public sealed class EndLoadingComponent : BaseComponent
{
    public override void Start()
    {
        // What the run builds stands now: the host may tidy its memory while the loading screen still hides the game.
        Runtime.IsSettling = true;
        EndAfter(90);
    }
}

public sealed class PauseComponent : BaseComponent
{
    public override void Start() => EndAfter(120);
}

/// <summary>The last step of a run, which lets the game play. Its subclasses only name the run that they close.</summary>
public class GameStartComponent(GameSystem game) : BaseComponent
{
    protected override void Run() => game.LoadedGame();
}

public sealed class LevelStartComponent(GameSystem game) : GameStartComponent(game);

public sealed class TapGameStartComponent(GameSystem game) : GameStartComponent(game);

public sealed class ReopenGameComponent(GameSystem game, WindowsSystem windows) : GameStartComponent(game)
{
    protected override void Run()
    {
        base.Run();
        windows.OpenWindow<ReturnToGameWindow>();
    }
}
