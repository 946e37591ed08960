/*
 * Carries the changing state of each staff card between CharacterCardsFactory and the store,
 * matched by id.
 */
namespace Brassvale.Game.Cards;

public sealed class CharacterCardSaveData
{
    public List<CharacterCardData> Items { get; set; } = [];
}

public sealed record CharacterCardData([property: Essential] int Id, int Amount, int Level, bool Viewed, int Cost, bool IsFirstAssignComplete);
