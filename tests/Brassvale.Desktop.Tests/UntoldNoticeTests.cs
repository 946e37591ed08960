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

}
