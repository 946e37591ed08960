/*
 * Builds the controls of the pet window and lays them out: two status bars, a row of equipment
 * slots, three tabs and two pages that share the space below them. The constructor creates the
 * slots and the item cards empty. Init later gathers the cards out of the node tree and registers
 * the slots with the inventory, and the redraw methods fill in what the labels and bars show.
 */
namespace Brassvale.Game.Pets;

public sealed partial class PetInfoWindow
{
    /// <summary>
    /// The upper limit on items a tab can show, since RedrawItems fills existing cards and never
    /// adds one.
    /// </summary>
    private const int ItemCardCount = 8;

    /// <summary>
    /// Picked by level in RedrawTrainSection and reused in a cycle once the level passes the last
    /// entry.
    /// </summary>
    private readonly string[] _trainTitleTokens = ["PET_TRAINING_TITLE_1", "PET_TRAINING_TITLE_2", "PET_TRAINING_TITLE_3"];

    private readonly ProgressBar _fullnessBar = Kit.Bar(Theme.Buy, 56);
    private readonly ProgressBar _happinessBar = Kit.Bar(Theme.Alert, 56);
    private readonly UiLabel _fullnessKoef = Kit.Heading();
    private readonly UiLabel _happinessKoef = Kit.Heading();
    private readonly UiLabel _stateText = Kit.Caption("PET_STATE");
    private readonly UiNode _itemsGrid = Kit.Grid(4).Gap(16);
    private readonly UiNode _itemsContainer;
    private readonly List<PetItemSlotUI> _slots = [];
    private readonly UiNode _trainBlock;
    private readonly UiLabel _trainTitle = Kit.Heading();
    private readonly UiLabel _trainDescription = Kit.Paragraph().Colored(Theme.Muted);
    private readonly ProgressBar _trainBar = Kit.Bar(Theme.Gold, 56);
    private readonly UiLabel _levelText = Kit.Text();
    private readonly UiLabel _costText = Kit.Heading();
    private readonly UiLabel _powerText = Kit.Heading();
    private readonly UiLabel _pointsText = Kit.Heading();
    private readonly RepeatableButton _trainButton = new RepeatableButton().Styled("TRAIN", Theme.Buy);
    private readonly CountBadge _badge = Kit.Badge();

    public PetInfoWindow()
    {
        var slots = Kit.Row().Gap(16).Justify(UiJustify.Center);
        // Slot ids follow the enum's numeric order, so Head gets 0 and Toy gets 4. Worn records
        // are matched on both id and slot, so inserting or renumbering a value shifts the ids and
        // existing records stop matching.
        var id = 0;
        foreach (var slot in Enum.GetValues<PetInventoryItemSlot>()) _slots.Add(slots.Add(new PetItemSlotUI(id++, slot)));
        for (var i = 0; i < ItemCardCount; i++) _itemsGrid.Add(new PetInventoryItemUI());
        _itemsContainer = Kit.Column(_stateText, _itemsGrid).Gap(12);
        _trainBlock = Kit.Column(_trainTitle, _trainDescription, _levelText, _trainBar,
            Kit.Row(Kit.Icon("PetPoint", 70), _pointsText, Kit.Spacer(), _costText, _powerText).Gap(16), _trainButton.With(_badge)).Gap(14);
        // The pet's name is the window's title, so the header is never a bare bar.
        Dialog(null,
            Kit.Row(_fullnessBar.Grow(), _fullnessKoef).Gap(16),
            Kit.Row(_happinessBar.Grow(), _happinessKoef).Gap(16),
            Kit.Well(slots),
            Kit.Row(Kit.Tab(WindowTabType.PetInfoEat, "PET_FOOD"), Kit.Tab(WindowTabType.PetInfoEquip, "PET_EQUIPMENT"),
                Kit.Tab(WindowTabType.PetInfoTrain, "TRAIN")),
            Kit.Pages(_itemsContainer, _trainBlock)).WithIcon("HudPets");
    }
}
