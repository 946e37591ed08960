namespace Brassvale.Game.Ui;

/// <summary>A clock and the time that is left. It may be set every frame: the text is rebuilt once a second.</summary>
public sealed class TimerChip : UiShape
{
    private long _shown = -1;

    public TimerChip() : base(Theme.Smoke, Pill) =>
        this.AsRow(10).Centered().Pad(12, 6, 28, 6).AlignSelf(UiAlign.Center).With(Kit.Icon("Clock", 64), Label);

    public UiLabel Label { get; } = Kit.Text().Colored(Theme.White);

    public void Set(double seconds)
    {
        var whole = (long)Math.Ceiling(Math.Max(seconds, 0));
        if (whole != _shown) Label.Text = ((double)(_shown = whole)).ToTimeStr(2, true, true);
    }
}
