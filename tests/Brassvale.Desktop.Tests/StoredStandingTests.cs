using System.Text.RegularExpressions;
using Brassvale.Scenes;
using static Brassvale.Desktop.Tests.OnDisk;

namespace Brassvale.Desktop.Tests;

/// <summary>
/// A snapshot that puts the player where no start can (no level at all, the chase, an event location, the first station)
/// or at a rank outside the rank table is damage like any other: taken from a sound copy, else set right, told once and
/// set aside once. The player plays on at their own station, and its records stay theirs.
/// </summary>
public class StoredStandingTests : TempFolder
{
    private const string Level = "\"Owner\":1,\"Type\":67";
    private const string Rank = "\"Owner\":3,\"Type\":21";

    private string Save => DataFolder.Under(Folder);

    /// <summary>Where the player stands and all they hold there.</summary>
    private sealed record Holdings(string Where, int Rank, int Soft, int Hard, string Items, string Cards, string Tasks, string Buildings)
    {
        public static Holdings Of(HeadlessGame game) => new(
            $"{game.Get<LevelSystem>().GetLevelId()} {SceneManager.Loaded[^1].Path}", game.Get<RankSystem>().GetRank(),
            game.Get<ICurrencySystem>().Soft.IntValue, game.Get<GlobalCurrencySystem>().Hard.IntValue,
            string.Join(",", game.Get<TycoonItemsFactory>().Items.Select(item => item.Level)),
            string.Join(",", game.Get<CharacterCardsFactory>().Cards.Select(card => $"{card.Config.CardId}:{card.Amount}/{card.Level}")),
            string.Join(",", game.Get<GameTaskSystem>().Tasks.Select(task => $"{task.Region}/{task.ID}:{task.CurrentCount}")),
            string.Join(",", game.Get<TycoonBuildingsFactory>().Views.Select(view => $"{view.BuildingId}:{view.IsUnlocked}")));
    }

    /// <param name="station">The station location the player stands at.</param>
    /// <param name="stored">The value written in place of the level or the rank; none takes the snapshot out.</param>
    /// <param name="rank">The rank the player has from then on.</param>
    [Theory]
    [InlineData(1, Level, "999", true, 12)]
    [InlineData(1, Level, "0", true, 12)]
    [InlineData(1, Level, "100", true, 12)]
    [InlineData(1, Level, "10000", true, 12)]
    [InlineData(1, Level, "90", true, 12)]
    [InlineData(1, Level, "999", false, 12)]
    [InlineData(1, Level, "100", false, 12)]
    [InlineData(1, Level, "90", false, 12)]
    [InlineData(2, Level, "999", true, 12)]
    [InlineData(2, Level, "100", true, 12)]
    [InlineData(2, Level, "100", false, 12)]
    [InlineData(1, Rank, "9999", true, 40)]
    [InlineData(1, Rank, "-1", true, 1)]
    [InlineData(1, Rank, "9999", false, 12)]
    [InlineData(2, SaveSystem.KEY, null, true, 1)]
    public void AStandingNoStartCanGiveIsSetRightToldOnceAndSetAsideAcrossAKillAndARestart(
        int station, string value, string? stored, bool copyToo, int rank)
    {
        using (var store = new SqliteStore(Save))
        using (var game = Start(store))
        {
            game.SetRank(12);
            game.GoToLocation(station);
            game.BuildEverything();
            game.Give(GameParamType.Hard, 70);
            Runtime.Quit();
        }

        var played = OnTheNextStart(Save, Holdings.Of);
        Assert.Equal(12, played.Rank);
        var lost = stored is null;

        // A snapshot lost from both files takes with it the rank and the gems, and nothing else.
        var expected = played with { Rank = rank, Hard = lost ? 0 : played.Hard };

        var snapshot = RealGame.Stored(Folder, SaveSystem.KEY);
        var bad = lost ? null : Regex.Replace(snapshot, $"({value}),\"Value\":[^}}]*", $"$1,\"Value\":{stored}");
        Assert.NotEqual(snapshot, bad);
        RealGame.Write(Folder, SaveSystem.KEY, bad);
        if (copyToo) RealGame.Write(Folder, SaveSystem.KEY, bad, "save.backup.db");
        string[] told = lost ? [] : [copyToo ? ReadInPart : Restored];

        // Killed straight after the damaged start, then started and closed twice.
        using (var store = new SqliteStore(Save))
        {
            using var game = Start(store);
            Assert.Empty(game.TakeErrors());
            Assert.Equal(expected, Holdings.Of(game));
            Assert.Equal(told, ToldOfRecords(game));
            Assert.Equal(bad ?? "", store.GetString(SaveSystem.KEY + StoreExtensions.UnreadableSuffix));
        }

        for (var start = 0; start < 2; start++)
        {
            using var store = new SqliteStore(Save);
            using var game = Start(store);
            Assert.Equal(expected, Holdings.Of(game));
            Assert.Empty(ToldOfRecords(game));
            Assert.Equal(bad ?? "", store.GetString(SaveSystem.KEY + StoreExtensions.UnreadableSuffix));
            Runtime.Quit();
            Assert.NotEqual(bad, store.GetGoodCopy(SaveSystem.KEY));
        }
    }
}
