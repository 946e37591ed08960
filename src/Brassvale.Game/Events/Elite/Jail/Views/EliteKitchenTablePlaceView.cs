namespace Brassvale.Game.Events;

/// <summary>A seat at a kitchen table, with the tray that appears while somebody eats there.</summary>
public sealed class EliteKitchenTablePlaceView : BaseView
{
    public required PointView Seat { get; init; }
    public required Node Food { get; init; }
}
