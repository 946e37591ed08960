namespace Brassvale.Game.Ui;

/// <summary>A dark track with a bright fill and a text over both.</summary>
public sealed class ProgressBar : UiShape
{
    public ProgressBar(Color color, float height) : base(Theme.Ink, Pill)
    {
        Filler = new UiShape(color, Pill) { Fill = 0, Gloss = 0.3f };
        this.Height(height).MinWidth(120).With(Filler.Cover(MathF.Max(height * 0.11f, 4)), Label.Cover(new Insets(2, -30)));
    }

    /// <summary>For colouring and tweening.</summary>
    public UiShape Filler { get; }
    public UiLabel Label { get; } = Kit.Outlined(null, Theme.SmallSize);

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => Filler.Fill;
        set => Filler.Fill = value;
    }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    /// <summary>Fills the bar and writes "current/target".</summary>
    public void Set(double current, double target) =>
        (Value, Text) =
            (target > 0 ? (float)(current / target) : 1, $"{current.ToAmountString()}/{target.ToAmountString()}");
}
