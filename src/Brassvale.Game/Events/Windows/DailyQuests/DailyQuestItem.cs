namespace Brassvale.Game.Events;

/// <summary>One quest of the day: what to do, how far it is, and the points it brings.</summary>
public sealed class DailyQuestItem : BaseUIView
{
    private readonly UiImage _icon = Kit.Icon("Star", 96);
    private readonly UiLabel _title = Kit.Text().Left().Wrapped();
    private readonly ProgressBar _progress = Kit.Bar(Theme.Gold, 40);
    private readonly UiLabel _points = Kit.Heading().Centered();

    public DailyQuestItem() =>
        this.With(Kit.Card(_icon, Kit.Column(_title, _progress).Gap(10).Grow(), _points.Width(120)).AsRow(20));

    public UiLabel Title => _title;
    public ProgressBar Progress => _progress;
    public UiLabel Points => _points;
}
