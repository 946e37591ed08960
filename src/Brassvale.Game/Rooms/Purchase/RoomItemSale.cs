namespace Brassvale.Game.Rooms;

/// <summary>One press of a buy button: the item, the price the window shows, and what the window does at each turn.</summary>
public sealed record RoomItemSale(TycoonRoomView Room, TycoonItem Item, float Price)
{
    /// <summary>Before the short-of-money page opens.</summary>
    public Action? WhenShort { get; init; }

    /// <summary>Once the sale is sure, while the item still has its old level.</summary>
    public Action? BeforeRise { get; init; }

    /// <summary>Once the money is spent, before the tasks and the tutorial hear of it.</summary>
    public Action? Bought { get; init; }
}

public enum RoomItemOutcome
{
    NotForSale,
    ShortOfMoney,
    Bought,
}
