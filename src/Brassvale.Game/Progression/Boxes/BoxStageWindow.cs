namespace Brassvale.Game.Progression;

/// <summary>
/// The stage a box opens on: the box below, a shelf for what it gave, the reward being shown, a tap anywhere to go on and
/// a button to skip the show.
/// </summary>
public abstract class BoxStageWindow : BaseWindow
{
    protected const float BoxY = -520;

    [Inject] private readonly UnrevealedRewards _unrevealed = null!;

    // Granted already, but still in the box: the counters leave them out until they come out of it.
    private readonly List<Reward> _inTheBox = [];

    protected BoxStageWindow()
    {
        OverStack();
        OpenSoundType = GameSoundType.None;
        (Sparks.Rate, Sparks.Burst, Sparks.ParticleSize) = (50, 40, (50, 130));
    }

    public BaseButton TapButton { get; } = new();
    public BaseButton SkipButton { get; } = Kit.Button("TAP_TO_SKIP");

    protected BoxPicture Box { get; } = new();
    protected UiLabel RewardsTitle { get; } = Kit.Big("BOX_REWARDS").Colored(Theme.Gold);
    protected UiLabel Hint { get; } = Kit.Title("TAP_TO_CONTINUE").Pulsing();

    // Sparks all over the screen for the rarest rewards.
    protected UiParticles Sparks { get; } = Kit.Sparkles(1400, 2000);

    public override void Init()
    {
        TapButton.SetCallback(OnPressedTap);
        SkipButton.SetCallback(OnPressedSkip);
        base.Init();
    }

    public override BaseButton GetTutorialButton(int value) => TapButton;

    /// <summary>Whatever was still in a box goes to the counters when the stage closes, however it closes.</summary>
    public override void Close()
    {
        Reveal([.. _inTheBox]);
        base.Close();
    }

    public override void ForceClose()
    {
        Reveal([.. _inTheBox]);
        base.ForceClose();
    }

    /// <summary>Keeps the rewards of a box about to be shown off the counters until <see cref="Reveal"/>.</summary>
    protected void HoldBack(IReadOnlyList<Reward> rewards)
    {
        _inTheBox.AddRange(rewards);
        _unrevealed.Hold(rewards);
    }

    /// <summary>The rewards have come out of the box: the counters count them in.</summary>
    protected void Reveal(IReadOnlyList<Reward> rewards)
    {
        _inTheBox.RemoveAll(reward => rewards.Any(shown => ReferenceEquals(shown, reward)));
        _unrevealed.Reveal(rewards);
    }

    /// <summary>Lays out the stage around the window's own shelf and presented reward.</summary>
    protected void BuildStage(UiNode shelf, UiNode presented, float presentationY)
    {
        Overlay(null, Kit.Stack(
            Box.On(Anchors.Center, 0, BoxY),
            shelf,
            presented.On(Anchors.Center, 0, presentationY),
            Sparks.Hidden(),
            RewardsTitle.Width(1140).At(Anchors.Top),
            Hint.Width(1100).At(Anchors.Bottom)).Height(1940)).WithoutClose();
        this.With(TapButton.Cover(), SkipButton.At(Anchors.BottomRight, -40, 170));
    }

    protected abstract void OnPressedTap();

    protected abstract void OnPressedSkip();
}
