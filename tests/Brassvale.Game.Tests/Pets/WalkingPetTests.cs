/*
 * Runs the spawning, behaviour and movement of walking pets in a headless game whose container is
 * given the pools and systems they need. SpawnPet hands out a view with a behaviour of the
 * requested type and places it at the point, if there is one; PetLogicSystem then finds behaviours
 * by view or by type. Trotter is the behaviour used here: it counts its calls and leaves it to the
 * test to say where to go. xUnit builds the class anew for each test, so each gets its own game.
 */
namespace Brassvale.Game.Tests;

/// <summary>The walking pets on a station of their own, with a behaviour that trots wherever it is sent.</summary>
public sealed class WalkingPetTests : IDisposable
{
    private readonly HeadlessGame _game;

    public WalkingPetTests() => _game = HeadlessGame.Start(new()
    {
        Balance = StationPlay.FreezeRank,
        Configure = services =>
        {
            services.BindInstance(new Pool<PetCharView>(4, () =>
            {
                var view = (PetCharView)Templates.Instantiate("Prefabs/PetCharView");
                // The view is built from a prefab and not by the container, so its tree is
                // injected by hand.
                services.InjectTree(view);
                return view;
            }));
            services.BindPool<PetLogic>(4);
            services.BindPool<Trotter>(4);
            services.Bind<TrotterPool>();
            services.Bind<PetFactory>();
            services.Bind<PetLogicSystem>();
            services.Bind<PetSpawnSystem>();
        },
    });

    private PetSpawnSystem Spawner => _game.Get<PetSpawnSystem>();
    private PetLogicSystem Logics => _game.Get<PetLogicSystem>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ADogTrotsToItsPointAndLeavesItFreeForPeople()
    {
        var (start, end) = (Point(20, 20), Point(22, 21));
        var view = Spawn(start, PetSkin.Pet3);
        var dog = (Trotter)Logics.GetBehavior(view)!;
        // RunNextStep has run once by the time SpawnPet returns, which is why Steps is 1 before
        // any movement.
        Assert.Equal((1, PetSkin.Pet3, 1), (view.ID, view.CurrentPetSkin, dog.Steps));
        Assert.Same(_game.Get<GameResources>().GetPetConfig(PetSkin.Pet3, PetQuality.Common)!.Mesh, view.Renderer.Mesh);
        Assert.Equal(start.Position, view.Position);

        var arrived = 0;
        dog.GoTo(() => arrived++, end, takePoint: true);
        Assert.True(end.IsReserved);
        Assert.Equal(BasePetBehaviour.PetState.Moving, dog.State);
        // The way is the square root of 2² + 1², about 2.24 units, and five seconds must be enough
        // for it.
        _game.Run(5);

        Assert.Equal((1, BasePetBehaviour.PetState.Idle), (arrived, dog.State));
        Assert.True(Vector3.Distance(end.Position, view.Position) < 0.02f);
        // The reservation lasts for the walk; after it the dog still has the point as its current
        // one, but others may take it.
        Assert.False(end.IsReserved);
        Assert.Same(end, dog.CurrentPoint);
    }

    [Fact]
    public void RemovingAPetTakesOnlyItsTopBehaviourAndUnknownPetsGetNone()
    {
        var view = Spawn(Point(20, 20));
        var top = Logics.AddNewBehaviour(view, PetBehaviourType.JailPatrolDog);
        // One behaviour came with the spawn and one was added; the lookup by view returns the
        // newer.
        Assert.Equal(2, Logics.GetBehaviors(PetBehaviourType.JailPatrolDog).Count);
        Assert.Same(top, Logics.GetBehavior(view));

        Spawner.DeSpawnPet(view);

        Assert.Empty(Logics.Logics);
        Assert.Equal(1, ((Trotter)top!).DeSpawned);
        Assert.Null(Logics.AddNewBehaviour(view, PetBehaviourType.JailPatrolDog));
        Assert.Empty(_game.Get<PetFactory>().Pets);
    }

    [Fact]
    public void APetSpawnedAtNoPointStaysWhereItWas()
    {
        var view = Spawner.SpawnPet(PetSkin.Pet1, PetBehaviourType.JailPatrolDog, null);
        Assert.Equal(Vector3.Zero, view.Position);
        Assert.Equal("PetCharViews [1]", view.Name);
    }

    private PetCharView Spawn(PointView point, PetSkin skin = PetSkin.Pet1)
    {
        var view = Spawner.SpawnPet(skin, PetBehaviourType.JailPatrolDog, point);
        _game.Get<LevelSystem>().SceneRoot.Add(view);
        view.SetNavMeshAgentId("Ghosts");
        return view;
    }

    private PointView Point(float x, float z) =>
        _game.Get<LevelSystem>().SceneRoot.Add(new PointView { LocalPosition = new Vector3(x, 0, z), LocalRotation = MathX.Yaw(90) });

    private sealed class Trotter : BasePetBehaviour
    {
        public int Steps { get; private set; }
        public int DeSpawned { get; private set; }

        /// <summary>
        /// Chooses no target, so the pet stays where it is until a test calls GoTo.
        /// </summary>
        public override void RunNextStep() => Steps++;

        public override void DeSpawnBehaviour() => DeSpawned++;

        public override void Tick(float deltaTime)
        {
            UpdateMovement(deltaTime);
            UpdateRotation(deltaTime);
        }
    }

    private sealed class TrotterPool(Pool<Trotter> pool) : PetBehaviourPool<Trotter>(pool)
    {
        /// <summary>
        /// Ties Trotter to JailPatrolDog, which is what makes the casts to Trotter hold for pets
        /// spawned with that type.
        /// </summary>
        public override PetBehaviourType GetBehaviourType => PetBehaviourType.JailPatrolDog;
    }
}
