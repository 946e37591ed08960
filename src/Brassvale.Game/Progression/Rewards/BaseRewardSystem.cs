/*
 * Routes a reward by type to the system that stores it, after turning boxes and random cards into
 * concrete rewards. The ClaimRewards overloads meet in ClaimRewardsAction, which either claims
 * entries one by one or passes the list to GrantAndShow. GrantAndShow builds a new list, calls
 * ClaimReward for each entry and opens the window last. ClaimReward in turn sends a lone box to
 * GrantAndShow, so the two methods call each other. Derived classes add reward kinds by overriding
 * ClaimReward and supply the box draws through GetRewardsForBox.
 */
namespace Brassvale.Game.Progression;

/// <summary>
/// Grants lists of rewards: a list that holds cards or boxes is drawn, granted and shown as one box opening. What the
/// box window shows has always been granted.
/// </summary>
public abstract class BaseRewardSystem(
    GlobalCurrencySystem globalCurrency,
    ICurrencySystem currency,
    CharacterCardSystem characterCards,
    RoomCardSystem roomCards,
    WindowsSystem windows,
    CharacterCardsLootSystem loot,
    GameParamFactory parameters,
    BoostSystem boosts,
    GameFlags flags,
    CharacterSkinControlSystem skins,
    CharacterCardsFactory cards) : IRewardSystem
{
    protected CharacterCardsLootSystem Loot { get; } = loot;
    protected ICurrencySystem Currency { get; } = currency;
    protected GameFlags Flags { get; } = flags;

    /// <summary>What every level grants alike; a level adds the kinds of its own.</summary>
    public virtual void ClaimReward(Reward reward, GetRewardPlace place)
    {
        // A type without a case grants nothing and raises no error, so an override must handle its
        // own kinds before it falls back to this method.
        switch (reward.Type)
        {
            case GameParamType.Soft or GameParamType.Tokens or GameParamType.Prestige or GameParamType.Improvements:
                Currency.AddCurrency(reward.Type, reward.Amount, place);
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
            case GameParamType.Box1 or GameParamType.Box2 or GameParamType.Box3 or GameParamType.TaskBox:
                // GrantAndShow replaces the box with its contents before it claims anything, so
                // this case is not entered again for the same box.
                GrantAndShow([reward], place, reward.Type);
                break;
            case GameParamType.MaxOfflineTime:
                parameters.GetParam(GameParamOwnerType.GameSystem, GameParamType.MaxOfflineTime)?.Change(reward.Amount);
                break;
            case GameParamType.Boost:
                // A boost's Amount is its number, not a quantity.
                boosts.PlayBoost(boosts.GetBoostById((int)reward.Amount));
                break;
            case GameParamType.NoAds:
                Flags.Set(GameFlag.AllAdsRemoved, true, true);
                break;
            case GameParamType.CardCharacterSkin:
                // The card is named by the amount, as everywhere that grants a skin.
                UnlockSkinOf((int)reward.Amount);
                break;
        }
    }

    public abstract List<Reward> GetRewardsForBox(GameParamType type, int boxId);

    /// <summary>
    /// The contents are drawn before the list is examined. The row's id only picks the look: 2
    /// gives Box2, 3 gives Box3 and any other id gives Box1.
    /// </summary>
    public void ClaimRewards(BoxConfig config, GetRewardPlace place, bool box = false) =>
        ClaimRewardsAction(Loot.GetRewardsForBox(config), place, box, config.Id switch
        {
            2 => GameParamType.Box2,
            3 => GameParamType.Box3,
            _ => GameParamType.Box1,
        });

    public void ClaimRewards(List<Reward> rewards, GetRewardPlace place, bool box = false) =>
        ClaimRewardsAction(rewards, place, box, GameParamType.Box1);

    protected void ClaimRewardsAction(List<Reward> rewards, GetRewardPlace place, bool box, GameParamType look)
    {
        // An empty list counts as a box opening when box is set, since Exists alone would be false
        // for it.
        var opensBox =
            box && (rewards.Count == 0 || rewards.Exists(r => r.Type.IsBox() || r.Type == GameParamType.CharacterCards));
        // Random cards take the window path even when box is false, because ClaimReward has no
        // case for them. The other path walks a snapshot, so a claim that changes the list cannot
        // break the loop.
        if (opensBox || rewards.Exists(reward => reward.Type.IsRandomCards())) GrantAndShow(rewards, place, look);
        else foreach (var reward in rewards.ToArray()) ClaimReward(reward, place);
    }

    protected void GrantAndShow(List<Reward> rewards, GetRewardPlace place, GameParamType look)
    {
        // Plain entries are merged into copies, so the caller's rewards keep their amounts. Soft
        // 100 followed by Soft 50 becomes one entry of 150, while two CharacterCards entries stay
        // apart.
        List<Reward> result = [];
        foreach (var reward in rewards)
        {
            if (reward.Type.IsBox())
            {
                result.AddRange(GetRewardsForBox(reward.Type, reward.Id));
                // The last box in the list decides the look: Box1 followed by Box3 is shown as
                // Box3.
                look = reward.Type;
            }
            else if (reward.Type.IsRandomCards())
            {
                // The draw decides type and id, while the amount stays that of the original entry.
                // If nothing can be drawn, the entry is dropped.
                if (Loot.GetRandomCards(reward.Type) is { } drawn) result.Add(new Reward(drawn.Type, reward.Amount, drawn.Id));
            }
            else if (result.Find(entry => CanMerge(entry, reward)) is { } same) same.Amount += reward.Amount;
            else result.Add(reward.Copy());
        }

        // This is a virtual call, so kinds added by a derived class are granted from boxes too.
        foreach (var reward in result) ClaimReward(reward, place);
        windows.OpenWindow<BoxOpeningWindow>(result, look);
    }

    // Only quantities add up: the sum of two boost or skin numbers would name a third.
    private static bool CanMerge(Reward a, Reward b) => a.Type == b.Type && a.Type switch
    {
        GameParamType.CharacterCards or GameParamType.Pet or GameParamType.Boost or GameParamType.CardCharacterSkin => false,
        GameParamType.RoomCards => a.Id == b.Id,
        _ => true,
    };

    protected void UnlockSkinOf(int cardId)
    {
        // An unknown card, or one without a skin, unlocks nothing.
        if (cards.GetById(cardId)?.Config.Skin is not { } skin) return;
        // The skin is unlocked for each card that lists it as available, not just for the card
        // that named it.
        foreach (var card in cards.Cards)
            if (card.Config.AvailableSkinsData.Contains(skin)) skins.UnlockSkinForCardCharacter(card, skin);
    }
}
