namespace Brassvale.Engine;

public sealed record StoreProduct(string Id, float ListPrice, bool NonConsumable);

/// <param name="PriceLabel">The price as the player reads it.</param>
public sealed record StoreListing(string Id, string PriceLabel, string CurrencyCode, float Price);

/// <summary>The platform's shop, which lists products and their prices.</summary>
public interface IProductStore
{
    /// <summary>Hands over the products. One of the callbacks follows, at once or later.</summary>
    void Start(IReadOnlyList<StoreProduct> products, Action ready, Action<string> failed);

    StoreListing? Find(string productId);

    /// <summary>Records that a product was chosen and answers the identifier of that operation.</summary>
    string Record(string productId);
}
