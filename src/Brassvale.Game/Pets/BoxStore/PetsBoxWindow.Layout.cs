/*
 * Lays out the store page: a description with both balances, and a scrolled group with one card
 * per product id. The cards know only their ids here; Init finds their products.
 */
namespace Brassvale.Game.Pets;

public sealed partial class PetsBoxWindow
{
    /// <summary>The boxes on sale, and the product that the panel offers.</summary>
    public static readonly int[] BoxProducts = [43, 44, 45, 46];
    public const int PetCurrencyOfferId = 42;

    private readonly UiLabel _title = Kit.Heading();
    private readonly UiLabel _description = Kit.Paragraph().Colored(Theme.Muted);
    private readonly AmountLabel _hardCurrency = Kit.Amount("Hard");
    private readonly AmountLabel _petCurrency = Kit.Amount("PetCurrency");
    private readonly CurrencyBuyOfferUi _offer = new(PetCurrencyOfferId);

    public PetsBoxWindow()
    {
        var boxes = new PetsBoxStoreWindowGroup([.. BoxProducts.Select(id => new PetBoxStoreItemUI(id))]);
        Page("PETS_BOX_WINDOW_TITLE",
            Kit.Well(Kit.Lines(_description), Kit.Chip(Theme.White, _hardCurrency), Kit.Chip(Theme.White, _petCurrency)).AsRow(),
            Kit.Scroll(boxes)).WithIcon("PetBox1");
        // Added to the frame and not to the scrolled list, so the offer does not move with the
        // boxes.
        Frame.Add(_offer);
    }
}
