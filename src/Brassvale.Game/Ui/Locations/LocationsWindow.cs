namespace Brassvale.Game.Ui;

/// <summary>The chain of locations: those left behind, the way out of this one, and those ahead.</summary>
public sealed class LocationsWindow : BaseWindow
{
    [Inject] private readonly GameBalanceConfigs _balance = null!;
    [Inject] private readonly LevelSystem _levels = null!;

    private readonly ScrollView _list = Kit.Scroll();

    public LocationsWindow() => Page("LOCATIONS_WINDOW_TITLE", _list.Grow()).WithIcon("HudLocations");

    public List<LocationsWindowItem> Items { get; } = [];

    public override void Init()
    {
        // One more than there are, which says that more is coming.
        var count = _balance.DefaultBalance.LevelConfigs.Count(row => row.LevelType == LevelType.MainGame);
        for (var id = 1; id <= count + 1; id++) Items.Add(_list.Content.Add(new LocationsWindowItem(id, exists: id <= count)));
        base.Init();
    }

    public override void Open(params object?[] list)
    {
        Items.ForEach(item => item.Redraw());
        base.Open(list);
        if (Items.ElementAtOrDefault(_levels.GetLevelId() - 1) is { } current) _list.ScrollTo(current, align: 0);
    }

    /// <summary>Draws the eye to the item at a position of the list.</summary>
    public void PlayAnimation(int id) => Items.ElementAtOrDefault(id)?.Pop(0.05f);
}
