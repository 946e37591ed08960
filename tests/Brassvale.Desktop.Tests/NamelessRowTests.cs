using System.Text.RegularExpressions;
using Brassvale.Scenes;
using static Brassvale.Desktop.Tests.OnDisk;

namespace Brassvale.Desktop.Tests;

/// <summary>
/// A row that has lost what names it is no row of anything: it is dropped, the record is set aside and the player is
/// told, once, as for every other damage; beside a sound copy the record is taken from it.
/// </summary>
public class NamelessRowTests : TempFolder
{
    private string Save => DataFolder.Under(Folder);

    /// <summary>The amounts, the rank and every card's copies and level.</summary>
    private sealed record Holdings(int Soft, int Hard, int Rank, string Cards)
    {
        public static Holdings Of(HeadlessGame game) => new(game.Get<ICurrencySystem>().Soft.IntValue,
            game.Get<GlobalCurrencySystem>().Hard.IntValue, game.Get<RankSystem>().GetRank(),
            string.Join(",", game.Get<CharacterCardsFactory>().Cards.Select(card => $"{card.Config.CardId}:{card.Amount}/{card.Level}")));
    }

    /// <param name="row">Finds the first row of the kind; its first group is what names the row, which the damage takes out.</param>
    [Theory]
    [InlineData("CARD_CHARACTERS", "(\"Id\":[0-9]+,)\"Amount\":[1-9]", true)]
    [InlineData("CARD_CHARACTERS", "(\"Id\":[0-9]+,)\"Amount\":[1-9]", false)]
    [InlineData("CARD_STORE", "\\{(\"CardId\":[0-9]+,)", true)]
    [InlineData("BUILDINGS", "(\"BuildingId\":[0-9]+,)", true)]
    [InlineData("BOOSTS", "\\{(\"Id\":[0-9]+,)\"State\"", true)]
    [InlineData("TASKS", "\\{\"Region\":1,(\"Id\":[0-9]+,)", true)]
    [InlineData("ORDERS", "\\{(\"Id\":[0-9]+,)\"State\"", true)]
    [InlineData("PETS", "\"MissionsConfigs\":\\[\\{[^{]*\"Rewards\":\\[\\{(\"Type\":[0-9]+,)", true)]
    [InlineData("COLLECTIONS", "\\{(\"Id\":[0-9]+,)\"Region\"", true)]
    [InlineData("MAIN_DATA", "\"_mailBox\":\\[\\{(\"Id\":[0-9]+,)", true)]
    [InlineData("MAIN_DATA", "\"_mailBox\":\\[\\{\"Id\":[0-9]+,(\"ConfigId\":[0-9]+,)", true)]
    [InlineData("INNAPP", "\\{(\"Id\":[0-9]+,)\"Count\"", true)]
    [InlineData("TASKS", "\\{\"Region\":1,\"Id\":[0-9]+,[^}]*(\"Type\":[0-9]+,)\"RandomTask\"", true)]
    public void ARowWithoutWhatNamesItIsDroppedSetAsideAndToldOnceAcrossAKillAndARestart(string key, string row, bool copyToo)
    {
        PlayARankElevenStation(Save, game =>
        {
            var mail = game.Balance.MailboxConfigs[0];
            game.Get<MailboxSystem>().SetData(0, mail.Id, claim: false, read: false, removed: false);
            game.Run(120);
        });

        var played = OnTheNextStart(Save, Holdings.Of);

        var stored = RealGame.Stored(Folder, key);
        var named = new Regex(row).Match(stored);
        Assert.True(named.Success, $"No row of {key} to damage: {stored}");
        var bad = stored.Remove(named.Groups[1].Index, named.Groups[1].Length);
        RealGame.Write(Folder, key, bad);
        if (copyToo) RealGame.Write(Folder, key, bad, "save.backup.db");

        // A card that has lost its number cannot be told from the others: it is lost, unless the copy holds it.
        var expected = played;
        if (key == "CARD_CHARACTERS" && copyToo)
        {
            var card = Regex.Match(named.Value, "[0-9]+").Value;
            expected = played with { Cards = Regex.Replace(played.Cards, $"(^|,){card}:[0-9]+/[0-9]+", $"${{1}}{card}:0/0") };
        }

        // Killed straight after the damaged start, then started and closed twice.
        ToldOnceAcrossAKillAndARestart(Folder, key, bad, expected, Holdings.Of, copyToo ? ReadInPart : Restored);
    }

    /// <summary>An event's task without its number, in both files: the station does not read it; the event tells it once.</summary>
    [Fact]
    public void AnEventRowWithoutWhatNamesItIsToldOnceWhereItIsRead()
    {
        const string key = EliteGameTaskSystem.KEY;
        using (var store = new SqliteStore(Save))
        using (var game = Start(store))
        {
            game.EnterEvent();
            game.Run(10);
            Runtime.Quit();
        }

        var bad = TakeOutOfBothFiles(key, "(?<=\\{\"Region\":[0-9]+,)\"Id\":[0-9]+,");

        // Killed in the event once it has told, then started again: told no more.
        for (var start = 0; start < 2; start++)
        {
            using var store = new SqliteStore(Save);
            using var game = Start(store);
            Assert.Empty(ToldOfRecords(game));
            game.EnterEvent();
            game.Run(SaveSystem.SAVE_TIME + 0.5f);
            game.TakeErrors();
            Assert.Equal(start == 0 ? [ReadInPart] : [], ToldOfRecords(game));
            Assert.Equal(bad, store.GetString(key + StoreExtensions.UnreadableSuffix));
            Assert.NotEqual(bad, RealGame.Stored(Folder, key));
        }
    }

    /// <summary>
    /// A mission slot is known by its place among the slots, not by its mission's number: one that has lost the number,
    /// in both files, keeps its place and its rewards at the first mission, and the slots after it keep theirs.
    /// </summary>
    [Fact]
    public void AMissionSlotWithoutItsMissionNumberKeepsItsPlaceAcrossAKillAndARestart()
    {
        const string key = PetSystem.KEY;
        var played = PlayARankFourStation(Save);
        string missions;
        using (var store = new SqliteStore(Save))
        using (var game = Start(store))
        {
            missions = Missions(game);
            Runtime.Quit();
        }

        var bad = TakeOutOfBothFiles(key, "(?<=\"MissionsConfigs\":\\[\\{)\"Id\":1,");

        // Killed straight after the damaged start has saved, then started and closed twice.
        for (var start = 0; start < 3; start++)
        {
            using var store = new SqliteStore(Save);
            using var game = Start(store);
            game.TakeErrors();
            Assert.Equal(played, Played(game));
            Assert.Equal(missions, Missions(game));
            Assert.Equal(start == 0 ? [ReadInPart] : [], ToldOfRecords(game));
            Assert.Equal(bad, store.GetString(key + StoreExtensions.UnreadableSuffix));
            if (start == 0) game.Run(SaveSystem.SAVE_TIME + 0.5f);
            else Runtime.Quit();
        }
    }

    /// <summary>Takes the first match of the pattern out of the record in the save and its copy alike; answers what is left.</summary>
    private string TakeOutOfBothFiles(string key, string pattern)
    {
        var stored = RealGame.Stored(Folder, key);
        var bad = new Regex(pattern).Replace(stored, "", 1);
        Assert.NotEqual(stored, bad);
        RealGame.Write(Folder, key, bad);
        RealGame.Write(Folder, key, bad, "save.backup.db");
        return bad;
    }

    /// <summary>Each mission slot in order: its mission's number and the rewards it offers.</summary>
    private static string Missions(HeadlessGame game) =>
        string.Join(";", game.Get<PetSystem>().Data.MissionsConfigs.Select(slot => $"{slot.Id}:{string.Join(",", slot.Rewards)}"));
}
