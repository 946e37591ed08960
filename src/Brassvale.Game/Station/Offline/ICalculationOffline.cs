namespace Brassvale.Game.Station;

public interface ICalculationOffline
{
    /// <summary>Moves every timer on by <paramref name="time"/> seconds in one step.</summary>
    void Calculate(float time);
}
