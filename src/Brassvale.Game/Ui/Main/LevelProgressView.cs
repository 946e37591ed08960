/*
 * Follows the tasks done towards the next milestone through the events of ProgressRewardsSystem.
 * Init connects the buttons and events and draws the first state at once; later changes run
 * through AnimateTo, which also refreshes the gift's wiggle and sparkles that tell of a reward to
 * take. Init subscribes at each call, so it should run once for a view.
 */
namespace Brassvale.Game.Ui;

/// <summary>The strip that shows how many tasks are done towards the next milestone, between its two buttons.</summary>
public sealed class LevelProgressView : BaseUIView
{
    private const float FillTime = 0.35f;

    [Inject] private readonly WindowsSystem _windowsSystem = null!;
    [Inject] private readonly ProgressRewardsSystem _progressRewardsSystem = null!;
    [Inject] private readonly GameParamFactory _params = null!;

    private readonly ProgressBar _bar = Kit.Bar(Theme.Gold, 48);
    private readonly UiNode _separators = new UiNode().Cover(6);
    private readonly UiParticles _sparkles = Kit.Sparkles(130, 130).Hidden();
    private readonly IdleMotion _wiggle;
    private Tween? _progressTween;
    /// <summary>
    /// False until the first draw, which jumps to its value; later updates are animated.
    /// </summary>
    private bool _drawn;

    public LevelProgressView()
    {
        var gift = RewardsButton.Image!;
        _wiggle = gift.Attach(new IdleMotion(time => gift.Scaled(1.15f).Roll = 12 * MathF.Sin(time * 9)) { Enabled = false });
        this.AsRow(16).With(LocationsButton, _bar.With(_separators).Grow(), RewardsButton.With(_sparkles));
    }

    public BaseButton RewardsButton { get; } = Kit.IconButton("gift", Theme.Gold, 112);
    public BaseButton LocationsButton { get; } = Kit.IconButton("HudLocations", Theme.Sky, 112);

    public void Init()
    {
        RewardsButton.SetCallback(() => _windowsSystem.OpenWindow<ProgressRewardsWindow>());
        LocationsButton.SetCallback(() => _windowsSystem.OpenWindow<LocationsWindow>());
        // Where the counter is missing, the separators are redrawn only at the first draw and when
        // the bar starts over.
        _params.GetParam(GameParamOwnerType.ProgressRewardsSystem, GameParamType.Counter)?.UpdatedEvent += RedrawProgressSeparateIndication;
        _progressRewardsSystem.OnProgressUpdate += AnimateTo;
        _progressRewardsSystem.OnRewardTaken += UpdateButtonsIndicationStates;
        UpdateProgress();
    }

    public void UpdateProgress()
    {
        var progress = _progressRewardsSystem.GetProgressToTheNextMileStone();
        if (_drawn) AnimateTo(progress);
        else
        {
            ForceSetProgress(progress);
            UpdateButtonsIndicationStates();
        }
    }

    private void ForceSetProgress(float progress)
    {
        (_drawn, _bar.Value) = (true, progress);
        RedrawProgressSeparateIndication();
    }

    private void AnimateTo(float progress)
    {
        // Stops the previous run, or two tweens would drive the same filler.
        _progressTween?.Kill();
        var sequence = Tweens.Sequence(this);
        // A lower value is taken as a milestone passed. From 0.8 to 0.2 the bar first fills to 1,
        // then the separators are redrawn for the current target, the bar drops to 0 and, after a
        // pause of 0.1, rises to 0.2.
        if (progress < _bar.Value)
            sequence.Append(_bar.Filler.TweenFill(1, FillTime).SetEase(Ease.Linear)).AppendCallback(() =>
            {
                RedrawProgressSeparateIndication();
                _bar.Value = 0;
            }).AppendInterval(0.1f);
        _progressTween = sequence.Append(_bar.Filler.TweenFill(progress, FillTime).SetEase(Ease.Linear));
        UpdateButtonsIndicationStates();
    }

    private void RedrawProgressSeparateIndication()
    {
        // The last task's separator would sit on the bar's round end.
        var count = _progressRewardsSystem.CurrentTarget?.Config.TaskCount ?? 0;
        // Four tasks give separators at 0.25, 0.5 and 0.75. One task or no target gives an empty
        // list, so nothing is divided by a count of zero.
        _separators.ShowList(Enumerable.Range(1, Math.Max(count - 1, 0)),
            () => new UiShape(Theme.White.WithAlpha(0.55f), 3).Size(5, 26),
            (separator, task) => separator.On(new Vector2((float)task / count, 0.5f)));
    }

    public void UpdateButtonsIndicationStates()
    {
        _sparkles.Active = _wiggle.Enabled = _progressRewardsSystem.IsNotTakenRewardsAvailable();
        // A stopped wiggle would leave the gift enlarged and tilted as it last stood.
        if (!_wiggle.Enabled) RewardsButton.Image!.Scaled(1).Rolled(0);
    }
}
