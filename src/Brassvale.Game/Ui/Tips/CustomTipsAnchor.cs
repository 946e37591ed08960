namespace Brassvale.Game.Ui;

/// <summary>On the target of a tip: where the tip goes, instead of beside the target.</summary>
public sealed class CustomTipsAnchor : Component
{
    public Vector2 Anchor { get; init; }
}
