/*
 * Builds a task's card: the name over its bar on the left, the points, play button and check mark
 * on the right.
 */
namespace Brassvale.Game.Progression;

public sealed partial class BattlePassTaskItem
{
    private readonly UiLabel _taskName = Kit.Text().Left().Wrapped();
    private readonly UiLabel _points = Kit.Heading().Colored(Theme.Premium);
    private readonly ProgressBar _progressFillImage = Kit.Bar(Theme.Buy, 48);
    private readonly BaseButton _playButton = Kit.Button("PLAY", Theme.Blue).MinWidth(300);
    private readonly UiImage _claimObject = Kit.Icon("Check", 120).Hidden();

    /// <summary>
    /// Starts hidden; the window shows the card once it has given it a task.
    /// </summary>
    public BattlePassTaskItem() => this.With(Kit.Card(
            Kit.Row(Kit.Lines(_taskName, _progressFillImage).Gap(14),
                Kit.Column(_points, _playButton, _claimObject).Gap(8).Width(320)).Gap(24).AlignItems(UiAlign.Center))
        .Pad(28, 22, 28, 30)).Hidden();
}
