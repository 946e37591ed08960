namespace Brassvale.Game.Station;

public sealed class BoatCopBehavior : PatrolCopBehaviour
{
    protected override GameProgressOwnerType CycleOwner => GameProgressOwnerType.BoatCop;
}
