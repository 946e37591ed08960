using Brassvale.Scenes;
using static Brassvale.Desktop.Tests.OnDisk;

namespace Brassvale.Desktop.Tests;

/// <summary>
/// A save that has lost its snapshot from the file and its copy alike, while every other record is there, is no first
/// launch: the station plays on with all that reads, past its first tutorial, and the player is told once.
/// </summary>
public class MissingSnapshotTests : TempFolder
{
    private const string Missing =
        "Part of your save was missing and there is no copy of it, so that part starts afresh. The rest of your save is kept.";

    private const string Welcome = "Welcome to the station, Chief! I'm Chief Brass, and I'll show you around.";

    private string Save => DataFolder.Under(Folder);

    /// <summary>The money, the rank, every item's level and every card's copies and level.</summary>
    private sealed record Holdings(int Soft, int Rank, string Items, string Cards)
    {
        public static Holdings Of(HeadlessGame game) => new(game.Get<ICurrencySystem>().Soft.IntValue,
            game.Get<RankSystem>().GetRank(),
            string.Join(",", game.Get<TycoonItemsFactory>().Items.Select(item => $"{item.Config.RoomId}.{item.Config.ItemId}:{item.Level}")),
            string.Join(",", game.Get<CharacterCardsFactory>().Cards.Select(card => $"{card.Config.CardId}:{card.Amount}/{card.Level}")));
    }

    [Fact]
    public void ASaveThatLostItsSnapshotKeepsTheRestAndTellsItOnceAcrossAKillAndARestart()
    {
        using (var store = new SqliteStore(Save))
        using (var game = Start(store, tutorial: false))
        {
            game.SetRank(11);
            game.BuildEverything();
            game.Get<CharacterCardsFactory>().Cards[0].AddCards(16);
            game.Run(10);
            Runtime.Quit();
        }

        var played = OnTheNextStart(Save, Holdings.Of);

        Assert.True(played.Soft > 0);
        foreach (var file in new[] { "save.db", "save.backup.db" }) RealGame.Write(Folder, SaveSystem.KEY, null, file);

        // Killed once it has played and saved, then started and closed twice.
        using (var store = new SqliteStore(Save))
        {
            using var game = Start(store);
            var errors = game.TakeErrors();
            AssertPlaysOn(game, played);
            Assert.Empty(errors);
            Assert.Contains(Missing, game.TextsOnScreen);
            Assert.Empty(ToldOfRecords(game));
            game.Run(SaveSystem.SAVE_TIME + 0.5f);
        }

        for (var start = 0; start < 2; start++)
        {
            using var store = new SqliteStore(Save);
            using var game = Start(store);
            AssertPlaysOn(game, played);
            Assert.DoesNotContain(Missing, game.TextsOnScreen);
            Runtime.Quit();
        }

        // The copy is renewed from what was kept, not from a wiped station.
        Assert.NotEqual("", RealGame.Stored(Folder, SaveSystem.KEY, "save.backup.db"));
        foreach (var key in new[] { TycoonItemsFactory.KEY, "CARD_CHARACTERS" })
            Assert.Equal(RealGame.Stored(Folder, key), RealGame.Stored(Folder, key, "save.backup.db"));
    }

    /// <summary>A first launch: no record at all, the station starts from its defaults with its first tutorial, and nothing is told.</summary>
    [Fact]
    public void AFirstLaunchStartsFromTheDefaultsWithNothingTold()
    {
        using var store = new SqliteStore(Save);
        using var game = Start(store);
        game.Run(2);
        Assert.Empty(game.TakeErrors());
        Assert.Equal(1, game.Get<RankSystem>().GetRank());
        Assert.True(game.Get<TutorialNewSystem>().IsRunning);
        Assert.Contains(Welcome, game.TextsOnScreen);
        Assert.DoesNotContain(Missing, game.TextsOnScreen);
        Assert.Empty(ToldOfRecords(game));
    }

    private static void AssertPlaysOn(HeadlessGame game, Holdings played)
    {
        game.Run(2);
        Assert.True(game.IsPlaying);
        var now = Holdings.Of(game);
        // The rank is kept in the snapshot itself, so it starts afresh with it.
        Assert.Equal(played with { Soft = 0, Rank = 1 }, now with { Soft = 0 });
        Assert.True(now.Soft >= played.Soft, $"{now.Soft} held, {played.Soft} played");
        Assert.DoesNotContain(Welcome, game.TextsOnScreen);
        Assert.True(game.Get<GameFlags>().Has(GameFlag.TutorialFinished));
    }

    private static HeadlessGame Start(SqliteStore store, bool tutorial = true) =>
        HeadlessGame.Start(new HeadlessOptions { Store = store, Now = TimeProvider.System.GetUtcNow(), Tutorial = tutorial });
}
