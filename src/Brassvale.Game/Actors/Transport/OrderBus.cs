/*
 * Runs the bus's visit as a chain of callbacks. On reaching the transit point it spawns a claimer
 * and shows the bubble, OnArrivedPrisoner then refreshes the counts, and OnEndClaiming sends the
 * bus to its exit. While _claimer is set, one is out, and both arrival and recall check it.
 */
namespace Brassvale.Game.Actors;

/// <summary>Comes for a customer's order, lets out a claimer, and leaves when he is back.</summary>
public sealed class OrderBus(
    CharacterLogicSystem characterLogic, SpawnCharacterSystem spawner, OrdersSystem orders, GameFlags flags,
    BusBubble? bubble = null)
    : BusBehaviour
{
    private PointView? _wardenSpawnPoint;
    private BusWardenClaimerBehaviour? _claimer;

    public override VehicleBehaviourType BehaviourType => VehicleBehaviourType.PrisonerBus;

    public override void InitSceneObjects()
    {
        base.InitSceneObjects();
        _wardenSpawnPoint = FreePoint(PointType.BusWardenPoint);
    }

    public override void Init(params object?[] list)
    {
        base.Init(list);
        // A speed of 0.5 shifts the model into its lane over 1 / 0.5 = 2 seconds.
        Vehicle.MoveToRoadLine(0.5f);
    }

    public override void MoveToTransitPoint() => GoTo(ArrivedToTransitPoint, TransitPoint);

    public void MoveToExit() => GoTo(ArrivedToExitPoint, ExitPoint);

    /// <summary>Recalls the bus. A claimer who is out comes back first.</summary>
    public void Hide()
    {
        if (_claimer != null)
        {
            // No exit trip is started here: the bus leaves from OnEndCycle, once the claimer
            // raises OnEndClaiming.
            _claimer.RejectOrder();
            return;
        }
        DropWaitingCalls();
        if (IsOut) MoveToExit();
    }

    private void ArrivedToTransitPoint()
    {
        AlignWithStop();
        if (_claimer != null) return;
        var warden = spawner.SpawnCharacter(CharacterSkin.BusCop, CharacterBehaviourType.BusClaimer, _wardenSpawnPoint);
        _claimer = (BusWardenClaimerBehaviour)characterLogic.GetBehavior(warden)!;
        _claimer.OnArrivedPrisoner += UpdateBubble;
        _claimer.OnEndClaiming += OnEndCycle;
        bubble?.ShowBubble();
        UpdateBubble();
        AppEventProvider.TriggerEvent(AppEventType.Tutorial, GameEvents.WardenSpawned);
    }

    /// <summary>
    /// Adds up all values of the order: 2 of 5 and 1 of 3 show as 3 and 8. Without a current order
    /// the old text stays.
    /// </summary>
    private void UpdateBubble()
    {
        if (orders.CurrentOrder is { } order)
            bubble?.UpdateText(order.Values.Sum(value => value.CurrentValue), order.Values.Sum(value => value.TargetValue));
    }

    private void OnEndCycle(WardenClaimerBehaviour claimer)
    {
        if (flags.Has(GameFlag.TutorialRunning)) AppEventProvider.TriggerEvent(AppEventType.Tutorial, GameEvents.BusLeft);
        spawner.DeSpawnCharacter(claimer.Character);
        bubble?.HideBubble();
        // Cleared so that the next arrival spawns a new claimer and Hide can send the bus off
        // itself.
        _claimer = null;
        MoveToExit();
    }
}
