namespace Brassvale.Game.Events;

/// <summary>The event's cards found so far, its income, and a row for every jail room that has figures.</summary>
public sealed partial class EliteStatisticWindow : BaseWindow
{
    [Inject] private readonly CharacterCardsFactory _cards = null!;
    [Inject] private readonly GameBalanceConfigs _balance = null!;
    [Inject] private readonly ICurrencySystem _currency = null!;
    [Inject] private readonly GameEventSystem _calendar = null!;
    [Inject] private readonly TycoonRoomFactory _rooms = null!;

    /// <summary>The jail's notice board opens this window, once the window is there to be opened.</summary>
    public override void Init()
    {
        Scene?.Root.Find<EliteStatisticRoomView>(includeInactive: true)?.Init();
        base.Init();
    }

    public override void Open(params object?[] list)
    {
        var cards = _cards.Cards.FindAll(card => card.Config.EventId == _calendar.EventId);
        _cops.Value.Text = $"{cards.Count(card => card.Level > 0)} / {cards.Count}";
        var income = _currency.GetCurrency(GameParamType.Income)?.Value ?? 0;
        _income.Value.Text = $"<sprite name={GameParamType.EliteSoft}> {income.ToFormattedString()}/{"MIN".ToLocalized()}";
        // A room that is not built has nothing to show yet.
        _list.Content.ShowList(
            _balance.DefaultBalance.TycoonRoomViews.Where(row => row.Statistic > 0).OrderBy(row => row.Statistic)
                .Select(row => _rooms.GetById(row.RoomId)).OfType<TycoonRoomView>().Where(room => room.Level > 0),
            () => new StatisticWindowTycoonRoom(), (row, room) => row.Redraw(room));
        base.Open(list);
    }
}
