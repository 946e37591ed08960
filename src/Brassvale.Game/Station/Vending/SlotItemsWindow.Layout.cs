/*
 * Lays out the dialog once, in the constructor: the shelves on top, and below them a card with the
 * picked good's icon, texts, level bar, income and buy button. Init fills the shelves later, and
 * Redraw fills the card.
 */
namespace Brassvale.Game.Station;

public sealed partial class SlotItemsWindow
{
    private readonly UiNode _shelves = Kit.Grid(4);
    private readonly UiImage _itemIcon = Kit.Icon(null, 260);
    private readonly UiLabel _itemTitle = Kit.Heading();
    private readonly UiLabel _itemDescription = Kit.Caption().Wrapped();
    private readonly ProgressBar _itemLevel = Kit.Bar(height: 60);
    private readonly UiLabel _itemIncome = Kit.Text();
    private readonly BaseButton _buy = Kit.PriceButton("BUY");

    public SlotItemsWindow() => Dialog("VENDING_MACHINE_TITLE",
        Kit.Banner(Theme.Sky, _shelves),
        Kit.Card(
            Kit.Row(Kit.Framed(_itemIcon), Kit.Lines(_itemTitle, _itemDescription.MinHeight(110).Top(), _itemLevel)).Gap(28),
            Kit.EvenRow(Kit.Panel(Theme.Mint, _itemIncome).Centered(), _buy))).WithIcon("VendingSoda");
}
