/*
 * Lays out the row as one wide button that holds the task icon, a text column and the reward icon.
 * The row starts hidden; SetTask activates it and slides it in, and Redraw chooses between its two
 * states through ShowState.
 */
namespace Brassvale.Game.Progression;

public sealed partial class TaskListItem
{
    private readonly BaseButton _taskButton = Kit.CardButton();
    private readonly UiImage _taskIcon = Kit.Icon(null, 112);
    private readonly UiImage _rewardIcon = Kit.Icon(null, 84);
    private readonly UiLabel _taskText = Kit.Caption().Colored(Theme.Ink).Left().Wrapped();
    private readonly ProgressBar _progress = Kit.Bar(Theme.Buy, 46);
    private readonly UiShape _completeContainer = new UiShape(Theme.Buy, UiShape.Pill) { Gloss = 0.3f }.Height(52).Pulsing(0.03f);

    public TaskListItem()
    {
        _completeContainer.With(Kit.Outlined("COLLECT", Theme.SmallSize).Cover(new Insets(8, -30)));
        _taskButton.AsRow(14).Pad(14, 6, 16, 20).Does(() => ButtonPressed?.Invoke(this))
            .With(_taskIcon, Kit.Column(_taskText, _progress, _completeContainer).Gap(2).Grow(), _rewardIcon);
        this.With(_taskButton).Hidden();
    }

    /// <summary>
    /// The bar and the collect label swap places, so only one of them is active after this call.
    /// </summary>
    private void ShowState(bool complete)
    {
        (_progress.Active, _completeContainer.Active) = (!complete, complete);
        _taskButton.Back!.Color = _taskButton.InteractableColorBack = complete ? Theme.Mint : Theme.White;
    }

    private void SlideIn()
    {
        // Starting one panel width to the left lets the tween to zero carry the row into place.
        _taskButton.Offset = new Vector2(-HudLayout.TaskPanelWidth, 0);
        _taskButton.TweenOffset(Vector2.Zero, 0.35f).SetEase(Ease.OutBack);
    }
}
