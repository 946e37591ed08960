/*
 * Arranges the milestone dialog: the current reward shown large, a sideways scroller with all
 * stops, and the claim button. The row of stops starts empty and is filled by Redraw in the other
 * half of the class.
 */
namespace Brassvale.Game.Ui;

public sealed partial class ProgressRewardsWindow
{
    private const float StopSize = 220;

    private readonly BaseRewardView _currentView = new(330);
    private readonly UiShape _newLocation = Kit.Tag("NEW_LOCATION", Theme.Orange);
    private readonly UiNode _stops = Kit.Row().Gap(80).Pad(24);
    private readonly ScrollView _map;

    public ProgressRewardsWindow()
    {
        // Track and stops share one stack, so they scroll together. The track is inset by half a
        // stop, 110, at both ends.
        _map = Kit.SideScroll(Kit.Stack(Track.Span(Anchors.Left, Anchors.Right, new Insets(StopSize / 2, 0)), _stops));
        Dialog("PROGRESS_REWARDS_TITLE",
            Kit.Hero(_currentView, Theme.Sky, 500).With(_newLocation.At(Anchors.Bottom, y: 20)),
            Kit.Paragraph("PROGRESS_REWARDS_MSG"),
            Kit.Section("PROGRESS_REWARDS_YOUR"),
            Kit.Well(_map),
            ClaimButton.Does(OnPressedClaim)).WithIcon("Trophy");
    }

    public BaseButton ClaimButton { get; } = Kit.Button("CLAIM", Theme.Buy);
    public ProgressBar Track { get; } = Kit.Bar(Theme.Buy, 44);
}
