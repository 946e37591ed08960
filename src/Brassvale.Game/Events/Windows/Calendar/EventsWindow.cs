namespace Brassvale.Game.Events;

/// <summary>Every event of the rotation, the current one first.</summary>
public sealed partial class EventsWindow : BaseWindow
{
    [Inject] private readonly GameEventSystem _calendar = null!;
    [Inject] private readonly GameBalanceConfigs _balance = null!;

    private List<EventWindowItem> _items = [];
    private int _shownSeconds = -1;

    public IReadOnlyList<EventWindowItem> Items => _items;

    public override void Init()
    {
        _items = _list.ShowList(_balance.DefaultBalance.Events, () => new EventWindowItem(), (item, row) => item.Init(row));
        _calendar.OnRewardsCollected += Redraw;
        base.Init();
    }

    public override void UpdateLocalization()
    {
        foreach (var item in _items) item.UpdateLocalization();
        base.UpdateLocalization();
    }

    public override void Open(params object?[] list)
    {
        Redraw();
        base.Open(list);
    }

    /// <summary>The current event's countdown goes on while the list is open.</summary>
    public override void Tick(float deltaTime)
    {
        base.Tick(deltaTime);
        var seconds = (int)MathF.Ceiling(_calendar.EventStatus == EventStatus.AfterEventAwait
            ? _calendar.GetTimeToEventStart()
            : _calendar.GetTimeToEventEnd());
        if (seconds == _shownSeconds) return;
        _shownSeconds = seconds;
        foreach (var item in _items)
            if (item.Config?.Level == CurrentLevel) item.RedrawAsCurrentEvent();
    }

    public override void ResetGameLogic()
    {
        if (Inited) _calendar.OnRewardsCollected -= Redraw;
        base.ResetGameLogic();
    }

    /// <summary>The first event, for a tutorial to lift above its overlay; the list stops scrolling meanwhile.</summary>
    public BaseUIView? TutorialOverlayOutFirstItem()
    {
        _scroll.Interactable = false;
        return _items.FirstOrDefault();
    }

    /// <summary>The lifted event has gone back to its place at the head of the list, which scrolls again.</summary>
    public void TutorialOverlayBackFirstItem() => _scroll.Interactable = true;

    // The event drawn as current: the running one, or in the pause the next.
    private int CurrentLevel
    {
        get
        {
            var shown = _calendar.EventStatus == EventStatus.AfterEventAwait && _calendar.GetNextEventData() is { } next
                ? next.Level
                : _calendar.EventId;
            return shown != 0 ? shown : _balance.DefaultBalance.Events.FirstOrDefault()?.Level ?? 0;
        }
    }

    private void Redraw()
    {
        var current = CurrentLevel;
        foreach (var item in _items.Where(item => item.Config?.Level == current).ToArray()) item.SetAsFirstSibling();
        foreach (var item in _items)
        {
            if (item.Config?.Level == current) item.RedrawAsCurrentEvent();
            else item.RedrawAsDefaultEvent();
        }
    }
}
