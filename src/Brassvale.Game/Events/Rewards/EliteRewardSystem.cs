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
    Container container) : BaseRewardSystem(globalCurrency, currency, characterCards, roomCards, windows, loot, parameters, boosts, flags, skins, cards),
        IInitGameLogic
{
    public void InitGameLogic() => container.Resolve<EliteGameTaskSystem>().OnTaskFinished +=
        task => ClaimRewards(task.Config.Rewards, GetRewardPlace.Task, box: true);

    public override void ClaimReward(Reward reward, GetRewardPlace place)
    {
        if (reward.Type is GameParamType.EliteSoft or GameParamType.EliteTokens) Currency.AddCurrency(reward.Type, reward.Amount, place);
        // A task box, a pet or the pass belongs to the station.
        else if (reward.Type is not (GameParamType.TaskBox or GameParamType.Pet or GameParamType.BattlePass)) base.ClaimReward(reward, place);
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
