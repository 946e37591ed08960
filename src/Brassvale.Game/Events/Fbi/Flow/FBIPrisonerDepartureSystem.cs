namespace Brassvale.Game.Events;

/// <summary>Times the visits of the level's departure vehicle: the helicopter, or the precinct's portal.</summary>
public sealed class FBIPrisonerDepartureSystem(
    GameProgressFactory progresses,
    GameBalanceConfigs balance,
    GameFlags flags,
    ProjectSettings settings,
    IMath math,
    IPrisonerDeliveryBehaviour? regularBus = null) : IInitGameLogic, IInitSceneObjects
{
    private GameProgress _timer = null!;

    public GameProgress Timer => _timer;

    /// <summary>The helicopter or the portal that the scene supplies.</summary>
    public IPrisonerDeliveryBehaviour? Vehicle => regularBus;

    public void InitGameLogic()
    {
        _timer = progresses.CreateProgress(GameProgressOwnerType.BusDepartureSystem, GameParamType.Timer,
            balance.DefaultBalance.BusTimer, 1, looped: false);
        _timer.CompletedEvent += StartDeparture;
        _timer.Pause();
    }

    /// <summary>While a tutorial runs the timer waits for the tutorial's own departure.</summary>
    public void InitSceneObjects()
    {
        UpdateInterval();
        if (!flags.Has(GameFlag.TutorialRunning) || settings.UnlockFlags) _timer.Play();
    }

    /// <summary>Sends the vehicle at once for that many prisoners.</summary>
    public void ForceDeparture(int prisoners)
    {
        if (regularBus is null) return;
        AwaitVehicle();
        regularBus.ForceMoveToTransitPoint(prisoners);
    }

    private void StartDeparture()
    {
        if (regularBus is null) return;
        AwaitVehicle();
        regularBus.TryToMoveTransitPoint();
    }

    private void AwaitVehicle()
    {
        regularBus!.OnBusExiting -= RestartTimer;
        regularBus.OnBusExiting += RestartTimer;
    }

    private void RestartTimer(IPrisonerDeliveryBehaviour vehicle)
    {
        vehicle.OnBusExiting -= RestartTimer;
        _timer.Reset(false);
        UpdateInterval();
    }

    private void UpdateInterval() =>
        _timer.SetTarget(math.GetValue(GameParamType.VanInterval, 0, balance.DefaultBalance.BusTimer, 0, 0));
}
