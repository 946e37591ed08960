namespace Brassvale.Game.Station;

public interface ICalculationSystem
{
    /// <summary>The soft currency that <paramref name="count"/> seconds are worth at the current income.</summary>
    float GetIncomeByTime(float count);
}
