/*
 * Rates staff by what their levels cost: a base of 100 for an owned card plus upgrade prices for
 * the levels gained, summed over the owned cards for the player.
 */
namespace Brassvale.Game.Cards;

public sealed class CardCharacterPowerSystem(CharacterCardsFactory cards, IMath math)
{
    private const int FirstLevelPower = 100;

    public int GetPlayerPower(bool nextLevel = false) => cards.GetByCardLevel(1).Sum(card => GetCharacterPower(card, nextLevel));

    public int GetCharacterPower(CharacterCard card, bool nextLevel = false)
    {
        var level = card.Level + (nextLevel ? 1 : 0);
        if (level <= 0) return 0;
        // Level 1 has an empty range and gives 100; level 3 adds the prices at steps 0 and 1.
        return FirstLevelPower + Enumerable.Range(0, level - 1)
            .Sum(step => (int)math.GetValue(GameParamType.CharacterCardUpgradePrice, step, 0, (int)card.Config.Quality, 0));
    }
}
