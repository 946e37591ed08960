/*
 * Builds the merge dialog: the target card with its rarity and star lines, a row of seats for the
 * pets given up, and a scrolling grid of candidates. The seats are fixed in number and created
 * here, while the grid starts empty and is filled with cards by RedrawPetsList. The colours by
 * quality are used by the text lines in the other half of the class.
 */
namespace Brassvale.Game.Pets;

public sealed partial class MergePetsWindow
{
    /// <summary>
    /// The merge button is enabled only when all seats are filled, so this is also the number of
    /// pets a merge takes.
    /// </summary>
    private const int Seats = 2;

    private static readonly PetQualityColor[] QualityColors =
        [new(PetQuality.Common, 0x6d86b5), new(PetQuality.Rare, 0x2f86ff), new(PetQuality.Epic, 0xa548f0), new(PetQuality.Legendary, 0xe8a400)];

    private readonly PetMergeSlotUi _targetCard = new(PetMergeSlotType.MainPet);
    private readonly List<PetMergeSlotUi> _mergeSlots = [];
    private readonly UiLabel _rarityLine = Kit.Text();
    private readonly UiLabel _starsLine = Kit.Text();
    private readonly UiNode _list = Kit.Grid(4).Gap(20);
    private readonly BaseButton _mergeButton = Kit.Button("MERGE_PETS_BUTTON", Theme.Buy).Width(640);
    private readonly ViewportCardsCulling _culling;

    public MergePetsWindow()
    {
        var seats = Kit.Row().Gap(24);
        for (var i = 0; i < Seats; i++)
        {
            var seat = new PetMergeSlotUi(PetMergeSlotType.MergeSlot);
            _mergeSlots.Add(seat);
            // The sign goes before each seat except the first, giving seat, plus, seat.
            if (i > 0) seats.Add(Kit.Icon("Plus", 70));
            seats.Add(seat);
        }

        var scroll = Kit.Scroll(_list).MaxHeight(700);
        _culling = new ViewportCardsCulling(scroll);
        Dialog("PET_MERGE_TITLE",
            Kit.Card(Kit.Row(_targetCard, Kit.Lines(_rarityLine, _starsLine)).Gap(30)),
            Kit.Paragraph("PET_MERGE_MSG").Colored(Theme.Muted),
            Kit.Well(seats.Justify(UiJustify.Center)),
            Kit.Section("PETS"),
            scroll,
            Kit.Caption("PETS_MERGE_TIP"),
            _mergeButton).WithIcon("Star");
    }

    /// <summary>
    /// A quality without a row in the table gets a mid grey instead of failing.
    /// </summary>
    private static Color ColorOf(PetQuality quality) =>
        Array.Find(QualityColors, row => row.Quality == quality)?.Color ?? new Color(0.5f, 0.5f, 0.5f);
}
