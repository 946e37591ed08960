/*
 * Builds the static tree of the double-income dialog and keeps the nodes that the window's logic
 * redraws later. The constructor only arranges them; Init fills the row of points and sets the
 * callbacks, and Redraw supplies the changing texts.
 */
namespace Brassvale.Game.Store;

public sealed partial class X2CashWindow
{
    private readonly WaitingBaseButton _watchButton = Kit.AdButton("WATCH").Width(620);
    private readonly UiLabel _text2 = Kit.Caption().Wrapped();
    private readonly UiLabel _piggyText = Kit.Text();
    private readonly ProgressBar _bar = Kit.Bar(Theme.Orange, 80);
    private readonly UiLabel _freeTitle = Kit.Heading().Wrapped();
    private readonly UiLabel _freeAmount = Kit.Outlined(null, Theme.HeadingSize);
    /// <summary>
    /// Starts hidden because RedrawRewardPoints shows it only when the use counter is complete, in
    /// place of _freeTitle.
    /// </summary>
    private readonly BaseButton _claimButton = Kit.Button("CLAIM", Theme.Buy).Hidden();
    private readonly UiNode _points = Kit.Row().Gap(18).Justify(UiJustify.Center);
    private readonly AdButtonWatch _adWatch;

    private readonly OpenStoreWindowButton _storeButton, _noAdsBoughtButton;

    public X2CashWindow()
    {
        (_storeButton, _noAdsBoughtButton) = OpenStoreWindowButton.ForVideoWindow();
        // The watch sits on the button itself, so RedrawWatchButton can start or stop its wait as
        // the button changes state.
        _adWatch = _watchButton.Attach(new AdButtonWatch());
        var freeReward = Kit.Card(
            _freeTitle,
            Kit.Row(_points.Grow(), Kit.Chip(Theme.Well, Kit.Icon("Hard", 72), _freeAmount)).Gap(20),
            _claimButton.AlignSelf(UiAlign.Stretch)).Gap(20);
        Dialog("X2_BOOST_TITLE",
            Kit.Hero(Kit.Icon("HudX2", 320).On(Anchors.Center).Pulsing(), Theme.Orange, 420),
            Kit.Paragraph("DOUBLE_INCOME"),
            Kit.Row(_bar.Grow(), Kit.Chip(Theme.Well, _piggyText)).Gap(20),
            _text2,
            _watchButton.AlignSelf(UiAlign.Center),
            freeReward,
            _storeButton,
            _noAdsBoughtButton).WithIcon("HudX2").Themed(Theme.Orange);
    }
}
