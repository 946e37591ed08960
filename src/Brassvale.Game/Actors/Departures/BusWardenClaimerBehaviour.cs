/*
 * Runs the claiming passes of WardenClaimerBehaviour against the current order. Each pass picks
 * seated prisoners by what the order lacks, counts them as transported when sent and as delivered
 * when they report. Passes repeat until enough are on their way, and the last delivery sends the
 * warden back.
 */
namespace Brassvale.Game.Actors;

/// <summary>Fetches the prisoners that the current order still lacks, and stays until it is complete.</summary>
public sealed class BusWardenClaimerBehaviour(OrdersSystem orders, SpawnCharacterSystem spawner) : WardenClaimerBehaviour
{
    public override CharacterBehaviourType BehaviourType => CharacterBehaviourType.BusClaimer;

    public override void RunNextStep()
    {
        base.RunNextStep();
        if (!IsReturning) TellRunningTutorial(GameEvents.WardenBusSpawned);
    }

    /// <summary>Lets go of every prisoner who has not been delivered yet, and walks back.</summary>
    public void RejectOrder()
    {
        // Cancelling stops both the delayed send and the arrival report, so a removed prisoner is
        // not counted later.
        foreach (var transfer in CancelTransfers()) spawner.DeSpawnCharacter(transfer.Character);
        MoveToBus();
    }

    protected override void ArrivedToTransitPoint()
    {
        if (ClaimPoint.IsAvailable) ClaimPrisoners();
        else WaitForClaimPoint();
    }

    protected override bool RunPass()
    {
        if (orders.CurrentOrder is not { } order)
        {
            // With no order the warden waits five seconds and leaves, and false keeps another pass
            // from being planned.
            InvokeSystem.StartInvoke(MoveToBus, SecondsBetweenPasses);
            return false;
        }

        var seated = SeatedPrisoners();
        // Takes for each resource no more than is left: if two are missing and three sit ready,
        // two are chosen. ToList settles the choice before the loop changes the order's counts.
        var wanted = order.Values.SelectMany(value =>
            seated.Where(inmate => inmate.Prisoner.IsNeedPrisoner(value.ResourceId)).Take(order.GetLeftValue(value.ResourceId)))
                .ToList();
        foreach (var (prisoner, entry) in wanted)
        {
            orders.ChangeTransportedResourcesInOrder(prisoner.ResourceId, 1);
            Dispatch(prisoner, entry, forOrder: true);
            if (order.IsFilled()) break;
        }
        return !order.IsFilled();
    }

    protected override void PrisonerArrived(IJailedPrisoner prisoner)
    {
        orders.ChangeResourcesInOrder(prisoner.ResourceId, 1);
        // An order that is gone counts as complete, so the warden does not wait for it.
        if (orders.CurrentOrder?.IsCompleted() ?? true) MoveToBus();
        RaiseArrivedPrisoner();
    }
}
