namespace Brassvale.Engine;

/// <summary>A shop that is ready at once, shows the list prices and charges nothing.</summary>
/// <param name="mark">What follows each price to say that nothing is charged, in the player's language of the moment.</param>
public sealed class DemoStore(Func<string> mark) : IProductStore
{
    // ISO 4217's code for "no currency".
    private const string NoCurrency = "XXX";

    private readonly Dictionary<string, float> _prices = [];
    private int _operations;

    public void Start(IReadOnlyList<StoreProduct> products, Action ready, Action<string> failed)
    {
        foreach (var (id, price, _) in products) _prices[id] = price;
        ready();
    }

    public StoreListing? Find(string productId) => _prices.TryGetValue(productId, out var price)
        ? new StoreListing(productId, FormattableString.Invariant($"{price:0.00} {mark()}"), NoCurrency, 0)
        : null;

    public string Record(string productId) => $"demo-{Time.UnixNow}-{++_operations}";
}
