/*
 * Listens to the catalogue's purchase events and pays out by the row's Type. OnPurchased leads to
 * Grant, which looks the product up by id, while OnPurchaseFinished leads to a save. InitGameLogic
 * must run before the first purchase, or neither handler is attached.
 */
namespace Brassvale.Game.Store;

/// <summary>
/// Grants the products whose effect follows from their row alone; the others are granted by whoever offers them.
/// </summary>
public sealed class InAppRewardSystem(
    IInAppSystem catalogue, GlobalCurrencySystem currency, ResourceBubbleFactory bubbles, SaveSystem save,
    GameParamFactory parameters)
    : IInitGameLogic
{
    public void InitGameLogic()
    {
        catalogue.OnPurchased += Grant;
        catalogue.OnPurchaseFinished += () => save.Save(false);
    }

    private void Grant(int id, bool success)
    {
        // A failed purchase or an id missing from the catalogue grants nothing.
        if (!success || catalogue.GetInAppById(id) is not { Config: var config } product) return;
        // A Type with no case here falls through without a grant.
        switch (config.Type)
        {
            case GameParamType.Hard or GameParamType.AdTickets:
                currency.AddCurrency(config.Type, config.Amount, GetRewardPlace.Store);
                bubbles.SpawnResourceBubble(config.Type, config.Amount, default, default, null, false, false, 100);
                break;
            case GameParamType.MaxOfflineTime:
                catalogue.ClaimRewardNonConsumable(product);
                break;
            case GameParamType.PetPoint:
                parameters.GetParam(GameParamOwnerType.PetSystem, GameParamType.PetPoint)?.Change(config.Amount);
                break;
        }
    }
}
