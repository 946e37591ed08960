/*
 * Shows the current event and follows it while open. Init collects the milestone items and panels
 * already built into the strip. Open draws everything and subscribes to milestone progress,
 * scrolling and event status, and Close drops the same three subscriptions. Redraw picks the
 * reward rows of the event's pack and gives them to the items by index, then RedrawStates marks
 * the reached ones. RedrawArrows and Page deal with movement along the strip, and Tick keeps the
 * countdown and the arrows current.
 */
namespace Brassvale.Game.Events;

/// <summary>The running event: the time left, its milestone rewards and, once it is over, their collection.</summary>
public sealed partial class EventWindow : BaseWindow
{
    [Inject] private readonly GameEventSystem _calendar = null!;
    [Inject] private readonly EventMileStoneSystem _milestones = null!;
    [Inject] private readonly GameBalanceConfigs _balance = null!;
    [Inject] private readonly LevelSystem _levels = null!;
    [Inject] private readonly GameResources _resources = null!;

    private List<EventMileStoneItem> _items = [];
    private List<EventRewardsBlockView> _blocks = [];
    private List<EventRewardConfig> _rows = [];

    public BaseButton CollectButton => _actionButton;
    public IReadOnlyList<EventMileStoneItem> Items => _items;
    public IReadOnlyList<EventRewardsBlockView> RewardBlocks => _blocks;
    public BaseButton LeftArrow => _leftButton;
    public BaseButton RightArrow => _rightButton;
    public (Color Left, Color Right) ArrowColours => (_leftArrow.Color, _rightArrow.Color);

    /// <summary>The colour that the event's window wears now.</summary>
    public Color MainColour => _hero.Color;

    public override void Init()
    {
        _items = _scroll.Content.FindAll<EventMileStoneItem>(includeInactive: true);
        _blocks = _scroll.Content.FindAll<EventRewardsBlockView>(includeInactive: true);
        foreach (var block in _blocks)
        {
            // A block's own item list is empty until this call, and Redraw shows a block only if
            // that list holds an item with a reward.
            block.Init();
            _recolour.Add(block.Panel);
        }

        _actionButton.SetCallback(OnCollect);
        _leftButton.SetCallback(() => Page(-1));
        _rightButton.SetCallback(() => Page(1));
        base.Init();
    }

    public override void Open(params object?[] list)
    {
        Redraw();
        RedrawStates();
        _milestones.OnMileStoneCountUpdate += RedrawStates;
        _scroll.Scrolled += RedrawArrows;
        _calendar.OnStatusChanged += RedrawAll;
        RedrawArrows();
        base.Open(list);
    }

    public override void Close()
    {
        _milestones.OnMileStoneCountUpdate -= RedrawStates;
        _scroll.Scrolled -= RedrawArrows;
        _calendar.OnStatusChanged -= RedrawAll;
        base.Close();
    }

    public override void Tick(float deltaTime)
    {
        base.Tick(deltaTime);
        RedrawTime();
        // The strip's length is known only once it is laid out.
        RedrawArrows();
    }

    private void RedrawTime()
    {
        var left = _calendar.GetTimeToEventEnd();
        // At zero or below the chip is hidden and its old text is left alone.
        _timeLeft.Active = left > 0;
        if (left > 0) _timeText.Text = "EVENT_LEFT_TIME".ToLocalized().Replace("%1", left.ToTimeStr(3, true, true));
    }

    private void RedrawAll()
    {
        // The order matters: Redraw puts each filled item back to unreached through its Init, and
        // RedrawStates then restores the reached ones.
        Redraw();
        RedrawStates();
        RedrawArrows();
    }

    private void Redraw()
    {
        var row = _calendar.CurrentEventConfig;
        Recolour(row);
        if (row is null)
        {
            Close();
            return;
        }

        // FindAll keeps the order of the config, and that order is the order of the milestones:
        // both the item index and the reached check below depend on it.
        _rows = _balance.DefaultBalance.EventRewards.FindAll(reward => reward.IdPack == row.IdPack);
        Frame.Title.Token = row.TitleToken;
        _rewardsTitle.Text = "REWARDS".ToLocalized();
        _banner.Sprite = Sprites.Find(row.WindowBannerSpriteName);
        // Collecting is offered only when both conditions are false. Either one alone hides the
        // button and shows the "not finished" message.
        var waiting = _levels.IsEvent() || _calendar.EventStatus == EventStatus.EventIsRunning;
        _actionButton.Active = !waiting;
        _message.Token = waiting ? "EVENT_NOT_FINISHED_MSG" : "EVENT_FINISHED_MSG";
        for (var i = 0; i < _items.Count; i++)
        {
            // With 5 rows, items 0 to 4 take a row each, and items 5 to 8 are hidden and given
            // null, which clears a reward left from an earlier event. The third panel then has no
            // reward and is hidden below.
            _items[i].Active = i < _rows.Count;
            _items[i].Init(i < _rows.Count ? _rows[i] : null);
        }

        foreach (var block in _blocks) block.Active = block.IsExistActiveMileStone;
        // The check keeps ^1 from throwing when the pack has no rows; the headline then keeps what
        // it showed before.
        if (_rows.Count > 0) DrawHeadline(_rows[^1]);
        _scroll.ScrollFraction = 0;
        RedrawTime();
    }

    private void DrawHeadline(EventRewardConfig last)
    {
        _cardName.Text = last.TitleToken.ToLocalized();
        _cardImage.Sprite = Sprites.Find(last.SpriteName);
        // Only a card reward names a card by its id; a box's id is the box's.
        var card = last.RewardData.Type == GameParamType.CharacterCards
            ? _balance.DefaultBalance.CharacterCards.Find(c => c.CardId == last.RewardData.Id)
            : null;
        // A card id that isn't in the balance gives null too, so such a reward is drawn like a
        // box: name and picture, without rarity or frame.
        _rarity.Active = _cardFrame.Active = card is not null;
        if (card is null) return;
        _rarity.Text = card.Quality.Token().ToLocalized();
        _cardFrame.Sprite = Sprites.Find(card.Quality.Frame());
    }

    // An item is drawn again only when it changes; the hidden ones end the strip.
    private void RedrawStates()
    {
        for (var i = 0; i < _items.Count && _items[i].Active; i++)
        {
            // CurrentPassedId is used as a count: at 2, items 0 and 1 are reached and item 2 is
            // not.
            var reached = i < _milestones.CurrentPassedId;
            if (_items[i].IsItemReached != reached) _items[i].Redraw(reached);
        }
    }

    private void RedrawArrows()
    {
        // With nothing to scroll, MaxScroll is 0 and both arrows are dimmed. Otherwise a fraction
        // of 0.05 lights only the right arrow, 0.5 lights both and 0.95 only the left. Only the
        // tint changes here; the buttons themselves are not disabled.
        var at = _scroll.MaxScroll > 0 ? _scroll.ScrollFraction : 0;
        _leftArrow.Color = at > 0.1f ? _arrowAvailable : _arrowNotAvailable;
        _rightArrow.Color = at < 0.9f && _scroll.MaxScroll > 0 ? _arrowAvailable : _arrowNotAvailable;
    }

    // The strip glides to the next or the previous panel of milestones, each placed as the first one is at the start.
    private void Page(int direction)
    {
        var at = _scroll.ScrollPosition;
        var shown = _blocks.Where(block => block.Active).Select(_scroll.DistanceTo).ToList();
        if (shown.Count == 0) return;
        // Measuring from the first shown block removes the offset they all share: distances of 12,
        // 936 and 1860 become 0, 924 and 1848.
        var starts = shown.ConvertAll(start => start - shown[0]);
        // The margin of 1 keeps a strip resting on a start, give or take rounding, from choosing
        // that same start again. With starts 0, 924 and 1848 and the strip at 924, forward picks
        // 1848 and back picks 0. Beyond the last start, forward goes to MaxScroll. First and Last
        // pick the nearest start only because the blocks come in strip order.
        var goal = direction > 0
            ? starts.Where(start => start > at + 1).DefaultIfEmpty(_scroll.MaxScroll).First()
            : starts.Where(start => start < at - 1).DefaultIfEmpty(0).Last();
        _scroll.GlideTo(goal);
    }

    // Each panel keeps its own depth of colour and takes the event's hue.
    private void Recolour(EventConfigNew? row)
    {
        // Without an event, or without a visual for its type, the shapes keep the colours they
        // have.
        if (row is null || _resources.GetEventWindowVisualByType(row.Type) is not { } visual) return;
        foreach (var shape in _recolour)
        {
            shape.Color = shape.Color.WithHueOf(visual.WindowMainColor);
            if (shape.BottomColor is { } bottom) shape.BottomColor = bottom.WithHueOf(visual.WindowMainColor);
        }
    }

    private void OnCollect()
    {
        _calendar.CollectRewards();
        PlaySound(GameSoundType.RewardReceive);
        Close();
    }
}
