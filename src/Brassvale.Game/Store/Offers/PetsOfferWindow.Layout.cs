/*
 * Builds the dialog without a title, which UpdateLocalization sets, and with an empty rewards
 * node, which Init fills from the product.
 */
namespace Brassvale.Game.Store;

public sealed partial class PetsOfferWindow
{
    private readonly BaseButton _button = Kit.PriceButton("BUY").Width(560);
    private readonly UiNode _rewards = Kit.Wrap();

    public PetsOfferWindow()
    {
        // It opens from the pets window, over it.
        OverStack();
        Dialog(null,
            Kit.Hero(Kit.Icon("HudPets", 320).On(Anchors.Center).Bobbing(), Theme.Mint, 400),
            _rewards,
            _button).WithIcon("HudPets").Themed(Theme.Buy);
    }
}
