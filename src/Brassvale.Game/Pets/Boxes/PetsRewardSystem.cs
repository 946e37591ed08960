/*
 * Draws the handler's rewards into one list, shows that list in the box window when BoxType is not
 * None, then pays each entry into the system that owns it. The window and the grants share the
 * list, so what is shown is what is given. The loop runs right after the window is opened, without
 * waiting for an answer from it.
 */
namespace Brassvale.Game.Pets;

/// <summary>Grants what pet boxes and pet offers give, showing a box opening first when the rewards come from a box.</summary>
public sealed class PetsRewardSystem(
    WindowsSystem windows,
    PetSystem pets,
    GlobalCurrencySystem globalCurrency,
    ICurrencySystem currency) : IPetsRewardSystem
{
    public void ClaimRewards(IPetsRewardHandler rewardHandler, GetRewardPlace place)
    {
        var rewards = rewardHandler.GetRewards().ToList();
        if (rewardHandler.BoxType != GameParamType.None)
            windows.OpenWindow<PetBoxOpeningWindow>(rewards, rewardHandler.BoxType);
        foreach (var reward in rewards)
        {
            switch (reward.Type)
            {
                case GameParamType.Soft or GameParamType.Tokens or GameParamType.Prestige:
                    currency.AddCurrency(reward.Type, reward.Amount, place);
                    break;
                case GameParamType.Hard or GameParamType.AdTickets or GameParamType.PetCurrency:
                    globalCurrency.AddCurrency(reward.Type, reward.Amount, place);
                    break;
                case GameParamType.PetPoint:
                    pets.AddExp((int)reward.Amount);
                    break;
                // CreateNewPet sets stars and quality from its balance row, so the drawn values
                // overwrite them before the pet is added.
                case GameParamType.Pet when reward is RewardItemPet drawn && pets.CreateNewPet(drawn.Id) is { } pet:
                    pet.SetStars(drawn.Stars);
                    pet.SetPetQuality(drawn.Quality);
                    pets.AddNewPetToCollection(pet);
                    break;
            }
        }
    }
}
