/*
 * Keeps the list that links each view to its behaviour, and ticks those behaviours every frame.
 * InitGameLogic has to fill the pools, keyed by BehaviourType, before a vehicle is added. Adding
 * takes a behaviour from its pool, prepares it and runs its first step; removing gives both
 * behaviour and entry back.
 */
namespace Brassvale.Game.Actors;

/// <summary>The registry of live vehicles, in the order they were added. Each has one behaviour at a time.</summary>
public sealed class VehicleLogicSystem(Container container, Pool<VehicleLogic> pool) : IInitGameLogic, ITickableSystem
{
    private readonly List<VehicleLogic> _logics = [];
    private readonly BehaviourPools<VehicleBehaviourType, BaseVehicleBehaviour> _pools = new();

    public IReadOnlyList<VehicleLogic> Logics => _logics;

    public void InitGameLogic() => _pools.Discover(container, behaviour => behaviour.BehaviourType);

    public void Tick(float deltaTime)
    {
        // Count is read afresh on each pass, so a behaviour may add a vehicle during its tick,
        // which foreach would answer with an exception. The newcomer is ticked in the same frame.
        for (var i = 0; i < _logics.Count; i++) _logics[i].Behaviour.Tick(deltaTime);
    }

    /// <summary>The vehicle is registered last, so its first step cannot look it up.</summary>
    public void AddVehicle(VehicleViewBase vehicleView, VehicleBehaviourType type, params object?[] list)
    {
        var behaviour = Take(vehicleView, type);
        var logic = pool.Spawn();
        (logic.Vehicle, logic.Behaviour) = (vehicleView, behaviour);
        // Scene points are looked up before Init and the first step, because a bus may set off for
        // them straight away. Take has already set the Vehicle that Init relies on.
        behaviour.InitSceneObjects();
        behaviour.Init(list);
        behaviour.RunNextStep();
        _logics.Add(logic);
    }

    public void RemoveVehicle(VehicleViewBase? vehicleView)
    {
        if (Find(vehicleView) is not { } logic) return;
        // DeSpawnBehaviour runs while the vehicle is still listed, so it can still be looked up
        // from there.
        RemoveBehaviour(logic.Behaviour);
        _logics.Remove(logic);
        pool.Despawn(logic);
    }

    /// <summary>Replaces the vehicle's behaviour.</summary>
    public void AddNewBehaviour(VehicleViewBase vehicleView, VehicleBehaviourType type)
    {
        if (Find(vehicleView) is not { } logic) return;
        RemoveBehaviour(logic.Behaviour);
        // The entry is reused, so the vehicle keeps its place in the order. InitSceneObjects is
        // not called and Init gets no arguments, so the new behaviour must manage without them.
        logic.Behaviour = Take(vehicleView, type);
        logic.Behaviour.Init();
        logic.Behaviour.RunNextStep();
    }

    public BaseVehicleBehaviour? GetBehavior(VehicleViewBase? vehicleView) => Find(vehicleView)?.Behaviour;

    /// <summary>
    /// The result follows the registry's order, not that of the argument, and leaves out vehicles
    /// that are not registered.
    /// </summary>
    public List<BaseVehicleBehaviour> GetBehaviors(IReadOnlyCollection<VehicleViewBase> vehicles) =>
        [.. _logics.Where(logic => vehicles.Contains(logic.Vehicle)).Select(logic => logic.Behaviour)];

    /// <summary>
    /// Gives the one added earliest, or null if there is none.
    /// </summary>
    public BaseVehicleBehaviour? GetLogic(VehicleBehaviourType type) => GetLogics(type).FirstOrDefault();

    public List<BaseVehicleBehaviour> GetLogics(VehicleBehaviourType type) =>
        [.. _logics.Select(logic => logic.Behaviour).Where(behaviour => behaviour.BehaviourType == type)];

    private void RemoveBehaviour(BaseVehicleBehaviour behaviour)
    {
        behaviour.DeSpawnBehaviour();
        _pools.Return(behaviour.BehaviourType, behaviour);
    }

    private BaseVehicleBehaviour Take(VehicleViewBase view, VehicleBehaviourType type)
    {
        var behaviour = _pools.Take(type);
        behaviour.Reinitialize(view, type);
        return behaviour;
    }

    /// <summary>
    /// A null view matches no entry, which is why removal and lookup accept null.
    /// </summary>
    private VehicleLogic? Find(VehicleViewBase? view) => _logics.Find(logic => logic.Vehicle == view);
}
