namespace Brassvale.Game.Pets;

public sealed partial class PetsMissionsWindow
{
    private const float Spacing = 24, TopPadding = 0, BottomPadding = 10;

    private readonly UiLabel _petsCount = Kit.Heading();
    private readonly UiLabel _availableTitle = Kit.Heading();
    private readonly TimerChip _refreshTimer = Kit.Timer();
    private readonly UiNode _activeHolder = Kit.Grid(2).Gap(Spacing);
    private readonly UiNode _availableHolder = Kit.Grid(2).Gap(Spacing);
    private readonly UiNode _activeBox;
    private readonly UiNode _availableBox;
    private readonly UiNode _activeSection;
    private readonly PetFreeRewardItemUI? _freeReward = new();
    private readonly BaseButton _petsButton = Kit.Button("PETS", Theme.Blue, "HudPets").Width(560);
    private readonly WaitingBaseButton _adButton = PetAds.Button("ADD_MISSION");

    public PetsMissionsWindow()
    {
        for (var i = 0; i < 4; i++) _availableHolder.Add(new PetMissionItemUI(i));
        _activeBox = Kit.Stack(_activeHolder.At(Anchors.Top));
        _availableBox = Kit.Stack(_availableHolder.At(Anchors.Top));
        _activeSection = Kit.Column(Kit.Section("ACTIVE_MISSIONS"), _activeBox).Gap(16);
        _adButton.Width(560);
        Page("PET_MISSIONS",
            Kit.Well(_petsCount.Left().Grow(), _refreshTimer).AsRow(),
            Kit.Scroll(
                new PetMissionsAutomatedUiView(),
                _freeReward,
                _activeSection,
                Kit.Column(_availableTitle, _availableBox).Gap(16)),
            Kit.EvenRow(_adButton, _petsButton).Gap(24)).WithIcon("HudPets");
    }

    /// <summary>
    /// Two cards a row: the box is as tall as its rows, each as tall as its tallest card, for a running card and a long
    /// translation make a card taller than an idle one.
    /// </summary>
    private static float SectionHeight(UiNode holder, int count) => count == 0 ? TopPadding : TopPadding + holder.Size.Y + BottomPadding;
}
