/*
 * Turns a reward into the contents of a card. Show resets the item, then picks the picture, texts
 * and stock bar by reward type: character card, room card, or anything else. Clear undoes both the
 * contents and whatever pose an animation left behind, so items can be reused from box to box.
 */
namespace Brassvale.Game.Progression;

/// <summary>One reward out of a box, as a card.</summary>
public partial class BoxOpeningWindowItem : BaseUIView
{
    [Inject] private readonly GameBalanceConfigs _balance = null!;
    [Inject] private readonly CharacterCardsFactory _cards = null!;
    [Inject] private readonly RoomCardFactory _roomCards = null!;
    [Inject] private readonly IMath _math = null!;

    public Reward? Reward { get; private set; }

    public void Show(Reward reward)
    {
        // Goes through the virtual Clear, so a derived item also drops its own effects before the
        // new reward appears.
        Clear();
        (Reward, Active) = (reward, true);
        // A card reward whose id is not found fails this test and ends up in the general branch,
        // drawn without a stock bar.
        if (reward.Type == GameParamType.CharacterCards && _cards.GetById(reward.Id) is { } card)
        {
            var quality = card.Config.Quality;
            Draw(CardLook.Portrait(reward.Id), $"CHARACTER{reward.Id}", "CHARACTER_CARD", $"X{reward.Amount:0}", quality);
            ShowStock(card.Amount, CardUpgradeCost.Of(card, _math).Cards);
        }
        else if (reward.Type == GameParamType.RoomCards && _roomCards.GetById(reward.Id) is { } room)
        {
            Draw(RoomNames.Picture(reward.Id), RoomNames.Title(reward.Id), "ROOM_CARD", $"X{reward.Amount:0}",
                CharacterCardQuality.Epic);
            ShowStock(room.Amount, CardUpgradeCost.Of(room, _math).Cards);
        }
        else
        {
            var (name, amount) = (RewardLooks.NameToken(reward), RewardLooks.Amount(reward));
            Draw(RewardLooks.Icon(reward, _balance.DefaultBalance), name, name is null ? null : "CURRENCY",
                amount == "" ? "" : $"+{amount}", null);
        }
    }

    public virtual void Clear()
    {
        // Stopped before the pose is reset, since a tween still running would move the card away
        // again.
        Card.KillTweens();
        (Reward, Active) = (null, false);
        (Card.Offset, Card.LocalScale, Card.Roll) = (Vector2.Zero, Vector3.One, 0);
    }

    private void ShowStock(int held, int needed)
    {
        _stock.Active = true;
        _stock.Set(held, needed);
        // With 10 needed, 10 held already gives the buy colour and 9 stays gold.
        _stock.Filler.Color = held >= needed ? Theme.Buy : Theme.Gold;
    }
}
