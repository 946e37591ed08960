/*
 * Shows the news about a caught boss, then hands the same challenge config to the win window.
 * CanOpen has to run before Open, since it stores the config from which Open fills the page. The
 * continue button is held back for CloseDelay seconds.
 */
namespace Brassvale.Game.MiniGame;

/// <summary>The front page after a boss is caught; it leads on to the win window.</summary>
public sealed partial class RunnerGameFinishWindow : BaseWindow
{
    private const float CloseDelay = 2;

    [Inject] private readonly WindowsSystem _windows = null!;
    [Inject] private readonly SoundSystem _sound = null!;

    private MiniGameConfig? _config;

    public BaseButton ContinueButton => _continue;

    public override void Init()
    {
        base.Init();
        _continue.SetCallback(() => _windows.CloseWindow(this));
    }

    public override bool CanOpen(params object?[] list)
    {
        if (list is not [MiniGameConfig config, ..]) return false;
        _config = config;
        return base.CanOpen(list);
    }

    public override void Open(params object?[] list)
    {
        var id = _config!.BossId;
        _bossName.Text = $"BOSS_NAME_{id}".ToLocalized();
        _bossDesc.Text = $"BOSS_NEWS_DESC_{id}".ToLocalized();
        _avatar.SpriteName = $"Boss{id}";
        // Off until ShowClose runs, so taps in the first two seconds cannot close the page.
        _continue.Active = false;
        base.Open(list);
    }

    protected override void OnOpened()
    {
        base.OnOpened();
        _sound.PlaySound(GameSoundType.NewsPaperThrow);
        _paper.KillTweens();
        // The page lands from three times its size while turning from -30 to its resting tilt of
        // -4.
        _paper.Scaled(3).Rolled(-30).TweenScale(1, 0.5f).SetEase(Ease.OutBack);
        _paper.TweenRoll(-4, 0.5f).SetEase(Ease.OutQuad);
        InvokeSystem.StartInvoke(ShowClose, CloseDelay);
    }

    public override void Close()
    {
        // Closing early would leave the delayed call pending, so it is dropped first.
        InvokeSystem.CancelInvoke(ShowClose);
        var config = _config;
        base.Close();
        // Comes after base.Close, so the win window opens once this one has closed.
        if (config != null) _windows.OpenWindow<RunnerWinWindow>(config);
    }

    private void ShowClose()
    {
        if (!IsClosed) _continue.Active = true;
    }
}
