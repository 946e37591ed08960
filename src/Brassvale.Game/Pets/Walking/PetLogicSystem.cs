/*
 * Ties each walking pet to a PetLogic and moves behaviours between the typed pools and that
 * driver's stack. InitGameLogic has to run first, since Take throws while no pools are collected.
 * A behaviour is taken, set up in the scene, pushed, initialised and then started; Release is the
 * way back to the pool. Lookups scan the drivers for the pet, and a pet without one gives null or
 * does nothing.
 */
namespace Brassvale.Game.Pets;

/// <summary>Every walking pet's driver, ticked each frame in the order they were spawned.</summary>
public sealed class PetLogicSystem(Pool<PetLogic> logicPool, Container container) : IInitGameLogic, ITickableSystem
{
    private readonly List<PetLogic> _logics = [];
    private readonly List<IPetLogicPool> _pools = [];

    public IReadOnlyList<PetLogic> Logics => _logics;

    public void InitGameLogic()
    {
        // Emptied first, so that running this again does not list a pool twice.
        _pools.Clear();
        _pools.AddRange(container.ResolveAll<IPetLogicPool>());
    }

    public void Tick(float deltaTime)
    {
        // A driver added during the tick goes to the end of the list and is ticked in the same
        // pass.
        for (var i = 0; i < _logics.Count; i++) _logics[i].Tick(deltaTime);
    }

    public BasePetBehaviour AddCharacter(PetCharView petView, PetBehaviourType type, object?[] list)
    {
        var logic = logicPool.Spawn();
        // A pooled driver may still hold behaviours from its last pet, and Init and Start would
        // run them too.
        logic.Clear();
        logic.Pet = petView;
        _logics.Add(logic);
        var behaviour = Take(petView, type);
        behaviour.InitSceneObjects();
        logic.AddBehaviour(behaviour);
        // The behaviour must be on the stack by now, since Init and Start reach only what the
        // driver holds.
        logic.Init(list);
        logic.Start();
        return behaviour;
    }

    public void RemoveCharacter(PetCharView petView)
    {
        if (LogicOf(petView) is not { } logic) return;
        if (logic.RemoveLastBehaviour() is { } top) Release(top);
        logic.Pet = null;
        logicPool.Despawn(logic);
        _logics.Remove(logic);
    }

    public BasePetBehaviour? AddNewBehaviour(PetCharView petView, PetBehaviourType type)
    {
        if (LogicOf(petView) is not { } logic) return null;
        var behaviour = Take(petView, type);
        behaviour.InitSceneObjects();
        logic.AddBehaviour(behaviour);
        // Only the new behaviour is initialised, with an empty list, but the Start that follows
        // runs RunNextStep on the older ones as well.
        logic.InitLastBehaviour();
        logic.Start();
        return behaviour;
    }

    public void RemoveLastBehaviour(PetCharView petView)
    {
        // The behaviour beneath becomes the top without a new Init or RunNextStep.
        if (LogicOf(petView)?.RemoveLastBehaviour() is { } top) Release(top);
    }

    public void TryRemoveBehaviour(PetCharView petView, PetBehaviourType type)
    {
        // Takes the matching behaviour nearest the top, which may lie under others; with no match
        // nothing changes.
        if (LogicOf(petView) is { } logic && logic.GetBehaviour(type) is { } behaviour) Release(logic.RemoveBehaviour(behaviour));
    }

    public BasePetBehaviour? GetBehavior(PetCharView petView) => LogicOf(petView)?.GetLastBehaviour();

    public BasePetBehaviour? GetBehavior(PetCharView petView, PetBehaviourType type) => LogicOf(petView)?.GetBehaviour(type);

    /// <summary>
    /// Searches whole stacks, so one pet may contribute several behaviours, or one that is covered
    /// by another.
    /// </summary>
    public List<BasePetBehaviour> GetBehaviors(PetBehaviourType type) => [.. _logics.SelectMany(logic => logic.GetBehaviours(type))];

    /// <summary>The top behaviour of each of these pets, whatever its type.</summary>
    public List<BasePetBehaviour> GetBehaviors(List<PetCharView> pets, PetBehaviourType type) =>
        [.. _logics.Where(logic => logic.Pet != null && pets.Contains(logic.Pet)).Select(logic => logic.GetLastBehaviour()).OfType<BasePetBehaviour>()];

    /// <summary>
    /// Looks at the tops only: a behaviour of this type lying under another is not found.
    /// </summary>
    public BasePetBehaviour? GetLogic(PetBehaviourType type) =>
        _logics.Select(logic => logic.GetLastBehaviour()).FirstOrDefault(top => top?.BehaviourType == type);

    public List<BasePetBehaviour> GetLogics(PetBehaviourType type) =>
        [.. _logics.Select(logic => logic.GetLastBehaviour()).OfType<BasePetBehaviour>().Where(top => top.BehaviourType == type)];

    private PetLogic? LogicOf(PetCharView view) => _logics.Find(logic => logic.Pet == view);

    // Spawning a type that no bound pool serves is the caller's mistake.
    private BasePetBehaviour Take(PetCharView view, PetBehaviourType type) =>
        (_pools.Find(pool => pool.GetBehaviourType == type) ?? throw new InvalidOperationException($"No pool serves {type}"))
        .SpawnBehaviour(view, type);

    private void Release(BasePetBehaviour behaviour)
    {
        // Runs before the pool gets the behaviour back, while its pet and type are still set for
        // the clean-up.
        behaviour.DeSpawnBehaviour();
        foreach (var pool in _pools.Where(pool => pool.GetBehaviourType == behaviour.BehaviourType)) pool.DeSpawn(behaviour);
    }
}
