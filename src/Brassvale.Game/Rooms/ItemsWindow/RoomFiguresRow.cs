/*
 * Sets four captioned totals side by side and refills them from a room's config and its figures.
 * Show picks each one's visibility, icon and text, and Figure applies them.
 */
namespace Brassvale.Game.Rooms;

/// <summary>The row of a room's totals. A figure that means nothing in the room is left out.</summary>
public sealed class RoomFiguresRow : BaseUIView
{
    private readonly Figure _income = new("TOTAL_INCOME"), _cycle = new("CYCLE_TIME");
    private readonly Figure _people = new("COPS"), _prisoners = new("PRISONERS");

    public RoomFiguresRow() => this.AsRow(14).Height(136).AlignItems(UiAlign.Stretch)
        .With(_income.Grow(1.3f), _cycle.Grow(), _people.Grow(), _prisoners.Grow());

    public void Show(RoomViewConfig room, RoomFigures figures)
    {
        var per = room.IncomeType == GameParamType.Prestige ? "PER".ToLocalized() : $"30{"SS".ToLocalized()}";
        // The same test decides in RoomFigures whether an item counts as seats, so caption and
        // number speak of the same thing.
        var seats = RoomFigures.IsSeat(room.ResourcesType);
        // Income and cycle are shown by the room's config and not by their totals, so an earning
        // room with nothing bought still shows 0. The prisoners below go by the total.
        _income.Show(room.IncomeType != GameParamType.None, room.IncomeType,
            $"{figures.Income.ToAmountString()}<size=80%>{$"/{per}".Painted(Theme.Muted)}</size>");
        _cycle.Show(room.CycleDelay > 0, GameParamType.CycleDelay, $"{figures.CycleSeconds.ToFormattedString()}{"SS".ToLocalized()}");
        _people.Caption.Token = seats ? "SEATS" : "COPS";
        _people.Show(true, seats ? room.ResourcesType : GameParamType.Cop, $"{figures.People}");
        _prisoners.Show(figures.Prisoners != 0, GameParamType.Prisoner, $"{figures.Prisoners}");
    }

    private sealed class Figure : UiShape
    {
        private readonly UiLabel _value = Kit.Heading().Height(68);

        public Figure(string caption) : base(Theme.Well, 34) =>
            this.AsColumn(0).Justify(UiJustify.Center).Pad(10, 6).With(Caption = Kit.Caption(caption).Height(52), _value);

        public UiLabel Caption { get; }

        public void Show(bool shown, GameParamType icon, string value)
        {
            Active = shown;
            // A hidden figure keeps its old text, which is rewritten before it is seen again.
            if (shown) _value.Text = icon.ToParamText() + value;
        }
    }
}
