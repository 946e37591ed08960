namespace Brassvale.Game.Station;

public sealed class CalculationOfflineSystem(
    GameProgressFactory progresses,
    BoostSystem boosts,
    InAppSystem inApps,
    TokenIncomeSystem tokens,
    BattlePassSystem? battlePass = null,
    PetSystem? pets = null,
    StarterPackSaleSystem? starterSale = null) : ICalculationOffline
{
    public void Calculate(float time)
    {
        Advance(progresses.GlobalProgresses, time);
        Advance(progresses.LevelProgresses, time);
        foreach (var boost in boosts.Boosts.Concat(boosts.BoostsNew))
            if (boost.IsActive) boost.Tick(time);
        foreach (var product in inApps.UpdateInApps) product.Tick(time);
        starterSale?.RecalculateTimer();
        tokens.CalculateOffline(time);
        pets?.Tick(time);
        battlePass?.Tick(time);
    }

    // Backwards, because a timer that completes may remove itself and others.
    private static void Advance(List<GameProgress> timers, float time)
    {
        for (var i = timers.Count - 1; i >= 0; i--)
            if (i < timers.Count) timers[i].Tick(time);
    }
}
