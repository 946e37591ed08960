using System.Text.RegularExpressions;
using Brassvale.Scenes;
using static Brassvale.Desktop.Tests.OnDisk;

namespace Brassvale.Desktop.Tests;

/// <summary>What a start set aside is told, even when the game is killed before the notice could show, and told once.</summary>
public class UntoldNoticeTests : TempFolder
{
    private string Save => DataFolder.Under(Folder);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANoticeThatAKillKeptFromShowingIsShownAtTheNextStartAndNeverAgain(bool copyToo)
    {
        const string key = GameParamFactory.KEY;
        var played = PlayARankFourStation(Save);

        // Money without its value: taken from a sound copy, or read without it.
        var bad = Regex.Replace(RealGame.Stored(Folder, key), "(\"Owner\":2,\"Type\":1),\"Value\":[^}]*", "$1");
        RealGame.Write(Folder, key, bad);
        if (copyToo) RealGame.Write(Folder, key, bad, "save.backup.db");
        var expected = copyToo ? played with { Soft = 0 } : played;
        var told = copyToo ? ReadInPart : Restored;

        // Killed once the load's save has kept what was set aside, while the loading screen still stands.
        using (var store = new SqliteStore(Save))
        {
            using var game = Start(store, waitForPlay: false);
            game.RunUntil(() => store.Kept.ContainsKey(key + StoreExtensions.UnreadableSuffix));
            Assert.True(Runtime.IsLoading);
            Assert.DoesNotContain(told, game.TextsOnScreen);
            game.TakeErrors();
        }

        Assert.Equal(bad, RealGame.Stored(Folder, key + StoreExtensions.UnreadableSuffix));
        Assert.NotEqual(bad, RealGame.Stored(Folder, key));

        // Told at the next start, which is killed as soon as it has shown it; then started and closed twice.
        for (var start = 0; start < 3; start++)
        {
            using var store = new SqliteStore(Save);
            using var game = Start(store);
            Assert.Equal(expected, Played(game));
            Assert.Equal(start == 0 ? [told] : [], ToldOfRecords(game));
            Assert.Equal(bad, store.GetString(key + StoreExtensions.UnreadableSuffix));
            if (start > 0) Runtime.Quit();
        }
    }

    /// <summary>
    /// A save file found damaged as the game opens it is set aside at once and the copy taken in its place: a start killed
    /// while it still loads tells it at the next start, and only then.
    /// </summary>
    [Fact]
    public void ADamagedFileThatAKillKeptFromBeingToldIsToldAtTheNextStartAndNeverAgain()
    {
        const string restored = "Your save was damaged, so its last good copy was loaded. The damaged file is kept in the save folder.";
        var played = PlayARankFourStation(Save);
        var path = Path.Combine(Save, "save.db");
        using (var file = new FileStream(path, FileMode.Open)) file.Write(Enumerable.Repeat((byte)0x5a, 100).ToArray());

        // Killed half a second into the start, while the loading screen stands.
        using (var store = new SqliteStore(Save))
        {
            using var game = Start(store, waitForPlay: false);
            game.Run(0.5f);
            Assert.True(Runtime.IsLoading);
            Assert.DoesNotContain(restored, game.TextsOnScreen);
            game.TakeErrors();
        }

        Assert.True(File.Exists(path + ".damaged-1"));
        for (var start = 0; start < 3; start++)
        {
            using var store = new SqliteStore(Save);
            using var game = Start(store);
            Assert.Equal(played, Played(game));
            Assert.Equal(start == 0 ? [restored] : [], game.TextsOnScreen.Where(text => text == restored));
            if (start > 0) Runtime.Quit();
        }

        Assert.False(File.Exists(path + ".damaged-2"));
    }
}
