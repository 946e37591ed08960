/*
 * Ties a countdown to the van and the order events to the order bus. InitGameLogic creates the
 * timer and pauses it; InitSceneObjects sets its length, looks up both vehicles and lets it run,
 * at once or when the tutorial is finished. A completed timer sends the van, and the van's exit
 * from the map resets the timer for the next trip.
 */
namespace Brassvale.Game.Station;

/// <summary>Sends the van whenever its timer runs out, and the order bus whenever an order is accepted.</summary>
public sealed class PrisonerDepartureNewSystem(
    GameProgressFactory progresses,
    GameBalanceConfigs balance,
    VehicleLogicSystem vehicles,
    OrdersSystem orders,
    CharacterCardsFactory cards,
    IMath math,
    FlagWaiter flags,
    ProjectSettings settings) : IInitGameLogic, IInitSceneObjects
{
    private GameProgress _timer = null!;
    private IPrisonerDeliveryBehaviour? _van;

    public OrderBus? OrderBus { get; private set; }

    public void InitGameLogic()
    {
        _timer = progresses.CreateProgress(GameProgressOwnerType.BusDepartureSystem, GameParamType.Timer,
            balance.DefaultBalance.BusTimer, 1, looped: false);
        _timer.CompletedEvent += StartDeparture;
        _timer.Pause();
        orders.OrderStarted += _ => OrderBus?.TryToMoveTransitPoint();
        orders.OrderRejected += OnOrderRejected;
    }

    public void InitSceneObjects()
    {
        UpdateInterval();
        _van = vehicles.GetLogic(VehicleBehaviourType.LoadPrisonerBus) as IPrisonerDeliveryBehaviour;
        OrderBus = vehicles.GetLogic(VehicleBehaviourType.PrisonerBus) as OrderBus;
        // An order already under way gets its bus here, since the handler above reacts only to
        // OrderStarted.
        if (orders.CurrentOrder?.IsCompleted() == false) OrderBus?.TryToMoveTransitPoint();
        if (settings.UnlockFlags) ResumeTimer();
        else flags.WhenSet(GameFlag.TutorialFinished, ResumeTimer);
    }

    /// <summary>Puts the van at its stop at once, for that many prisoners.</summary>
    public void ForceDeparture(int prisoners)
    {
        AwaitVan();
        _van?.ForceMoveToTransitPoint(prisoners);
    }

    private void ResumeTimer()
    {
        if (_timer.IsPaused) _timer.Play();
    }

    private void StartDeparture()
    {
        AwaitVan();
        _van?.TryToMoveTransitPoint();
    }

    private void AwaitVan()
    {
        // Removing before adding keeps a single subscription when the van is called again before
        // it has left, for example by ForceDeparture during a trip.
        _van?.OnBusExiting -= RestartTimer;
        _van?.OnBusExiting += RestartTimer;
    }

    // The count is reset first: a shorter interval would otherwise be over the moment it is set.
    private void RestartTimer(IPrisonerDeliveryBehaviour van)
    {
        _timer.Reset(false);
        UpdateInterval();
    }

    /// <summary>
    /// A missing card counts as level 0, which leaves BusTimer unchanged under the VanInterval
    /// formula of MathSystemNew.
    /// </summary>
    private void UpdateInterval() => _timer.SetTarget(
        math.GetValue(GameParamType.VanInterval, cards.GetById(OrdersSystem.OfferCharacterCardId)?.Level ?? 0,
            balance.DefaultBalance.BusTimer));

    private void OnOrderRejected(Order order)
    {
        if (order.State == OrderState.Accepted) OrderBus?.Hide();
    }
}
