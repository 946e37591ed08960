/*
 * Links the prison bus to the two gates: the bus reports that it stands before a gate, the gate is
 * opened, and the gate's own event sends the bus on. InitSceneObjects looks up the gates and the
 * bus once, so the bus must already have its logic by then, or nothing is hooked up. The gate
 * events are subscribed only for the length of one opening, and ResetGameLogic removes whatever is
 * still attached.
 */
namespace Brassvale.Game.Events;

/// <summary>Opens the jail's gates in front of the prison bus, and sends it on once they are open.</summary>
public sealed class EliteBusGatesControlSystem(VehicleLogicSystem vehicleLogicSystem, LevelSystem levelSystem)
    : IInitSceneObjects, IResetGameLogic
{
    private PrisonBus? _prisonBus;
    private EliteGatesView? _enterGatesView, _exitGatesView;

    public void InitSceneObjects()
    {
        var gates = levelSystem.SceneRoot.FindAll<EliteGatesView>(includeInactive: true);
        _enterGatesView = gates.Find(view => view.GatesType == EliteGatesType.EnterGates);
        _exitGatesView = gates.Find(view => view.GatesType == EliteGatesType.ExitGates);
        _prisonBus = vehicleLogicSystem.GetLogic(VehicleBehaviourType.ElitePrisonBus) as PrisonBus;
        if (_prisonBus is null) return;
        _prisonBus.OnGatesEnterArrived += OnGatesEnterArrived;
        _prisonBus.OnGatesExitArrived += OnGatesExitArrived;
    }

    public void ResetGameLogic()
    {
        if (_prisonBus is not null)
        {
            _prisonBus.OnGatesEnterArrived -= OnGatesEnterArrived;
            _prisonBus.OnGatesExitArrived -= OnGatesExitArrived;
        }

        // A reset can fall between a gate's opening and its event, while the handler is still
        // attached; removing one that is not attached does nothing.
        _enterGatesView?.OnGatesOpened -= OnEnterGatesOpened;
        _exitGatesView?.OnGatesOpened -= OnExitGatesOpened;
    }

    private void OnGatesEnterArrived()
    {
        if (_enterGatesView is null) return;
        // Subscribed before Open, so that a gate which reports at once is still heard.
        _enterGatesView.OnGatesOpened += OnEnterGatesOpened;
        _enterGatesView.Open();
    }

    private void OnGatesExitArrived()
    {
        if (_exitGatesView is null) return;
        _exitGatesView.OnGatesOpened += OnExitGatesOpened;
        _exitGatesView.Open();
    }

    private void OnEnterGatesOpened()
    {
        // Removed after one use, or the next visit would add a second handler and send the bus on
        // twice.
        _enterGatesView!.OnGatesOpened -= OnEnterGatesOpened;
        _prisonBus?.MoveToTransitPoint();
    }

    private void OnExitGatesOpened()
    {
        _exitGatesView!.OnGatesOpened -= OnExitGatesOpened;
        _prisonBus?.MoveToExit();
    }
}
