/*
 * Lays out the chase screen: a dimmed back, a top panel with both runners and the progress bar
 * between them, and a tap area at the bottom. The countdown and the seconds start hidden, and the
 * game's flow shows them when their time comes. The window stays out of the opened stack and skips
 * the usual window animations.
 */
namespace Brassvale.Game.MiniGame;

public sealed partial class RunnerTapGameWindow
{
    private const float AvatarSize = 200, ButtonSize = 560;

    /// <summary>
    /// Init reads this alpha as the full strength of the dimming, so a change here also changes
    /// what later fades return to.
    /// </summary>
    private readonly UiShape _blackBg = new UiShape(Theme.Dim).Faded(0.6f);
    private readonly UiShape _tapProgressImage = new(Theme.Buy, UiShape.Pill) { Fill = 0, Gloss = 0.3f };
    private readonly UiImage _criminalAvatarImage = Kit.Icon("avatar_runner", AvatarSize);
    private readonly Color _progressDefaultColor = Theme.Buy;
    private readonly UiLabel _tappingPowerText = Kit.Outlined(null, 58);
    private readonly UiLabel _enemyTappingPowerText = Kit.Outlined(null, 58);
    private readonly UiShape _timerObject = Kit.Chip(Theme.Smoke).Hidden();
    private readonly UiLabel _timerText = Kit.Title();
    private readonly UiLabel _startTimerText = Kit.Big().Hidden();
    private readonly UiLabel _tapToStartText = Kit.Title().Pulsing(0.04f);
    /// <summary>
    /// Its own press animation is off. HandleTap pops the face instead, so the face moves only for
    /// presses that count.
    /// </summary>
    private readonly BaseButton _tapGameButton = new() { Animated = false, ClickSound = GameSoundType.Tap };
    /// <summary>
    /// Kept in a field because TopPanelRect reports its place on the screen.
    /// </summary>
    private readonly UiNode _topPanel;
    private readonly UiShape _tapButtonFace = Kit.ButtonFace(Theme.Alert).Rounded(UiShape.Pill);

    public RunnerTapGameWindow()
    {
        (AddToOpenedStack, IgnoreAnimations) = (false, true);
        _startTimerText.FontSize = 300;
        _timerObject.With(Kit.Icon("Clock", 80), _timerText);
        var player = Kit.Column(Kit.Framed(Kit.Icon("avatar_runner_officer", AvatarSize)), _tappingPowerText).Gap(6);
        var enemy = Kit.Column(Kit.Framed(_criminalAvatarImage, Theme.Rose), _enemyTappingPowerText).Gap(6);
        var track = new UiShape(Theme.Ink, UiShape.Pill).Height(70).Grow().With(_tapProgressImage.Cover(8),
            Kit.Icon("Hand", 90).On(Anchors.Left, 10));
        // The seconds hang under the panel, out of its layout, so that the panel keeps its size when they go.
        _topPanel = Kit.Panel(Theme.Smoke, Kit.Row(player, track, enemy).Gap(24).AlignItems(UiAlign.Center),
                _timerObject.At(Anchors.Bottom, 0, 16, Anchors.Top))
            .At(Anchors.Top, 0, -170).Width(1300).Gap(14);
        // The round face is only a picture inside the larger tap area, so a press beside it counts
        // as well.
        _tapButtonFace.Size(ButtonSize).Bordered(Theme.White, 14).With(
            Kit.Column(Kit.Icon("Hand", 260), Kit.Big("TAP")).Gap(0).Centered().Cover());
        // The whole lower half takes the taps, and the bar is what the taps fill: tips keep clear of both.
        this.Cover().With(_blackBg.Cover(), _topPanel.Carrying(new StaysInView()),
            _startTimerText.On(Anchors.Center, 0, 120),
            _tapToStartText.At(Anchors.Bottom, 0, 820),
            _tapGameButton.Span(Anchors.BottomLeft, Anchors.Right).Carrying(new StaysInView())
                .With(_tapButtonFace.At(Anchors.Bottom, 0, 200)));
    }
}
