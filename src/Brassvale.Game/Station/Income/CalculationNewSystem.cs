namespace Brassvale.Game.Station;

public sealed class CalculationNewSystem(ICurrencySystem currency) : ICalculationSystem
{
    private const float CycleSeconds = 30;

    /// <summary>Rewards that take no work (time away, finds on the map) pay a fifth of the running rate.</summary>
    public static float IdleShare(float seconds, float income) => MathF.Floor(seconds / CycleSeconds * income / 5);

    // Read through the currency itself: an event answers for the station's income with its own.
    public float GetIncomeByTime(float count) =>
        MathF.Round(count / CycleSeconds, MidpointRounding.ToEven) * (currency.GetCurrency(GameParamType.Income)?.Value ?? 0);
}
