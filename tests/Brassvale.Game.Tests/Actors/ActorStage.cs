/*
 * Starts a headless game for each test and offers helpers to put points and characters into it.
 * Point and Register make places, Spawn puts a character on one and returns its behaviour, and
 * Puppet is a behaviour that does only what a test tells it. Pools are bound while the game is
 * being configured, so a derived class that needs more bindings passes them to the constructor.
 * Dispose ends the game.
 */
namespace Brassvale.Game.Tests;

/// <summary>The real station, with spare points and a scripted behaviour to try the actor framework on.</summary>
public abstract class ActorStage : IDisposable
{
    protected ActorStage(Action<Container>? configure = null) => Game = HeadlessGame.Start(new()
    {
        Balance = StationPlay.FreezeRank,
        Configure = services =>
        {
            services.BindPool<Puppet>(1);
            services.BindPool<EscortBehaviour>(1);
            // Runs after the bindings above, so a derived class adds to them.
            configure?.Invoke(services);
        },
    });

    protected HeadlessGame Game { get; }
    protected CharacterLogicSystem Logic => Game.Get<CharacterLogicSystem>();
    protected SpawnCharacterSystem Spawner => Game.Get<SpawnCharacterSystem>();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected PointView Point(float x, float z, PointType type = PointType.None, params string[] keys) =>
        Register(new PointView
        {
            Type = type, AnimationKeys = keys, LocalPosition = new Vector3(x, 0, z),
            LocalRotation = MathX.Yaw(90)
        });

    /// <summary>
    /// The point goes both into the factory's collection, where systems look points up, and under
    /// the scene root, which gives it a place in the world.
    /// </summary>
    protected T Register<T>(T point) where T : PointView
    {
        Game.Get<MapPointsFactory>().GetAllPoints().Add(point);
        return Game.Get<LevelSystem>().SceneRoot.Add(point);
    }

    /// <summary>A character that walks straight through everything, so that no test depends on the floor plan.</summary>
    protected T Spawn<T>(CharacterBehaviourType type, PointView point, CharacterSkin skin = CharacterSkin.Citizen1)
        where T : BaseCharacterBehaviour
    {
        var view = Spawner.SpawnCharacter(skin, type, point);
        view.SetNavMeshAgentId("Ghosts");
        // T must be the behaviour bound for the given type, or the cast fails.
        return (T)Logic.GetBehavior(view)!;
    }

    protected Puppet SpawnPuppet(PointView point) => Spawn<Puppet>(CharacterBehaviourType.Arrival, point);

    protected static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.011f, $"Expected {expected} but found {actual}");

    /// <summary>
    /// Answers to the Arrival type, so spawning an Arrival yields a puppet. It counts steps instead
    /// of acting on them, and walks only after Go.
    /// </summary>
    protected sealed class Puppet : BaseCharacterBehaviour
    {
        public override CharacterBehaviourType BehaviourType => CharacterBehaviourType.Arrival;
        public int Steps { get; private set; }

        /// <summary>
        /// Puppets come from a pool, so a reused one must start counting from zero.
        /// </summary>
        public override void Init(params object?[] list) => Steps = 0;

        public override void RunNextStep() => Steps++;

        public override void Tick(float deltaTime) => Walk(deltaTime);

        public void Go(PointView? point, Action? arrived = null) => GoTo(arrived, point);
    }
}
