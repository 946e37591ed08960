/*
 * Hands the same absence in seconds to each timed system in turn, skipping inactive boosts and the
 * optional systems that are null. LevelOfflineSystem calls it once the scene is set up, and only
 * for a positive time.
 */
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
        progresses.CatchUp(time);
        foreach (var boost in boosts.Boosts.Concat(boosts.BoostsNew))
            if (boost.IsActive) boost.Tick(time);
        foreach (var product in inApps.UpdateInApps) product.Tick(time);
        starterSale?.RecalculateTimer();
        tokens.CalculateOffline(time);
        pets?.Tick(time);
        battlePass?.Tick(time);
    }
}
