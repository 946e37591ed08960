/*
 * Tells a speaker's side; an unset value is Left, being zero.
 */
namespace Brassvale.Game.Tutorials;

public enum TutorialSpeakerPosition
{
    Left = 0,
    Right = 1,
}
