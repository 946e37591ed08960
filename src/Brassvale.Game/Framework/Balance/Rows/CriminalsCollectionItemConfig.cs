/*
 * Places a character and its skin in a region's collection, with a rank, a sort id, a weight and
 * an experience value.
 */
namespace Brassvale.Game.Framework;

public sealed class CriminalsCollectionItemConfig
{
    public int Id { get; set; }
    public int Region { get; set; }
    public int SortId { get; set; }
    public int Rank { get; set; }
    public int CharacterId { get; set; }
    public CharacterSkin Skin { get; set; }
    public int Weight { get; set; }
    public int Exp { get; set; }
    public string Sprite { get; set; } = "";
    public string Token { get; set; } = "";
}
