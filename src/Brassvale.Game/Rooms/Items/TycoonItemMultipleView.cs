namespace Brassvale.Game.Rooms;

/// <summary>A piece of an item that appears at one of its levels.</summary>
public class TycoonItemMultipleView : TycoonBaseItemView
{
    public int ItemLevel { get; init; }
}
