namespace Brassvale.Game.Progression;

/// <summary>The wheel itself, the part of the window that turns with its slots on it.</summary>
public sealed class WheelObjectView : BaseUIView;
