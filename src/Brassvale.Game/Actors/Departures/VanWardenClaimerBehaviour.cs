namespace Brassvale.Game.Actors;

/// <summary>Fetches prisoners of any kind for the van, and leaves as soon as those it picked have come.</summary>
public sealed class VanWardenClaimerBehaviour(GameBalanceConfigs balance) : WardenClaimerBehaviour
{
    private int _needPrisoners;

    public override CharacterBehaviourType BehaviourType => CharacterBehaviourType.VanClaimer;

    /// <summary>Replaces the usual number for this trip.</summary>
    public void SetPrisoners(int needPrisoners) => _needPrisoners = needPrisoners;

    protected override void ArrivedToTransitPoint()
    {
        TellRunningTutorial(GameEvents.WardenSwatSpawned);
        ClaimPrisoners();
    }

    protected override bool RunPass()
    {
        if (_needPrisoners == 0) _needPrisoners = balance.DefaultBalance.BusPrisoners;
        foreach (var (prisoner, entry) in SeatedPrisoners())
        {
            Dispatch(prisoner, entry, forOrder: false);
            if (--_needPrisoners == 0) break;
        }
        return _needPrisoners > 0;
    }

    protected override void PrisonerArrived(IJailedPrisoner prisoner)
    {
        RaiseArrivedPrisoner();
        if (LatestPassReported) MoveToBus();
    }

    protected override void StopClaiming()
    {
        base.StopClaiming();
        _needPrisoners = 0;
    }
}
