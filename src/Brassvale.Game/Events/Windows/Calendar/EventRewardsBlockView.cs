namespace Brassvale.Game.Events;

/// <summary>A panel of milestones in the event window's strip, shown while any of them has a reward to show.</summary>
public sealed class EventRewardsBlockView : BaseUIView
{
    private List<EventMileStoneItem> _items = [];

    public EventRewardsBlockView(int count)
    {
        Panel = Kit.Panel(Theme.Premium.Lighter(0.55f)).AsRow(10).Pad(12);
        for (var i = 0; i < count; i++) Panel.With(new EventMileStoneItem());
        this.With(Panel);
    }

    /// <summary>The ground of the panel, which takes the event's colour.</summary>
    public UiShape Panel { get; }

    public IReadOnlyList<EventMileStoneItem> Items => _items;

    public bool IsExistActiveMileStone => _items.Exists(item => item.IsConfigAssigned);

    public void Init() => _items = FindAll<EventMileStoneItem>(includeInactive: true);
}
