/*
 * Builds the collection page: two wells for points and power, a scrolling list of pet cards, the
 * offer button and the missions button. The cards are created empty here, gathered by Init and
 * bound to pets in Open.
 */
namespace Brassvale.Game.Pets;

public sealed partial class PetsWindow
{
    private readonly UiLabel _experienceTitle = Kit.Caption();
    private readonly UiLabel _powerTitle = Kit.Caption();
    private readonly UiLabel _pointsText = Kit.Heading();
    private readonly UiLabel _powerText = Kit.Heading();
    private readonly BaseButton _missionsButton = Kit.Button("MISSIONS", Theme.Blue, "HudPets").Width(600);
    private readonly CountBadge _missionsBadge = Kit.Badge();
    private readonly PetsOfferButton _offerButton = new();

    public PetsWindow()
    {
        var list = Kit.Column().Gap(20);
        // Creates as many cards as Open has places, so the unused ones can be shown as empty.
        for (var i = 0; i < Places; i++) list.Add(new PetItemUI());
        Page("PET_COLLECTION",
            Kit.Paragraph("PET_COLLECTION_TEXT").Colored(Theme.Muted),
            Kit.EvenRow(Kit.Well(_experienceTitle, _pointsText), Kit.Well(_powerTitle, _powerText)).Gap(24),
            Kit.Scroll(list),
            _offerButton,
            _missionsButton.With(_missionsBadge)).WithIcon("HudPets");
    }
}
