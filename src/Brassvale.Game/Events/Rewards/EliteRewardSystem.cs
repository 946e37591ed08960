namespace Brassvale.Game.Events;

/// <summary>
/// Grants rewards in an event location: soft and tokens land in the event's currencies, and finished event tasks pay
/// through here.
/// </summary>
public sealed class EliteRewardSystem(
    GlobalCurrencySystem globalCurrency,
    ICurrencySystem currency,
    CharacterCardSystem characterCards,
    RoomCardSystem roomCards,
    WindowsSystem windows,
    GameBalanceConfigs balance,
    CharacterCardsLootSystem loot,
    GameParamFactory parameters,
    BoostSystem boosts,
    GameFlags flags,
    CharacterSkinControlSystem skins,
    CharacterCardsFactory cards,
    Container container) : BaseRewardSystem(windows, loot, skins, cards), IInitGameLogic
{
    public void InitGameLogic() => container.Resolve<EliteGameTaskSystem>().OnTaskFinished +=
        task => ClaimRewards(task.Config.Rewards, GetRewardPlace.Task, box: true);

    public override void ClaimReward(Reward reward, GetRewardPlace place)
    {
        switch (reward.Type)
        {
            case GameParamType.Soft or GameParamType.Tokens or GameParamType.Prestige or GameParamType.Improvements
                or GameParamType.EliteSoft or GameParamType.EliteTokens:
                currency.AddCurrency(reward.Type, reward.Amount, place);
                break;
            case GameParamType.Hard or GameParamType.AdTickets:
                globalCurrency.AddCurrency(reward.Type, reward.Amount, place);
                break;
            case GameParamType.RoomCards:
                roomCards.AddCards(reward.Id, (int)reward.Amount);
                break;
            case GameParamType.CharacterCards:
                characterCards.AddCards(reward.Id, (int)reward.Amount, place);
                break;
            case GameParamType.Box1 or GameParamType.Box2 or GameParamType.Box3:
                GrantAndShow([reward], place, reward.Type);
                break;
            case GameParamType.MaxOfflineTime:
                parameters.GetParam(GameParamOwnerType.GameSystem, GameParamType.MaxOfflineTime)?.Change(reward.Amount);
                break;
            case GameParamType.Boost:
                boosts.PlayBoost(boosts.GetBoostById((int)reward.Amount));
                break;
            case GameParamType.NoAds:
                flags.Set(GameFlag.AllAdsRemoved, true, true);
                break;
            case GameParamType.CardCharacterSkin:
                // The card is named by the amount, as everywhere else that grants a skin.
                UnlockSkinOf((int)reward.Amount);
                break;
        }
    }

    /// <summary>Grants <paramref name="amount"/> in place of a soft reward's own, unless it is 0.</summary>
    public void ClaimReward(Reward reward, float amount, GetRewardPlace place)
    {
        if (reward.Type is GameParamType.EliteSoft or GameParamType.EliteTokens or GameParamType.CardCharacterSkin) return;
        ClaimReward(reward.Type == GameParamType.Soft && amount != 0 ? new Reward(reward.Type, amount) : reward, place);
    }

    public override List<Reward> GetRewardsForBox(GameParamType type, int boxId) =>
        type.IsCardBox() && balance.DefaultBalance.Boxes.Find(row => row.Id == boxId) is { } config
            ? Loot.GetRewardsForBox(config)
            : [];
}
