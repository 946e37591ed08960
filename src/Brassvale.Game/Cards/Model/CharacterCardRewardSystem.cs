namespace Brassvale.Game.Cards;

/// <summary>Pays a card's first-unlock rewards, grows its boosts with its level and aims them at its room.</summary>
public sealed class CharacterCardRewardSystem(
    CharacterCardSystem cards, IRewardSystem rewards, BoostSystem boosts, TycoonRoomFactory rooms) : IInitGameLogic
{
    public void InitGameLogic()
    {
        cards.OnCardAdded += card => rewards.ClaimRewards(card.Config.Rewards, GetRewardPlace.CardCharacter, false);
        cards.OnCardUpgrade += PlayBoosts;
    }

    /// <param name="targetId">The card's room, or 0 when it leaves.</param>
    public void SetBoostTarget(CharacterCard card, int targetId)
    {
        foreach (var id in card.BoostIds)
        {
            var previous = boosts.GetBoostById(id)?.TargetId ?? 0;
            boosts.SetTarget(id, targetId);
            if (FindInOldList(id) is { } old) AimInOldList(old, targetId, previous);
        }
    }

    private void PlayBoosts(CharacterCard card)
    {
        foreach (var id in card.BoostIds)
        {
            boosts.PlayBoost(boosts.GetBoostById(id));
            boosts.PlayBoost(FindInOldList(id));
        }
    }

    private Boost? FindInOldList(int id) => boosts.Boosts.Find(boost => boost.Config.Id == id);

    // The older of the two saved lists lets a room keep one card boost only.
    private void AimInOldList(Boost boost, int targetId, int previous)
    {
        var isCardBoost = boost.Config.BoostSourceType == BoostSourceType.CharacterCard;
        if (isCardBoost && targetId > 0 && boosts.Boosts.Exists(other => other.TargetId == targetId))
        {
            if (previous != targetId) boost.SetTargetId(0);
            return;
        }

        boost.SetTargetId(targetId);
        if (isCardBoost && rooms.GetById(previous) is { Automate: true } room)
            boosts.Boosts.Find(other => other.Config.SourceId == room.AutomateCardIdList[0])?.SetTargetId(previous);
    }
}
