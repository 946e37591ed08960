/*
 * Turns keys into sprite names and looks them up, and keeps the fixed colour tables for card
 * qualities and event windows. Lookups that go through Get always note a missing name and answer
 * with a placeholder, so their callers need no null check. TryGetSprite, the reward icons and the
 * need icons ask Sprites directly, so a miss there shows as false or null and is not noted in
 * MissingSprites.
 */
namespace Brassvale.Game.Framework;

/// <summary>The catalogue of pictures and colours. A sprite that is not there gives a placeholder.</summary>
public sealed partial class GameResources
{
    private const string Placeholder = "Placeholder";
    private const string PlaceholderAvatar = "PlaceholderAvatar";

    private static readonly BoxCardQualityConfig[] Qualities =
    [
        new(CharacterCardQuality.Common, 0x8fd3ff),
        new(CharacterCardQuality.Rare, 0xff9533),
        new(CharacterCardQuality.Epic, 0xc46bff),
        new(CharacterCardQuality.Legendary, 0xffc83d),
    ];

    private static readonly EventWindowVisualConfig[] EventWindows =
        [new(EventType.London, 0xd9534f), new(EventType.FBI, 0x2f4f8f), new(EventType.Mecha, 0x21b8a6)];

    /// <summary>
    /// A set, so a name asked for repeatedly is kept once.
    /// </summary>
    private readonly HashSet<string> _missing = [];

    /// <summary>The tokens of the tips on the loading screen.</summary>
    public string[] LoadingTexts { get; } = [.. Enumerable.Range(1, 6).Select(n => $"LOADING_HINT_{n}")];

    /// <summary>The names that were answered with a placeholder.</summary>
    public IReadOnlyCollection<string> MissingSprites => _missing;

    public bool TryGetSprite(string? key, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out Sprite? sprite) =>
        (sprite = Sprites.Find(key ?? "")) != null;

    public Sprite GetSprite(string? key) => Get(key ?? "", Placeholder);

    public Sprite GetSprite<T>(T type) where T : struct, Enum => GetSprite(type.ToString());

    /// <summary>
    /// The key's text becomes part of the name, so a key of 3 asks for "Character3", and its icon
    /// for "Character3Icon".
    /// </summary>
    public Sprite GetAvatarSprite<T>(T key) => Get($"Character{key}", PlaceholderAvatar);

    public Sprite GetAvatarIconSprite<T>(T key) => Get($"Character{key}Icon", PlaceholderAvatar);

    public Sprite GetQualityBackSprite<T>(T key) => GetSprite($"{key}_back");

    /// <summary>
    /// Only the small icon is required: without it the result is null, and without the "Large" one
    /// the small icon serves for both sizes.
    /// </summary>
    public RewardSpriteConfig? GetRewardSpriteConfig(GameParamType type) =>
        Sprites.Find(type.ToString()) is { } icon
            ? new RewardSpriteConfig(type, icon, Sprites.Find($"{type}Large") ?? icon) : null;

    /// <summary>An event may bring an icon of its own, such as "NeedKitchenFBI".</summary>
    public Sprite? GetNeedIcon(NeedType needType, EventType eventType = EventType.None) =>
        Sprites.Find($"Need{needType}{eventType}") ?? Sprites.Find($"Need{needType}");

    public BoxCardQualityConfig? GetRareQualityConfig(CharacterCardQuality quality) =>
        Array.Find(Qualities, q => q.Quality == quality);

    /// <summary>
    /// A pet quality that the mapping does not list counts as Common.
    /// </summary>
    public BoxCardQualityConfig? GetRareQualityConfigForPet(PetQuality quality) =>
        GetRareQualityConfig(BoxCardQualityConfig.GetQualityForPet(quality));

    public EventWindowVisualConfig? GetEventWindowVisualByType(EventType eventType) =>
        Array.Find(EventWindows, visual => visual.EventType == eventType);

    /// <summary>
    /// Notes the name that was asked for, not the placeholder's.
    /// </summary>
    private Sprite Get(string name, string placeholder)
    {
        if (Sprites.Find(name) is { } sprite) return sprite;
        _missing.Add(name);
        return Sprites.Get(placeholder);
    }
}
