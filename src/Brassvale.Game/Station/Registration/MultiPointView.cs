namespace Brassvale.Game.Station;

/// <summary>A point for one character with a second one from which another attends to it.</summary>
public sealed class MultiPointView : PointView
{
    public required PointView SecondPoint { get; init; }
}
