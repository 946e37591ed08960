/*
 * Shows the improvements and keeps them in step with ImprovementsSystem. Init builds one item per
 * improvement id from the balance rows. Open subscribes to the system's two events and Close
 * unsubscribes, so they reach the items only while the window is open. A selected tab redraws its
 * own items, a completed research redraws its group, and both a start and a completion recount the
 * badges.
 */
namespace Brassvale.Game.Progression;

/// <summary>Every improvement on two tabs, grouped, with a badge on each tab for what can be bought now.</summary>
public sealed partial class ImprovementsWindow : BaseWindow
{
    [Inject] private readonly GameBalanceConfigs _balance = null!;
    [Inject] private readonly ImprovementsSystem _improvements = null!;

    private readonly List<ImprovementWindowItem> _items = [];
    private WindowTabType _type = WindowTabType.ImprovementsWindow1;

    public IReadOnlyList<ImprovementWindowItem> Items => _items;
    public BadgeNotification Tab1Badge => _tab1Badge;
    public BadgeNotification Tab2Badge => _tab2Badge;

    public override void Init()
    {
        // The first half of the groups fills the first tab.
        var groups = _balance.DefaultBalance.Improvements.Select(row => row.Group).Distinct().ToList();
        foreach (var (index, group) in groups.Index())
        {
            // Rounding up gives an odd group to the first tab: with 5 groups, (5 + 1) / 2 = 3, so
            // indexes 0 to 2 go there and 3 and 4 to the second.
            var (tab, type) = index < (groups.Count + 1) / 2
                ? (_tab1, WindowTabType.ImprovementsWindow1)
                : (_tab2, WindowTabType.ImprovementsWindow2);
            var grid = AddGroup(tab);
            // Rows may share an id; Distinct gives them a single item.
            foreach (var id in _balance.DefaultBalance.Improvements.Where(row => row.Group == group).Select(row => row.Id).Distinct())
                _items.Add(grid.Add(new ImprovementWindowItem(id, type)));
        }

        foreach (var item in _items) item.Init();
        _offerCharacterItem.Init();
        base.Init();
    }

    public override void Open(params object?[] list)
    {
        _type = WindowTabType.ImprovementsWindow1;
        _improvements.OnUpdateImprovements += OnUpdate;
        _improvements.OnBuyImprovements += OnBuyImprovements;
        _offerCharacterItem.Redraw();
        RedrawBadges();
        base.Open(list);
    }

    public override void SelectTab(WindowTabView selected)
    {
        _type = selected.Type;
        foreach (var item in _items)
            if (item.WindowTabType == _type) item.Redraw();
        base.SelectTab(selected);
    }

    public override void Close()
    {
        _improvements.OnUpdateImprovements -= OnUpdate;
        _improvements.OnBuyImprovements -= OnBuyImprovements;
        foreach (var item in _items) item.Clear();
        base.Close();
    }

    public override void UpdateLocalization()
    {
        // Numbers run on across the tabs: after three groups on the first, the second starts with
        // IMPROVEMENT_TITLE_4.
        for (var i = 0; i < _groupTitles.Count; i++) _groupTitles[i].Token = $"IMPROVEMENT_TITLE_{i + 1}";
        foreach (var item in _items) item.UpdateLocalization();
        _offerCharacterItem.UpdateLocalization();
        base.UpdateLocalization();
        if (!IsClosed)
            foreach (var item in _items) item.Redraw();
    }

    /// <summary>
    /// An index outside the list gives null, not an exception.
    /// </summary>
    public override BaseButton? GetTutorialButton(int value) => _items.ElementAtOrDefault(value)?.Button;

    public BaseUIView? GetTutorialItem() => _items.FirstOrDefault();

    private void RedrawBadges()
    {
        RedrawBadgeByType(_tab1Badge, WindowTabType.ImprovementsWindow1);
        RedrawBadgeByType(_tab2Badge, WindowTabType.ImprovementsWindow2);
    }

    private void RedrawBadgeByType(BadgeNotification badge, WindowTabType type) => badge.Redraw(_items.Count(item =>
        item.WindowTabType == type && item.Config is { } row && _improvements.IsAvailable(row)));

    private void OnUpdate(ImprovementsConfig config)
    {
        // A completed improvement can unlock a row that names it in PrevId, so its whole group is
        // redrawn.
        foreach (var item in _items)
            if (item.Config?.Group == config.Group) item.Redraw();
        RedrawBadges();
    }

    /// <summary>
    /// The new timer makes IsAvailable reject the row, so the count must be taken again.
    /// </summary>
    private void OnBuyImprovements() => RedrawBadges();
}
