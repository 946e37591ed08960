/*
 * Draws what a box gives: the chances of the qualities serve as weights, so they need not add up
 * to 100, and the drawn quality picks the ranges for the pet's amount and stars. Each call of
 * GetRewards draws anew.
 */
namespace Brassvale.Game.Pets;

/// <summary>A box's pet points and, drawn by the weights of the qualities, one pet of any kind.</summary>
public sealed class PetBoxRewardHandler(PetBoxConfig boxConfig, BalanceConfig balance) : IPetsRewardHandler
{
    public GameParamType BoxType => boxConfig.BoxType;

    public IEnumerable<Reward> GetRewards()
    {
        var quality = DrawQuality(Random.Range(0f, TotalWeight()));
        List<Reward> rewards = [new(GameParamType.PetPoint, Random.Range(boxConfig.Currency.Min, boxConfig.Currency.Max))];
        // Without a pet row with a positive id the box gives its points alone.
        if (balance.Pets.RandomValue() is { Id: > 0 } row)
        {
            var (amounts, stars) = Parameters(quality);
            // A star chance of 20 succeeds for rolls from 80 up.
            var extra = Random.Range(0f, 100f) >= 100 - stars.Chance;
            rewards.Add(new RewardItemPet(row.Id, Random.Range(amounts.Min, amounts.Max), quality,
                extra ? Random.Range(stars.Min, stars.Max) : 1));
        }

        return rewards;
    }

    /// <summary>The rarest qualities are taken off first, so a draw of 0 is always legendary.</summary>
    public PetQuality DrawQuality(float r)
    {
        // With chances of 5 legendary, 15 epic and 30 rare, a draw of 20 leaves 15 and then 0, so
        // it is epic; 51 leaves 46, 31 and 1 and is common.
        if ((r -= boxConfig.Legendary.Chance) <= 0) return PetQuality.Legendary;
        if ((r -= boxConfig.Epic.Chance) <= 0) return PetQuality.Epic;
        return r - boxConfig.Rare.Chance <= 0 ? PetQuality.Rare : PetQuality.Common;
    }

    private float TotalWeight() =>
        boxConfig.Common.Chance + boxConfig.Rare.Chance + boxConfig.Epic.Chance + boxConfig.Legendary.Chance;

    private (PetBoxParamConfig Amounts, PetBoxParamConfig Stars) Parameters(PetQuality quality) => quality switch
    {
        PetQuality.Rare => (boxConfig.Rare, boxConfig.RareStars),
        PetQuality.Epic => (boxConfig.Epic, boxConfig.EpicStars),
        PetQuality.Legendary => (boxConfig.Legendary, boxConfig.LegendaryStars),
        _ => (boxConfig.Common, boxConfig.CommonStars),
    };
}
