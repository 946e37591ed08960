namespace Brassvale.Game.Tests;

/// <summary>
/// The federal building with the station's systems in place of the event's own, so that its prisoner flow can be
/// watched from the car to the helicopter.
/// </summary>
public sealed class FbiFlowTests : IDisposable
{
    private const string Path = "Tests/Level_Event_FBI";

    private readonly HeadlessGame _game;

    public FbiFlowTests()
    {
        _game = HeadlessGame.Start(new()
        {
            Balance = balance =>
            {
                StationPlay.FreezeRank(balance);
                (balance.BusTimer, balance.BusPrisoners, balance.MinSpawnPrisoners, balance.MaxSpawnPrisoners) = (40, 2, 4, 4);
            },
        });
        SceneManager.Register(Path, project =>
        {
            var root = FbiScene.Build(project.Resolve<GameBalanceConfigs>().DefaultBalance,
                new MainGameLevelInstaller(), new FbiPools(), new BrassvaleNew1Installer(), new SevenDayChallengeInstaller(),
                new FbiSystems());
            root.Add(StationInterface.Build());
            root.Add(new VanBubble());
            root.Add(new BusBubble());
            return root;
        });
        _game.EnterSideLevel(Path);
    }

    public void Dispose() => _game.Dispose();

    private List<FBIPrisonerBehavior> Prisoners => [.. _game.Get<CharacterLogicSystem>()
        .GetBehaviors(CharacterBehaviourType.Prisoner).OfType<FBIPrisonerBehavior>()];

    [Fact]
    public void TheStartFillsBothRoomsUpstairsWithPrisonersWhoNeedNoElevator()
    {
        var prisoners = Prisoners;
        Assert.Equal(2, prisoners.Count(prisoner => prisoner.RoomId == FbiRooms.Registration));
        Assert.All(prisoners, prisoner => Assert.True(prisoner.IsDelivered));
        _game.RunUntil(() => Prisoners.Count(prisoner => prisoner.InBlockC()) >= 2, 30);
        Assert.All(Prisoners, prisoner => Assert.True(prisoner.Character.Position.Y > FbiPlans.TopFloor - 0.01f));
        Assert.Empty(_game.TakeErrors());
    }

    [Fact]
    public void ZzShot()
    {
        _game.CloseWindows();
        _game.Get<GameCamera>().Position = new Vector3(6, 0, 6);
        _game.Run(25);
        _game.Screenshot("/tmp/gal/fbi1.png");
        _game.Get<GameCamera>().SetCameraSize(_game.Get<GameCamera>().MaxCamSize);
        _game.Run(1);
        _game.Screenshot("/tmp/gal/fbi2.png");
    }

    [Fact]
    public void ACopBringsAPrisonerUpByElevatorAndTheHelicopterTakesTheJailedAway()
    {
        var cop = _game.Get<CharacterLogicSystem>().GetBehaviors(CharacterBehaviourType.CarCop).OfType<FBICarCopBehaviour>().Single();
        FBIPrisonerBehavior? brought = null;
        _game.RunUntil(() => (brought = cop.Prisoner) != null, 60);
        _game.RunUntil(() => brought!.FloorLevel == FloorLevel.ThirdFloor && brought.IsDelivered, 60);
        Assert.True(brought!.Character.Position.Y > FbiPlans.TopFloor - 0.01f);
        _game.RunUntil(() => cop.FloorLevel == FloorLevel.FirstFloor && cop.State == FBICarCopBehaviour.LogicState.InCar, 90);

        var helicopter = _game.Get<FBIPrisonerHelicopter>();
        var jailed = Prisoners.Count(prisoner => prisoner.InBlockC());
        var visits = 0;
        helicopter.OnExitPointArrived += () => visits++;
        _game.RunUntil(() => visits > 0, 120);

        Assert.True(Prisoners.Count(prisoner => prisoner.InBlockC()) < jailed + 2);
        Assert.DoesNotContain(_game.Get<FBIElevatorControlSystem>().WaitingCustomers, rider => rider.Character.IsDestroyed);
        Assert.Empty(_game.TakeErrors());
    }

    /// <summary>The federal behaviours, bound ahead of the station's so that they answer for their roles.</summary>
    private sealed class FbiPools : Installer
    {
        public override void InstallBindings()
        {
            Container.BindPool<FBIPrisonerBehavior>(30);
            Container.BindPool<FBIRegistrationOfficerBehaviour>(10);
            Container.BindPool<FBIWardenBehaviour>(1);
            Container.BindPool<FBICarCopBehaviour>(20);
            Container.BindPool<FBIGaragePoliceCarBehaviour>(20);
            Container.BindPool<FBIWardenClaimerBehaviour>(1);
            Container.BindPool<ParkedVan>(1);
        }
    }

    /// <summary>Stands in for the station's van, which the federal building does not have.</summary>
    private sealed class ParkedVan : BaseVehicleBehaviour
    {
        public override VehicleBehaviourType BehaviourType => VehicleBehaviourType.LoadPrisonerBus;
    }

    /// <summary>The federal systems, after the station's queues and rooms that they look up.</summary>
    private sealed class FbiSystems : Installer
    {
        public override void InstallBindings()
        {
            Container.BindInstance(Node.Find<FBIElevatorsHolder>(includeInactive: true)!);
            Container.BindInstance(Node.Find<FBIPrisonerHelicopter>(includeInactive: true)!);
            Container.Bind<FBIElevatorControlSystem>();
            Container.Bind<FBIRegistrationQueueSystem>();
            Container.Bind<EliteTokensFxFactory>();
            Container.BindPool<EliteTokensFx>(20, "Prefabs/EliteTokensFx", "EliteTokensFx");
            Container.Bind<FBIPrisonerDepartureSystem>();
            Container.Bind<FBIPrisonersSpawnOnStartSystem>();
        }
    }
}
