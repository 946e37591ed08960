namespace Brassvale.Engine;

/// <summary>A shop that is ready at once, shows the list prices and charges nothing.</summary>
public sealed class DemoStore : IProductStore
{
    // ISO 4217's code for "no currency".
    private const string NoCurrency = "XXX";

    private readonly Dictionary<string, StoreListing> _listings = [];
    private int _operations;

    public void Start(IReadOnlyList<StoreProduct> products, Action ready, Action<string> failed)
    {
        foreach (var (id, price, _) in products)
            _listings[id] = new StoreListing(id, FormattableString.Invariant($"{price:0.00} (demo)"), NoCurrency, 0);
        ready();
    }

    public StoreListing? Find(string productId) => _listings.GetValueOrDefault(productId);

    public string Record(string productId) => $"demo-{Time.UnixNow}-{++_operations}";
}
