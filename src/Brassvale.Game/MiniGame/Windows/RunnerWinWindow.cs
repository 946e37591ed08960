/*
 * Runs the win window from its opening to the end of the runner scene. CanOpen keeps the challenge
 * that Open then shows, so it has to accept the arguments first. Home, Next and a successful video
 * end in Leave, which closes the window and ends the scene once per opening.
 */
namespace Brassvale.Game.MiniGame;

/// <summary>The chase is won: the challenge's rewards, paid on the station, and a video that doubles them.</summary>
public sealed partial class RunnerWinWindow : BaseWindow
{
    [Inject] private readonly RunnerGameSystem _game = null!;
    [Inject] private readonly WindowsSystem _windows = null!;
    [Inject] private readonly GameFlags _flags = null!;
    [Inject] private readonly NoAdsCooldownSystem _cooldowns = null!;

    private MiniGameConfig? _gameConfig;
    private bool _leaving;

    public OrderAdButton WatchAdButton => _watchAdButton;
    public BaseButton HomeButton => _homeButton;
    public BaseButton NextButton => _nextButton;
    public IReadOnlyList<MiniGameRewardItemUI> RewardItems => _rewardItems;

    public override void Init()
    {
        base.Init();
        _homeButton.SetCallback(Leave);
        _nextButton.SetCallback(Leave);
        _watchAdButton.SetCallback(OnWatchAd);
    }

    public override bool CanOpen(params object?[] list)
    {
        if (list is not [MiniGameConfig config, ..]) return false;
        _gameConfig = config;
        return base.CanOpen(list);
    }

    public override void Open(params object?[] list)
    {
        // The same window can be opened again, so the guard of the last visit is lifted.
        _leaving = false;
        _watchAdButton.Show("RUNNER_WIN_X2", _cooldowns.RunnerFailCooldown);
        MiniGameRewardItemUI.ShowAll(_rewardItems, _gameConfig);
        base.Open(list);
    }

    private void OnWatchAd() => _watchAdButton.Ask(AdPlacement.RunnerWin, _cooldowns.TryResetRunnerFailCooldown, success =>
    {
        // The video may answer after the player has left; the doubling flag is then not set.
        if (!success || _leaving) return;
        _flags.Set(GameFlag.IsRunnerX2RewardGet);
        Leave();
    }, SpendCurrencyPlace.RunnerWinWindow);

    private void Leave()
    {
        if (_leaving) return;
        // Set before closing, so that a call coming back from CloseWindow stops at the check
        // above.
        _leaving = true;
        _windows.CloseWindow(this);
        _game.EndScene();
    }
}
