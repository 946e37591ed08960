namespace Brassvale.Game.Events;

/// <summary>
/// Runs the event location's own timers, boosts and store timers through the time away. Timers that outlive the level
/// (the jail's clock, detention and bus timers, and the station's) are left alone: they ran on in whatever level was
/// open, and the station counts the time the game was closed for them, so a second count would double it.
/// </summary>
public sealed class EliteCalculationOfflineSystem(GameProgressFactory progresses, BoostSystem boosts, EliteInAppSystem store)
    : ICalculationOffline
{
    public void Calculate(float time)
    {
        var level = progresses.LevelProgresses;
        // Play minutes count only time spent in the location.
        for (var i = level.Count - 1; i >= 0; i--)
            if (i < level.Count && level[i].Owner != GameProgressOwnerType.EventPlayTimeSystem) level[i].Tick(time);

        // Both lists: the windows read the new one.
        foreach (var boost in boosts.Boosts.Concat(boosts.BoostsNew))
            if (boost.IsActive) boost.Tick(time);
        foreach (var product in store.InApps)
            if (product.Config.Update && product.Time > 0) product.Tick(time);
    }
}
