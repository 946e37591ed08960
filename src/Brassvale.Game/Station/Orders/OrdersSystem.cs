namespace Brassvale.Game.Station;

/// <summary>Offers three customer orders at a time, follows the accepted one, and brings a new set after a cooldown.</summary>
public sealed partial class OrdersSystem(
    GameBalanceConfigs balance,
    GameProgressFactory progresses,
    GameFlags flags,
    FlagWaiter waiter,
    IKeyValueStore store,
    ICalculationSystem calculation,
    CharacterCardsFactory cards,
    IMath math,
    LevelSystem levels,
    RankSystem? rank = null) : IInitGameLogic, IInitNewLevelLogic, IInitSceneObjects, ILoadSystem
{
    /// <summary>The card whose level raises the prestige of orders and hurries the van.</summary>
    public const int OfferCharacterCardId = 18;

    public const string Key = "ORDERS";
    private const int PrisonerKinds = 4;

    public event Action<Order>? OrderStarted;
    public event Action<Order>? OrderUpdated;
    public event Action<Order>? OrderCompleted;

    /// <summary>Raised while the order still has its old state.</summary>
    public event Action<Order>? OrderRejected;
    public event Action? OrderCleared;
    public event Action? OrdersCreated;

    /// <summary>Raised when a rejection has taken effect.</summary>
    public event Action? AfterOrderRejected;

    /// <summary>The prisoners in the cells, by kind.</summary>
    public List<OrderResource> Resources { get; } = [.. Enumerable.Range(1, PrisonerKinds).Select(id => new OrderResource(id))];
    public List<Order> Orders { get; } = [];
    public Order? CurrentOrder { get; private set; }

    /// <summary>The cooldown; it is paused while a set is on offer.</summary>
    public GameProgress OrderTimer { get; private set; } = null!;

    public void InitGameLogic()
    {
        OrderTimer = progresses.CreateProgress(GameProgressOwnerType.OrderSystem, GameParamType.Timer,
            balance.DefaultBalance.OrdersTimer, 1, looped: false, save: true);
        OrderTimer.CompletedEvent += OnCompleteTimer;
        OrderTimer.Pause();
    }

    private void OnCompleteTimer()
    {
        if (Renews) RenewOrders();
    }

    // An event location reads the station's set for its prisoners; a new set, priced by the station's income,
    // is drawn only back at the station.
    private bool Renews => !levels.IsEvent();

    private string SaveKey => levels.GetSharedSaveKey(Key);

    public void InitNewLevelLogic() => OrderTimer.SetCurrent(0, false);

    public void InitSceneObjects()
    {
        if (!Renews) return;
        // The cooldown may have run out in a level where nobody listened to it.
        if (OrderTimer.IsCompleted) ClearOrders();
        waiter.WhenSet(GameFlag.OrdersOpened, CreateOrders);
    }

    public bool Load(bool clearData)
    {
        if (clearData || store.ReadRecord<OrdersSaveData>(SaveKey) is not { } data) return true;
        foreach (var order in data.Orders)
            AddOrderFromSave(order.Id, order.State, order.CharacterType, order.RewardData.Rewards, order.Values);
        return true;
    }

    public SaveData GetData() => SaveData.Of(SaveKey, new OrdersSaveData
    {
        Orders = Orders.ConvertAll(order => new OrdersSaveData.OrderData
        {
            Id = order.Id,
            State = order.State,
            CharacterType = order.CharacterType,
            RewardData = new() { Rewards = order.Rewards },
            Values = order.Values,
        }),
    });

    public void AddOrderFromSave(
        int id, OrderState state, Order.OrderCharacterType customer, List<Reward> rewards, List<Order.OrderValue> values)
    {
        var order = new Order(id, customer, rewards, values);
        order.SetState(state);
        Orders.Add(order);
        if (state == OrderState.Accepted) CurrentOrder = order;
    }

    /// <summary>How many orders the player could accept right now.</summary>
    public int GetAvailableOrders() =>
        CurrentOrder != null || OrderTimer.IsActive ? 0 : Orders.Count(order => order.State == OrderState.New);

    public void StartOrder(Order order)
    {
        CurrentOrder = order;
        order.Start();
        OrderStarted?.Invoke(order);
        if (!flags.Has(GameFlag.TutorialRunning))
            AppEventProvider.TriggerEvent(AppEventType.Analytics, GameEvents.StartOrder, order.Id);
    }

    public void RejectOrder(Order order)
    {
        OrderRejected?.Invoke(order);
        order.Reject();
        if (order == CurrentOrder || Orders.TrueForAll(other => other.State == OrderState.Rejected))
        {
            CurrentOrder = null;
            OrderTimer.Reset(true);
        }

        AfterOrderRejected?.Invoke();
    }

    public void ChangeResource(int id, int amount)
    {
        if (Resources.Find(resource => resource.Id == id) is { } stock) stock.Amount = Math.Max(stock.Amount + amount, 0);
    }

    public void LoadResourceFromSave(int id, int amount)
    {
        if (Resources.Find(resource => resource.Id == id) is not { } stock) Resources.Add(stock = new OrderResource(id));
        stock.Amount = amount;
    }

    public void ChangeTransportedResourcesInOrder(int resourceId, int count) =>
        CurrentOrder?.ChangeTransported(resourceId, count);

    public void ChangeResourcesInOrder(int resourceId, int count)
    {
        if (CurrentOrder is not { } order) return;
        order.Change(resourceId, count);
        (order.IsCompleted() ? OrderCompleted : OrderUpdated)?.Invoke(order);
    }

    /// <summary>Delivers the whole current order at a stroke.</summary>
    public void CompleteOrder()
    {
        if (CurrentOrder is not { } order) return;
        foreach (var value in order.Values) order.Change(value.ResourceId, value.TargetValue);
        OrderCompleted?.Invoke(order);
    }

    /// <summary>Ends the set whose order has been paid, and starts the cooldown.</summary>
    public void ClearCurrentOrder()
    {
        CurrentOrder = null;
        Orders.Clear();
        OrderTimer.Reset(true);
        OrderCleared?.Invoke();
    }

    public void ClearOrders()
    {
        CurrentOrder = null;
        Orders.Clear();
        OrderTimer.Reset(false).Pause();
    }

    public void RenewOrders()
    {
        ClearOrders();
        CreateOrders();
    }

    public sealed class OrderResource(int id)
    {
        public int Id => id;
        public int Amount { get; set; }
    }
}
