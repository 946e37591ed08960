namespace Brassvale.Game.Station;

/// <summary>A vehicle that lives in a garage and goes out on rounds.</summary>
public interface IGaragePoliceCarBehaviour
{
    event Action? OnFinishCycle;

    void SetPoints(PointView parking, PointView door);

    void StartCycle();
}
