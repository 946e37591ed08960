/*
 * Pairs moods with sprites for prisoners and officers, looking the sprites up by name as the
 * config is created. The lists differ: prisoners have Sad but no Prisoner entry, and officers the
 * reverse.
 */
namespace Brassvale.Scenes;

/// <summary>The moods that the jail's prisoners and officers show.</summary>
public static class JailEmojis
{
    public static EmojiConfig Create(GameResources resources)
    {
        EmojiItemConfig Entry(EmojiType type, string sprite) => new(type, resources.GetSprite(sprite));
        return new EmojiConfig
        {
            ElitePrisonerEmojies =
                [Entry(EmojiType.Happy, "MoodGood"), Entry(EmojiType.Sad, "MoodBad"), Entry(EmojiType.Normal, "MoodNormal")],
            EliteOfficersEmojies =
                [Entry(EmojiType.Happy, "MoodGood"), Entry(EmojiType.Normal, "MoodNormal"), Entry(EmojiType.Prisoner, "Prisoner")],
        };
    }
}
