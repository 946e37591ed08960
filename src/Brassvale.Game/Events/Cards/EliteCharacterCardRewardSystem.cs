namespace Brassvale.Game.Events;

/// <summary>Grants an event card's rewards when it comes, and plays its boosts again at each upgrade.</summary>
public sealed class EliteCharacterCardRewardSystem(CharacterCardSystem cards, EliteRewardSystem rewards, BoostSystem boosts)
    : IInitGameLogic
{
    public void InitGameLogic()
    {
        cards.OnCardAdded += card => rewards.ClaimRewards(card.Config.Rewards, GetRewardPlace.CardCharacter, box: false);
        cards.OnCardUpgrade += card =>
        {
            foreach (var reward in card.Config.Rewards)
                if (reward.Type == GameParamType.Boost) boosts.PlayBoost(boosts.GetBoostById((int)reward.Amount));
        };
    }

    /// <summary>Aims the card's boosts at a room.</summary>
    public void SetBoostTarget(CharacterCard card, int targetId)
    {
        foreach (var reward in card.Config.Rewards)
            if (reward.Type == GameParamType.Boost) boosts.SetTarget((int)reward.Amount, targetId);
    }
}
