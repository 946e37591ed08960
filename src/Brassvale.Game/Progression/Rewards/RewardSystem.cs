/*
 * Adds battle pass and pet grants to the shared reward kinds and supplies the box draws that the
 * base class asks for. After InitGameLogic, a finished task sends its configured rewards through
 * the inherited ClaimRewards, which comes back to the ClaimReward override here for each entry.
 * The extra kinds therefore work alone, in lists and in boxes alike.
 */
namespace Brassvale.Game.Progression;

/// <summary>The one path by which a station grants rewards. Whatever the box window shows has been granted before.</summary>
public sealed class RewardSystem(
    GlobalCurrencySystem globalCurrency,
    ICurrencySystem currency,
    CharacterCardSystem characterCards,
    RoomCardSystem roomCards,
    WindowsSystem windows,
    GameBalanceConfigs balance,
    CharacterCardsLootSystem loot,
    RoomRewardsSystem roomRewards,
    GameParamFactory parameters,
    BoostSystem boosts,
    GameFlags flags,
    CharacterSkinControlSystem skins,
    CharacterCardsFactory cards,
    GameTaskSystem tasks,
    PetSystem? pets = null) : BaseRewardSystem(globalCurrency, currency, characterCards, roomCards, windows, loot, parameters, boosts, flags, skins, cards),
        IInitGameLogic
{
    /// <summary>
    /// Call this once: each call adds another handler, and a finished task would then pay out once
    /// per handler.
    /// </summary>
    public void InitGameLogic() =>
        tasks.OnTaskFinished += task => ClaimRewards(task.Config.Rewards, GetRewardPlace.Task, box: true);

    public override void ClaimReward(Reward reward, GetRewardPlace place)
    {
        switch (reward.Type)
        {
            case GameParamType.BattlePass:
                Flags.Set(GameFlag.BattlePass, true, true);
                break;
            case GameParamType.Pet:
                // Without a pet system the reward is passed over silently.
                pets?.AddPet(reward.Id);
                break;
            default:
                base.ClaimReward(reward, place);
                break;
        }
    }

    /// <summary>
    /// Grants <paramref name="amount"/> in place of a soft reward's own, unless it is 0. Skins are not granted.
    /// </summary>
    public void ClaimReward(Reward reward, float amount, GetRewardPlace place)
    {
        if (reward.Type == GameParamType.CardCharacterSkin) return;
        // A soft reward of 100 claimed with amount 250 grants 250 through a new Reward, which
        // leaves the shared row untouched. Other types ignore the amount.
        ClaimReward(reward.Type == GameParamType.Soft && amount != 0 ? new Reward(reward.Type, amount) : reward, place);
    }

    public override List<Reward> GetRewardsForBox(GameParamType type, int boxId)
    {
        // A task box ignores boxId. A card box needs a balance row with that id; otherwise the
        // result is an empty list, never null.
        if (type == GameParamType.TaskBox) return roomRewards.GetRewards(true);
        return type.IsCardBox() && balance.DefaultBalance.Boxes.Find(row => row.Id == boxId) is { } config
            ? Loot.GetRewardsForBox(config)
            : [];
    }
}
