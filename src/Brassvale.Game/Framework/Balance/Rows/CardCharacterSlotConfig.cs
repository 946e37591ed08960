/*
 * Pairs the index of a character slot with a rank.
 */
namespace Brassvale.Game.Framework;

public sealed class CardCharacterSlotConfig
{
    public int Index { get; set; }
    public int Rank { get; set; }
}
