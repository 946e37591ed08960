namespace Brassvale.Game.Cards;

public sealed class StoreCardsData
{
    public List<StoreCardData> Cards { get; set; } = [];
}

/// <summary>One offer of the card store.</summary>
public sealed class StoreCardData
{
    [Essential] public int CardId { get; set; }

    /// <summary>Copies still for sale.</summary>
    public int CountCard { get; set; }
    public int CountMax { get; set; }
    public int Cost { get; set; }
}
