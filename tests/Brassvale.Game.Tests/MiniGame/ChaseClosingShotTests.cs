/*
 * Loses a chase on several screen shapes and in two languages, then projects the officer's feet
 * and a point Height above them onto the screen. Both must lie on the screen and outside the frame
 * of the defeat window.
 */
namespace Brassvale.Game.Tests;

public sealed class ChaseClosingShotTests
{
    private const float Height = 0.75f;

    [Theory]
    [InlineData(1280, 800, Language.EN)]
    [InlineData(450, 800, Language.EN)]
    [InlineData(450, 800, Language.RU)]
    [InlineData(2560, 1440, Language.EN)]
    public void ALostChaseEndsOnTheOfficerClearOfTheDefeatWindow(int width, int height, Language language)
    {
        using var game = ChaseSamples.OpenedGame(new HeadlessOptions { Width = width, Height = height, Language = language }, 1);
        game.EnterChase();
        var defeat = game.LoseChase();

        // Single also fails the test when there is no officer or more than one.
        var officer = game.Get<RunnerGameCharacterFactory>().Characters.Single(runner => !runner.IsCriminal);
        var sheet = defeat.Frame.ScreenRect;
        foreach (var point in new[] { officer.Position, officer.Position + new Vector3(0, Height, 0) })
        {
            var at = Camera.Main!.WorldToScreen(point);
            Assert.True(new UiRect(Vector2.Zero, new Vector2(width, height)).Contains(at), $"the officer is off the screen at {at}");
            Assert.False(sheet.Contains(at), $"the officer at {at} lies under the defeat window {sheet}");
        }
    }
}
