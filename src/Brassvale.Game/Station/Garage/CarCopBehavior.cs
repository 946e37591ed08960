namespace Brassvale.Game.Station;

public sealed class CarCopBehavior : PatrolCopBehaviour
{
    protected override GameProgressOwnerType CycleOwner => GameProgressOwnerType.CarCop;
}
