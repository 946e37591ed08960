/*
 * Builds sprite names and text tokens from a card's id, its quality or a room. The results are
 * lookup keys, so a change to a format here, or to the name of a quality value, must be matched by
 * the sprites and texts.
 */
namespace Brassvale.Game.Cards;

/// <summary>The sprite names and words that go with a card.</summary>
public static class CardLook
{
    public static string Portrait(int cardId) => $"Character{cardId}";

    public static string Icon(int cardId) => $"Character{cardId}Icon";

    public static string Frame(this CharacterCardQuality quality) => $"{Prefix(quality)}_card_frame";

    public static string Back(this CharacterCardQuality quality) => $"{Prefix(quality)}_card_back";

    public static string WideBack(this CharacterCardQuality quality) => $"character_card_back_{Prefix(quality)}";

    public static string SmallCard(this CharacterCardQuality quality) => $"{Prefix(quality)}_card";

    public static string Token(this CharacterCardQuality quality) => quality.ToString().ToUpperInvariant();

    public static string RoomToken(int roomId) => $"TYCOONROOM{roomId}";

    /// <summary>
    /// Invariant casing keeps the keys the same in whatever culture the game runs.
    /// </summary>
    private static string Prefix(CharacterCardQuality quality) => quality.ToString().ToLowerInvariant();
}
