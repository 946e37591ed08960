namespace Brassvale.Game.Store;

/// <summary>
/// A sale of the starter pack for a fixed period from the player's first start, switched on remotely. Once begun it
/// runs to its end.
/// </summary>
public sealed class StarterPackSaleSystem(
    GameFlags flags, RemoteConfigSystem remoteConfig, GameBalanceConfigs balance, IKeyValueStore store)
    : IInitGameLogic, IInitSceneObjects, ITickableSystem, ILoadSystem
{
    private const string Key = "STARTER_SALE";
    private const string RemoteKey = "sale_starter_pack";

    private DateTimeOffset _startDateTime, _endDateTime;

    public event Action<bool>? OnSaleStatusChanged;

    /// <summary>Null while no sale was begun in this level.</summary>
    public DoubleProgressData? SaleTimer { get; private set; }

    public bool IsSaleActive => flags.Has(GameFlag.StarterPackSaleActivated) || remoteConfig.GetBool(RemoteKey);

    public void InitGameLogic()
    {
        _startDateTime = new DateTimeOffset(Time.UtcNow);
        _endDateTime = _startDateTime.AddSeconds(balance.DefaultBalance.StoreSaleOfferTimer);
    }

    public bool Load(bool clearData)
    {
        if (clearData || store.ReadRecord<StarterSaleSaveData>(Key) is not { } saved) return true;
        var start = DateTimeOffset.FromUnixTimeSeconds(saved.StartDate).UtcDateTime;
        // Begun by a clock that was ahead, the sale would last as much longer: it lasts its own length from now.
        StoredDates.BeginsAhead(ref start, Key, "sale");
        (_startDateTime, _endDateTime) = (new DateTimeOffset(start), new DateTimeOffset(start).AddSeconds(saved.EndDate - saved.StartDate));
        return true;
    }

    public SaveData GetData() =>
        SaveData.Of(Key, new StarterSaleSaveData(_startDateTime.ToUnixTimeSeconds(), _endDateTime.ToUnixTimeSeconds()));

    public void InitSceneObjects()
    {
        if (!IsSaleActive) return;
        if (!flags.Has(GameFlag.StarterPackSaleActivated)) flags.Set(GameFlag.StarterPackSaleActivated, true, true);
        SaleTimer = new DoubleProgressData((_endDateTime - _startDateTime).TotalSeconds, SecondsSinceStart());
        if (SaleTimer.IsCompleted)
        {
            Complete();
            return;
        }

        SaleTimer.OnCompleted += Complete;
        OnSaleStatusChanged?.Invoke(true);
    }

    public void Tick(float deltaTime)
    {
        if (SaleTimer is { IsCompleted: false }) SaleTimer.Advance(deltaTime);
    }

    /// <summary>After time away.</summary>
    public void RecalculateTimer() => SaleTimer?.SetCurrent(SecondsSinceStart());

    private double SecondsSinceStart() => (new DateTimeOffset(Time.UtcNow) - _startDateTime).TotalSeconds;

    private void Complete()
    {
        SaleTimer!.OnCompleted -= Complete;
        flags.Remove(GameFlag.StarterPackSaleActivated, true);
        OnSaleStatusChanged?.Invoke(false);
    }
}

public sealed record StarterSaleSaveData(long StartDate, long EndDate);
