/*
 * Fills one row of the statistics with a clicker room's figures. UpdateRoomId stores the ID and
 * lets Init find the room, and Redraw then turns its level and configuration into texts. The room
 * found is kept in _room, and without one the row is hidden and Redraw leaves the texts alone.
 */
namespace Brassvale.Game.Ui;

/// <summary>One clicker room's level, income a minute, cycle and prisoners a minute.</summary>
public sealed partial class StatisticWindowClickerRoom : StatisticWindowBaseItem
{
    [Inject] private readonly MathSystem _math = null!;
    [Inject] private readonly ClickerRoomsFactory _clickerRoomsFactory = null!;

    private ClickerRoomView? _room;

    public string IncomeText => _incomeText.Text;
    public string DurationText => _durationText.Text;
    public string DressingUpText => _dressingUpText.Text;
    public string LevelText => _level.Text;

    public void UpdateRoomId(int roomId)
    {
        // The ID has to be set before Init, which looks the room up by it.
        ID = roomId;
        Init();
    }

    public override void Init()
    {
        _room = _clickerRoomsFactory.GetById(ID);
        // Set both ways, so a row that was hidden comes back when it is given a room that exists.
        Active = _room != null;
        if (_room is null) return;
        Config = _room.Config;
        SetNameAndIcon($"ClickerRoom{ID}");
    }

    public override void Redraw()
    {
        if (_room is not { Config: var config } room) return;
        var min = "MIN".ToLocalized();
        var cycle = _math.GetValue(GameParamType.ClickerCycleDelay, room.Level, config.CycleDelay);
        // The cycle is in seconds, so 60 / cycle is the number of cycles a minute: a cycle of 4
        // with an income of 10 gives 15 * 10 = 150. A room at level 0 earns nothing, and a cycle
        // of 0 is kept out of the division.
        var perMinute = room.Level > 0 && cycle > 0
            ? 60 / cycle * _math.GetValue(GameParamType.ClickerIncome, room.Level, config.Income)
            : 0;
        _incomeText.Text = $"{config.IncomeType.ToParamText()}{perMinute.ToFormattedString()}/{min}";
        _durationText.Text = $"<sprite name=CycleDelay>{cycle.ToFormattedString()}{"SS".ToLocalized()}";
        _dressingUpText.Text = $"{config.ProductionCycle.ToFormattedString()}/{min}<sprite name=ClickerRoom{ID}>";
        // This is the level of the room's card, 0 without a card; the figures above use the level
        // of the room itself.
        _level.Text = $"{"LEVEL".ToLocalized()}:{room.RoomCard?.Level ?? 0}";
    }

    public override void UpdateLocalization() => Redraw();
}
