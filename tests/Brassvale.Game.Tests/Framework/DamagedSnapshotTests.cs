namespace Brassvale.Game.Tests;

/// <summary>The snapshot of what outlives every level is a record like any other: damage to it costs it alone.</summary>
public sealed class DamagedSnapshotTests
{
    private const string Restored = "Your save was damaged, so its last good copy was loaded. The damaged file is kept in the save folder.";

    [Theory]
    [InlineData("a setting of the wrong type", false)]
    [InlineData("a plain string", false)]
    [InlineData("cut short", false)]
    [InlineData("a setting of the wrong type", true)]
    public void ADamagedSnapshotIsTakenFromTheCopyAndTheRestOfTheSaveStands(string damage, bool copyDamagedToo)
    {
        using var game = SaveTests.RichGame();
        game.Restart();

        // Played on after the copy was taken: the money is the level's, the gems and the settings are the snapshot's.
        game.Give(GameParamType.Soft, 2600);
        game.Give(GameParamType.Hard, 5);
        game.Get<GameSettings>().MuteMusic = true;
        game.Run(SaveSystem.SAVE_TIME + 1);
        var stored = game.Store.GetString(SaveSystem.KEY);
        Assert.Contains("\"IsMuteMusic\":true", stored);
        var bad = damage switch
        {
            "a setting of the wrong type" => stored.Replace("\"IsMuteMusic\":true", "\"IsMuteMusic\":\"yes\""),
            "a plain string" => "\"the snapshot\"",
            _ => stored[..(stored.Length / 2)],
        };
        game.Store.SetString(SaveSystem.KEY, bad);
        game.Store.Flush();
        if (copyDamagedToo) game.Store.KeepGoodCopy();

        game.Restart(kill: true);
        var errors = game.TakeErrors();

        // Damaged in the copy too, the snapshot keeps all that reads: the gems, and every setting but the damaged one.
        Assert.InRange(SaveTests.Soft(game), 7600, 9000);
        Assert.Equal((copyDamagedToo ? 75 : 70, false), (SaveTests.Hard(game), game.Get<GameSettings>().IsMuteMusic));
        Assert.Single(game.TextsOnScreen, text => text == (copyDamagedToo ? SaveNotices.RecordReadInPart : SaveNotices.RecordRestored).ToLocalized());
        Assert.DoesNotContain(Restored, game.TextsOnScreen);
        Assert.Equal(bad, game.Store.GetString(SaveSystem.KEY + StoreExtensions.UnreadableSuffix));
        Assert.Empty(errors);
        Assert.Contains(game.Warnings, line => line.Contains($"\"{SaveSystem.KEY}\" is damaged"));

        // The next save writes the snapshot whole again.
        game.Run(SaveSystem.SAVE_TIME + 1);
        game.Restart(kill: true);
        Assert.InRange(SaveTests.Soft(game), 7600, 9000);
        Assert.Equal(copyDamagedToo ? 75 : 70, SaveTests.Hard(game));
        Assert.DoesNotContain(game.TextsOnScreen, text => text == SaveNotices.RecordRestored.ToLocalized()
            || text == SaveNotices.RecordReadInPart.ToLocalized() || text == SaveNotices.RecordLost.ToLocalized());
    }
}
