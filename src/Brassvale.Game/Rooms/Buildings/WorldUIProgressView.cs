/*
 * Shows a title with either a running bar or a finished tag. The watch feeds the bar its time and
 * progress from the timer given to SetProgress, and swaps in the tag at the end.
 */
namespace Brassvale.Game.Rooms;

/// <summary>The bar over a building under construction.</summary>
public sealed class WorldUIProgressView : BaseView
{
    private readonly UiLabel _title = Kit.Heading();
    private readonly ProgressBar _bar = Kit.Bar(Theme.Orange, 68).MinWidth(420);
    private readonly UiNode _finished = Kit.Tag("COMPLETED", Theme.Buy).Pulsing();
    private readonly TimerWatch _watch;

    public WorldUIProgressView()
    {
        _watch = new TimerWatch(
            timer => _bar.Text = timer.LeftValue.ToTimeStr(3, false, true),
            () => Show(finished: true),
            timer => _bar.Value = timer.ProgressValue);
        Add(new WorldPanel { MaxScale = 1 }.At(Anchors.Bottom).With(
            Kit.Bubble(
                Kit.Icon(TycoonRoomAutomateSystem.ROOM_BUILD_PROGRESS_NAME, 130), Kit.Column(_title, _bar, _finished).Gap(8))));
    }

    public void SetTitle(string token) => _title.Token = token;

    public void SetProgress(GameProgress? progress)
    {
        if (progress is null) return;
        // A bar from the pool may still show the finished tag of its last use, so the view is
        // reset before it follows the new timer.
        Show(finished: false);
        _watch.Follow(progress);
    }

    public void Remove() => _watch.Stop();

    /// <summary>
    /// Exactly one of the two is active after each call.
    /// </summary>
    private void Show(bool finished) => (_bar.Active, _finished.Active) = (!finished, finished);
}
