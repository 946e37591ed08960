namespace Brassvale.Game.Events;

/// <summary>
/// Runs the event's own timers, boosts and store timers through the time away. The station's timers are left alone:
/// they ran on while the player was elsewhere, and the station counts its own time away.
/// </summary>
public sealed class EliteCalculationOfflineSystem(GameProgressFactory progresses, BoostSystem boosts, EliteInAppSystem store)
    : ICalculationOffline
{
    /// <summary>The owners of the global timers that belong to the event locations.</summary>
    public static readonly HashSet<GameProgressOwnerType> EventOwners =
    [
        GameProgressOwnerType.ElitePrisonersDeliverySystem, GameProgressOwnerType.ElitePrisonersScheduleSystem,
        GameProgressOwnerType.ElitePrisoner, GameProgressOwnerType.TimeSimulationSystem,
        GameProgressOwnerType.EliteRegistrationOfficer, GameProgressOwnerType.EliteLeaveOfficer,
        GameProgressOwnerType.JailPatrol, GameProgressOwnerType.EventPrisonerWorker, GameProgressOwnerType.EventPlayTimeSystem,
    ];

    public void Calculate(float time)
    {
        var global = progresses.GlobalProgresses;
        for (var i = global.Count - 1; i >= 0; i--)
            if (i < global.Count && EventOwners.Contains(global[i].Owner)) global[i].Tick(time);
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
