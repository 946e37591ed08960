/*
 * Builds the dialog for the product id given, which Init later uses to find the product. The title
 * is left null because it depends on that id; timer, rewards and price are filled on opening.
 */
namespace Brassvale.Game.Store;

public sealed partial class StarterPackWindow
{
    private readonly WaitingBaseButton _button = new WaitingBaseButton().StyledAsPrice("BUY").Width(600);
    private readonly TimerChip _timer = Kit.Timer();
    private readonly UiNode _rewards = Kit.Wrap();

    /// <param name="id">The product that the window offers.</param>
    public StarterPackWindow(int id)
    {
        _id = id;
        Dialog(null,
            Kit.Hero(Kit.Icon("HudStarterPack", 340).On(Anchors.Center).Bobbing(), Theme.Alert, 420).With(
                Kit.Tag("LIMITED_OFFER", Theme.Orange).At(Anchors.TopLeft, 24, -24)),
            _timer,
            _rewards,
            _button).WithIcon("HudStarterPack").Themed(Theme.Alert);
    }
}
