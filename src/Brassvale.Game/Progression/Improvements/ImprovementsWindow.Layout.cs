/*
 * Builds the fixed frame of the improvements window: an intro text, the character offer, two pages
 * in one scroll area and a tab button for each page. The pages start without groups; Init calls
 * AddGroup once per group and fills the grid that it returns.
 */
namespace Brassvale.Game.Progression;

public sealed partial class ImprovementsWindow
{
    private const int Columns = 3;

    private readonly UiLabel _text = Kit.Paragraph("IMPROVEMENTS_TEXT").Colored(Theme.Muted);
    private readonly List<UiLabel> _groupTitles = [];
    private readonly UiNode _tab1 = Kit.Page().Gap(24), _tab2 = Kit.Page().Gap(24);
    private readonly BadgeNotification _tab1Badge = new(), _tab2Badge = new();
    private readonly OfferCharacterUIItem _offerCharacterItem = new ImprovementsOfferCharacterUIItem();

    public ImprovementsWindow() => FittedPage("IMPROVEMENTS", Theme.ListPageHeight,
        _text,
        _offerCharacterItem,
        Kit.Scroll(Kit.Pages(_tab1, _tab2)),
        Kit.Row(
            Kit.Tab(WindowTabType.ImprovementsWindow1, "IMPROVEMENT_TAB_1", _tab1).With(_tab1Badge),
            Kit.Tab(WindowTabType.ImprovementsWindow2, "IMPROVEMENT_TAB_2", _tab2).With(_tab2Badge))).WithIcon("HudImprovements");

    /// <summary>A heading and a grid for one group of improvements.</summary>
    private UiNode AddGroup(UiNode tab)
    {
        var title = Kit.Heading();
        // Titles are kept in creation order across both tabs, because UpdateLocalization derives
        // each title's token from its position here.
        _groupTitles.Add(title);
        tab.Add(Kit.Section(title));
        return tab.Add(Kit.Grid(Columns).Gap(24).Justify(UiJustify.Center));
    }
}
