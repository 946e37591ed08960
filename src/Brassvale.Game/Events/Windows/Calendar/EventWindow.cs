namespace Brassvale.Game.Events;

/// <summary>The running event: the time left, its milestone rewards and, once it is over, their collection.</summary>
public sealed partial class EventWindow : BaseWindow
{
    [Inject] private readonly GameEventSystem _calendar = null!;
    [Inject] private readonly EventMileStoneSystem _milestones = null!;
    [Inject] private readonly GameBalanceConfigs _balance = null!;
    [Inject] private readonly LevelSystem _levels = null!;

    private List<EventMileStoneItem> _items = [];

    public BaseButton CollectButton => _actionButton;

    public override void Init()
    {
        _actionButton.SetCallback(OnCollect);
        base.Init();
    }

    public override void Open(params object?[] list)
    {
        Redraw();
        _milestones.OnMileStoneCountUpdate += RedrawStates;
        _calendar.OnStatusChanged += Redraw;
        base.Open(list);
    }

    public override void Close()
    {
        _milestones.OnMileStoneCountUpdate -= RedrawStates;
        _calendar.OnStatusChanged -= Redraw;
        base.Close();
    }

    public override void Tick(float deltaTime)
    {
        base.Tick(deltaTime);
        RedrawTime();
    }

    private void RedrawTime()
    {
        var left = _calendar.GetTimeToEventEnd();
        _timeLeft.Active = left > 0;
        if (left > 0) _timeText.Text = "EVENT_LEFT_TIME".ToLocalized().Replace("%1", left.ToTimeStr(3, true, true));
    }

    private void Redraw()
    {
        if (_calendar.CurrentEventConfig is not { } row)
        {
            Close();
            return;
        }

        var rows = _balance.DefaultBalance.EventRewards.FindAll(reward => reward.IdPack == row.IdPack);
        _title.Text = row.TitleToken.ToLocalized();
        _banner.Sprite = Sprites.Find(row.WindowBannerSpriteName);
        var waiting = _levels.IsEvent() || _calendar.EventStatus == EventStatus.EventIsRunning;
        _actionButton.Active = !waiting;
        _message.Token = waiting ? "EVENT_NOT_FINISHED_MSG" : "EVENT_FINISHED_MSG";
        _items = _strip.ShowList(rows, () => new EventMileStoneItem(), (item, reward) => item.Init(reward));
        if (rows.Count > 0) DrawHeadline(rows[^1]);
        _scroll.ScrollFraction = 0;
        RedrawStates();
        RedrawTime();
    }

    private void DrawHeadline(EventRewardConfig last)
    {
        _cardName.Text = last.TitleToken.ToLocalized();
        _cardImage.Sprite = Sprites.Find(last.SpriteName);
        var card = last.RewardData.Type == GameParamType.CharacterCards
            ? _balance.DefaultBalance.CharacterCards.Find(c => c.CardId == last.RewardData.Id)
            : null;
        _rarity.Active = card is not null;
        if (card is not null) _rarity.Text = card.Quality.ToString().ToUpperInvariant().ToLocalized();
    }

    private void RedrawStates()
    {
        for (var i = 0; i < _items.Count; i++)
        {
            var reached = i < _milestones.CurrentPassedId;
            if (_items[i].IsItemReached != reached || i == 0) _items[i].Redraw(reached);
        }
    }

    private void OnCollect()
    {
        _calendar.CollectRewards();
        PlaySound(GameSoundType.RewardReceive);
        Close();
    }
}
