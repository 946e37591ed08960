namespace Brassvale.Game.Ui;

/// <summary>Moves and scales the effects that are shown at its node.</summary>
public sealed class CustomFXAnchor : Component
{
    public FXAnchor Anchor { get; init; } = new();
}
