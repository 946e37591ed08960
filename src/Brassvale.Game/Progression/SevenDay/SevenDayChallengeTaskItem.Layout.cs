/*
 * Builds the card of one task row: name, points, reward and progress bar on the left, the action
 * on the right. The two buttons and the check mark share one column, and Redraw activates the one
 * that fits the task's state.
 */
namespace Brassvale.Game.Progression;

public sealed partial class SevenDayChallengeTaskItem
{
    private readonly UiLabel _taskName = Kit.Text().Left().Wrapped();
    private readonly UiLabel _points = Kit.Heading().Colored(Theme.Premium);
    private readonly UiLabel _rewardText = Kit.Heading();
    private readonly UiImage _rewardIcon = Kit.Icon(null, 64);
    private readonly ProgressBar _progressFillImage = Kit.Bar(Theme.Buy, 48);
    private readonly BaseButton _playButton = Kit.Button("PLAY", Theme.Blue).MinWidth(300);
    private readonly BaseButton _claimButton = Kit.Button("CLAIM", Theme.Buy).MinWidth(300).Hidden();
    private readonly UiImage _claimObject = Kit.Icon("Check", 120).Hidden();

    /// <summary>
    /// The whole row starts hidden, and the window activates it once a task is bound to it.
    /// </summary>
    public SevenDayChallengeTaskItem() => this.With(Kit.Card(
            Kit.Row(
                Kit.Lines(_taskName, Kit.Row(_points, Kit.Space(20), _rewardIcon, _rewardText).Gap(8), _progressFillImage).Gap(12),
                Kit.Column(_playButton, _claimButton, _claimObject).Width(320)).Gap(24).AlignItems(UiAlign.Center))
        .Pad(28, 22, 28, 30)).Hidden();
}
