/*
 * The moods and states for which EmojiSystem picks a bubble icon.
 */
namespace Brassvale.Game.Station;

public enum EmojiType
{
    None = 0,
    Happy = 1,
    Sad = 2,
    Prisoner = 3,
    Normal = 4,
}
