/*
 * Opens a chase game with the default headless options, at challenge 1 unless a test asks for
 * another.
 */
namespace Brassvale.Game.Tests;

internal static class ChasePlay
{
    public static HeadlessGame OpenedGame(int challenge = 1) => ChaseSamples.OpenedGame(new HeadlessOptions(), challenge);
}
