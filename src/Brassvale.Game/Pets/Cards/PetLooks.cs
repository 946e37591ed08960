/*
 * Builds sprite names, text keys and rich-text pieces from a pet's id, skin, quality, stars and
 * level, and keeps no state. Name and QualityToken return keys the caller still has to localize,
 * while LevelSuffix localizes its own word.
 */
namespace Brassvale.Game.Pets;

/// <summary>The names of a pet's pictures and texts, shared by every pet window.</summary>
public static class PetLooks
{
    public const string Star = "<sprite name=Star>";
    public const string Arrow = "<sprite name=Arrow>";
    public const string LevelColor = "FFB200";

    /// <summary>
    /// The whole name is upper-cased, so a Rare pet's picture ends in _RARE, while Back gives the
    /// lower-case rare_back.
    /// </summary>
    public static string Picture(PetSkin skin, PetQuality quality) => $"{skin}_{quality}".ToUpperInvariant();

    public static string Picture(this Pet pet) => Picture(pet.Config.Skin, pet.Data.Quality);

    public static string Back(PetQuality quality) => $"{quality.ToString().ToLowerInvariant()}_back";

    public static string Name(int id) => $"PET_NAME_{id}";

    public static string QualityToken(PetQuality quality) => quality.ToString().ToUpperInvariant();

    /// <summary>
    /// Enumerable.Repeat throws on a negative count, so one is treated as zero and gives an empty
    /// string.
    /// </summary>
    public static string Stars(int count) => string.Concat(Enumerable.Repeat(Star, Math.Max(count, 0)));

    /// <summary>" [LEVEL:3]" in the level colour.</summary>
    public static string LevelSuffix(int level, string color = LevelColor) =>
        $" <color=#{color}>[{"LEVEL".ToLocalized()}:{level}]</color>";

    public static Color Tint(PetQuality quality) => quality switch
    {
        PetQuality.Rare => 0x3d9bff,
        PetQuality.Epic => Theme.Premium,
        PetQuality.Legendary => Theme.Gold,
        _ => 0x8fa3c8,
    };

    /// <summary>The colour as rich text wants it, "#RRGGBB".</summary>
    public static string Hex(Color color) =>
        $"#{Channel(color.R):X2}{Channel(color.G):X2}{Channel(color.B):X2}";

    /// <summary>
    /// Maps 0 to 1 onto 0 to 255: 0.5 becomes 127.5 and rounds to the even 128, which Hex prints as
    /// 80.
    /// </summary>
    private static int Channel(float value) => (int)MathF.Round(value * 255, MidpointRounding.ToEven);
}
