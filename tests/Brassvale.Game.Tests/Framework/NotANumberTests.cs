/*
 * Damages a stored amount, or sets one in memory to infinity, and checks that neither reaches the
 * player or the store. The first test edits the record's text and restarts, so loading has to fall
 * back on the good copy. The second lets the periodic save fail and restarts from the save before
 * it.
 */
namespace Brassvale.Game.Tests;

/// <summary>A number that is no number cannot be money: in a record it is damage, and no save writes one.</summary>
public sealed class NotANumberTests
{
    /// <summary>
    /// 1e308 is a valid JSON number but far above the float maximum of about 3.4e38, so it can only
    /// turn into infinity when read as a float.
    /// </summary>
    [Theory]
    [InlineData("GAME_PARAMS", "1e308")]
    [InlineData("GAME_PARAMS", "\"Infinity\"")]
    [InlineData("GAME_PARAMS", "\"NaN\"")]
    [InlineData("MAIN_DATA", "\"-Infinity\"")]
    public void ARecordHoldingOneIsTakenFromTheCopy(string key, string number)
    {
        using var game = SaveTests.RichGame();
        game.Restart();
        var (soft, hard) = (SaveTests.Soft(game), SaveTests.Hard(game));
        var owned = key == "GAME_PARAMS" ? soft : hard;
        var stored = game.Store.GetString(key);
        // The closing brace belongs to the search text, so an amount of 50 cannot match the
        // beginning of 500.
        var damaged = stored.Replace($"\"Value\":{owned}}}", $"\"Value\":{number}}}");
        // Without this check, a replacement that found nothing would leave the record intact and
        // the test would prove nothing about damage.
        Assert.NotEqual(stored, damaged);
        game.Store.SetString(key, damaged);
        game.Store.Flush();

        game.Restart(kill: true);
        game.TakeErrors();
        Assert.Contains(game.Warnings, line => line.Contains($"\"{key}\" is unreadable"));

        Assert.Equal((soft, hard), (SaveTests.Soft(game), SaveTests.Hard(game)));
        Assert.Contains(SaveNotices.RecordRestored.ToLocalized(), game.TextsOnScreen);
        Assert.DoesNotContain(game.TextsOnScreen, text => text.Contains("Infinity") || text.Contains("NaN") || text.Contains('∞'));
        Assert.Equal(damaged, game.Store.GetString(key + StoreExtensions.UnreadableSuffix));
    }

    [Fact]
    public void NoSaveWritesOneAndTheLastSaveStands()
    {
        using var game = SaveTests.RichGame();
        var before = new Dictionary<string, string>(game.Store.Kept);
        game.Get<ICurrencySystem>().Soft.SetValue(float.PositiveInfinity);
        // One second more than the save interval makes a periodic save due while the amount is
        // infinite.
        game.Run(SaveSystem.SAVE_TIME + 1);
        Assert.Single(game.TakeErrors(), error => error.StartsWith("The game could not be saved"));

        Assert.DoesNotContain(game.Store.Kept.Values, text => text.Contains("Infinity") || text.Contains("NaN"));
        Assert.Equal(before[GameParamFactory.KEY], game.Store.Kept[GameParamFactory.KEY]);
        Assert.Contains("Your progress cannot be saved because of an error in the game. Your last save is kept.", game.TextsOnScreen);
        game.Restart(kill: true);
        Assert.InRange(SaveTests.Soft(game), 5000, 5500);
    }
}
