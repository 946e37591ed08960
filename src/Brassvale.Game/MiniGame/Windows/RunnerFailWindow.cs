namespace Brassvale.Game.MiniGame;

/// <summary>The chase is lost: home to the station, or the same challenge once more.</summary>
public sealed partial class RunnerFailWindow : BaseWindow
{
    [Inject] private readonly RunnerGameSystem _game = null!;
    [Inject] private readonly WindowsSystem _windows = null!;

    public BaseButton HomeButton => _homeButton;
    public BaseButton TryAgainButton => _tryAgainButton;

    public override void Init()
    {
        base.Init();
        _homeButton.SetCallback(() => Leave(_game.EndScene));
        _tryAgainButton.SetCallback(() => Leave(_game.Restart));
    }

    private void Leave(Action then)
    {
        _windows.CloseWindow(this);
        then();
    }
}
