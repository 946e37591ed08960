namespace Brassvale.Game.Tests;

/// <summary>
/// An event location run on the station's systems in place of the event's own, so that its prisoners can be watched
/// from the car to the departure. The location's behaviours are bound ahead of the station's so that they answer for
/// their roles, and its systems after the station's queues and rooms that they look up.
/// </summary>
internal static class EventLevelStage
{
    public static HeadlessGame Enter(string path, Func<BalanceConfig, Installer[], Node> build, Installer behaviours, Installer systems)
    {
        var game = HeadlessGame.Start(new()
        {
            Balance = balance =>
            {
                StationPlay.FreezeRank(balance);
                (balance.BusTimer, balance.BusPrisoners, balance.MinSpawnPrisoners, balance.MaxSpawnPrisoners) = (40, 2, 4, 4);
            },
        });
        SceneManager.Register(path, project =>
        {
            var root = build(project.Resolve<GameBalanceConfigs>().DefaultBalance,
                [new MainGameLevelInstaller(), behaviours, new BrassvaleNew1Installer(), new SevenDayChallengeInstaller(), systems]);
            root.Add(StationInterface.Build());
            root.Add(new VanBubble());
            root.Add(new BusBubble());
            return root;
        });
        game.EnterSideLevel(path);
        return game;
    }

    /// <summary>Stands in for the station's van, which event locations do not have.</summary>
    public sealed class ParkedVan : BaseVehicleBehaviour
    {
        public override VehicleBehaviourType BehaviourType => VehicleBehaviourType.LoadPrisonerBus;
    }
}
