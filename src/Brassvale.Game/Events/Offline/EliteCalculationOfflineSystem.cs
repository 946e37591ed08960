namespace Brassvale.Game.Events;

/// <summary>
/// Runs the timers, the location's boosts and its store timers through the time away. The timers move only as far as
/// since they were last saved: before that they ran on in whatever level was open.
/// </summary>
public sealed class EliteCalculationOfflineSystem(GameProgressFactory progresses, BoostSystem boosts, EliteInAppSystem store)
    : ICalculationOffline
{
    public void Calculate(float time)
    {
        // Play minutes count only time spent in the location.
        progresses.CatchUp(time, skip: progress => progress.Owner == GameProgressOwnerType.EventPlayTimeSystem);

        // Both lists: the windows read the new one.
        foreach (var boost in boosts.Boosts.Concat(boosts.BoostsNew))
            if (boost.IsActive) boost.Tick(time);
        foreach (var product in store.InApps)
            if (product.Config.Update && product.Time > 0) product.Tick(time);
    }
}
