/*
 * Holds one sheet row, a token and its texts, which Localization normalizes and indexes.
 */
namespace Brassvale.Game.Framework;

public sealed class LocalizationData
{
    public string Token { get; set; } = "";

    /// <summary>Indexed by <see cref="Language"/>.</summary>
    [RepetitiveTableValues(Localization.LanguageCount, insertDefault: false)]
    public List<string> Translations { get; set; } = [];
}
