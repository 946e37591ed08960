namespace Brassvale.Game.Rooms;

/// <summary>
/// How one room window's buyer has always sold its items. The rule is <see cref="RoomItemPurchase"/>; these are the
/// windows' differences, kept as data.
/// </summary>
public sealed record RoomItemTerms
{
    /// <summary>The station's room window, paid in its cash, its hard-currency items from the player's own purse.</summary>
    public static RoomItemTerms Station { get; } = new()
    {
        HardFromPlayerPurse = true,
        WhenShort = RoomItemShortfall.StoreOrMessage,
        Income = RoomItemIncome.Station,
        NeedsRoomLevel = true,
        TellsTutorial = true,
    };

    /// <summary>An event's room window, paid in the event's currency, whose purchases the event reports.</summary>
    public static RoomItemTerms Event { get; } = new()
    {
        WhenShort = RoomItemShortfall.Store,
        Income = RoomItemIncome.Event,
        NeedsRoomLevel = true,
        TellsTutorial = true,
        ReportsToEvent = true,
    };

    /// <summary>An item card of the older room windows, whose button is only pressable with the money at hand.</summary>
    public static RoomItemTerms OlderCard { get; } = new();

    /// <summary>Hard currency is the player's across levels rather than the level's.</summary>
    public bool HardFromPlayerPurse { get; init; }

    public RoomItemShortfall WhenShort { get; init; }
    public RoomItemIncome Income { get; init; }

    /// <summary>An item waits for its room to reach the item's required level.</summary>
    public bool NeedsRoomLevel { get; init; }

    public bool TellsTutorial { get; init; }

    /// <summary>The event's analytics hear of each item bought, with the event and the item's new level.</summary>
    public bool ReportsToEvent { get; init; }
}

/// <summary>What a press without the money leads to.</summary>
public enum RoomItemShortfall
{
    Nothing,
    Store,

    /// <summary>The store, or a message where the store cannot open.</summary>
    StoreOrMessage,
}

/// <summary>Which income a purchase sums again.</summary>
public enum RoomItemIncome
{
    None,
    Station,
    Event,
}
