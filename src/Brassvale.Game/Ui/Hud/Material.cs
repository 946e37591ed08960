namespace Brassvale.Game.Ui;

/// <summary>The look of a locked HUD element: its icon loses its colours and its back takes this one.</summary>
public sealed record Material(Color Color)
{
    public static readonly Material Grayscale = new(Theme.Disabled);
}
