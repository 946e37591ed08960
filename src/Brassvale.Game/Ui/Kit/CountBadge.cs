namespace Brassvale.Game.Ui;

/// <summary>A red mark with a number, or an exclamation mark until it is given one.</summary>
public sealed class CountBadge : UiShape
{
    public CountBadge() : base(Theme.Alert, Pill) => this.Height(72).MinWidth(72).Pad(16, 0).Bordered(Theme.White, 6).With(Label);

    public UiLabel Label { get; } = new("!", Theme.SmallSize);

    /// <summary>Zero hides the badge.</summary>
    public int Count
    {
        get;
        set
        {
            Active = value > 0;
            if (field != value) Label.Text = value > 99 ? "99+" : $"{value}";
            field = value;
        }
    }
}
