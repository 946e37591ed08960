/*
 * Looks up emoji pictures in two ways: a name goes to the shared sprite catalogue, which answers
 * an unknown one with a placeholder, while a type is searched in this location's own list.
 */
namespace Brassvale.Game.Framework;

public sealed record EmojiItemConfig(EmojiType Type, Sprite Sprite);

/// <summary>The emojis of an event location, whose installer binds it.</summary>
public sealed class EmojiConfig
{
    [Inject] private readonly GameResources _gameResources = null!;

    public List<EmojiItemConfig> Configs { get; init; } = [];
    public List<EmojiItemConfig> ElitePrisonerEmojies { get; init; } = [];
    public List<EmojiItemConfig> EliteOfficersEmojies { get; init; } = [];

    public Sprite GetEmojiByName(string name) => _gameResources.GetSprite(name);

    /// <summary>
    /// The first entry of the type wins; null when none has it, with no placeholder.
    /// </summary>
    public Sprite? GetEmojiByType(EmojiType type) => Configs.Find(emoji => emoji.Type == type)?.Sprite;
}
