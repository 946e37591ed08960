namespace Brassvale.Game.Station;

/// <summary>One of the SWAT squad. Between two drives it sees to a need that shows, and the van waits for it.</summary>
public sealed class SWATCopBehavior : DriverBehaviour
{
    private PointView _spawnPoint = null!;
    private SWATGarageCarBehaviour? _car;

    public override CharacterBehaviourType BehaviourType => CharacterBehaviourType.SWATCop;
    protected override GameProgressOwnerType CycleOwner => GameProgressOwnerType.SWATCop;

    public void SetDefaultPoints(PointView spawnPoint, PointView carEnterPoint) =>
        (_spawnPoint, EnterPoint) = (spawnPoint, carEnterPoint);

    public void SetCar(SWATGarageCarBehaviour car)
    {
        _car = car;
        car.OnFinishCycle += OnVanBack;
    }

    public void StartCycle() => ReturnToWork();

    public override void DeSpawnBehaviour()
    {
        _car?.OnFinishCycle -= OnVanBack;
        base.DeSpawnBehaviour();
    }

    protected override void OnBoarded() => _car?.CharacterArrived(this);

    private void OnVanBack()
    {
        StepOut(_spawnPoint);
        ShowVisual();
        if (!CheckNeed()) StartCycle();
    }
}
