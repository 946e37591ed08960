using Brassvale.Scenes;
using Microsoft.Data.Sqlite;
using static Brassvale.Desktop.Tests.OnDisk;

namespace Brassvale.Desktop.Tests;

/// <summary>
/// A station's record that the save and its copy have both lost, while the rest of the save stands, starts afresh and is
/// told once, as a lost snapshot is. A record that later versions added is no loss: earlier saves never held it.
/// </summary>
public class LostStationRecordTests : TempFolder
{
    private const string Missing =
        "Part of your save was missing and there is no copy of it, so that part starts afresh. The rest of your save is kept.";

    private string Save => DataFolder.Under(Folder);

    /// <summary>The amounts, the rank, every item's level and every card's copies and level.</summary>
    private sealed record Holdings(int Soft, int Hard, int Rank, string Items, string Cards)
    {
        public static Holdings Of(HeadlessGame game) => new(game.Get<ICurrencySystem>().Soft.IntValue,
            game.Get<GlobalCurrencySystem>().Hard.IntValue, game.Get<RankSystem>().GetRank(),
            string.Join(",", game.Get<TycoonItemsFactory>().Items.Select(item => item.Level)),
            string.Join(",", game.Get<CharacterCardsFactory>().Cards.Select(card => $"{card.Amount}/{card.Level}")));
    }

    [Theory]
    [InlineData("GAME_PARAMS", false)]
    [InlineData("TYCOON_ITEMS", false)]
    [InlineData("CARD_CHARACTERS", true)]
    [InlineData("PETS", false)]
    [InlineData("GAME_EVENT", true)]
    public void ARecordLostFromBothFilesStartsAfreshAndIsToldOnceAcrossAKillAndARestart(string key, bool storedAsNull)
    {
        PlayARankElevenStation(Save, game => game.Get<CharacterCardsFactory>().Cards[0].AddCards(16));
        var (played, firstLevels) = OnTheNextStart(Save, game =>
            (Holdings.Of(game), string.Join(",", game.Get<TycoonItemsFactory>().Items.Select(item => item.Config.StartLevel))));
        foreach (var file in new[] { "save.db", "save.backup.db" })
        {
            if (storedAsNull) StoreAsNull(file, key);
            else RealGame.Write(Folder, key, null, file);
        }

        // Added by versions after the first, so not missing from a save of an earlier one.
        var lost = key is not ("PETS" or "GAME_EVENT");
        var expected = key switch
        {
            "TYCOON_ITEMS" => played with { Items = firstLevels },
            "CARD_CHARACTERS" => played with { Cards = string.Join(",", played.Cards.Split(',').Select(_ => "0/0")) },
            _ => played,
        };

        // Killed once it has played and saved, then started and closed twice.
        for (var start = 0; start < 3; start++)
        {
            using var store = new SqliteStore(Save);
            using var game = Start(store);
            var errors = game.TakeErrors();
            var now = Holdings.Of(game);
            if (key == "GAME_PARAMS") Assert.True(now.Soft < played.Soft / 10, $"{now.Soft} of {played.Soft} kept");
            Assert.Equal(key == "GAME_PARAMS" ? expected with { Soft = now.Soft } : expected, now);
            Assert.Empty(errors);
            Assert.Equal(start == 0 && lost ? [Missing] : [], game.TextsOnScreen.Where(text => text == Missing));
            Assert.Empty(ToldOfRecords(game));
            Assert.DoesNotContain(store.Keys, stored => stored.EndsWith(StoreExtensions.UnreadableSuffix, StringComparison.Ordinal));
            if (start == 0) game.Run(SaveSystem.SAVE_TIME + 0.5f);
            else Runtime.Quit();
            Assert.NotEqual("", RealGame.Stored(Folder, key));
        }
    }

    /// <summary>Gives the record no value at all, in a table of an earlier form that allowed that.</summary>
    private void StoreAsNull(string file, string key)
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(Save, file)};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand("CREATE TABLE loose(key TEXT PRIMARY KEY, value TEXT); INSERT INTO loose SELECT key, value FROM store; "
            + "DROP TABLE store; ALTER TABLE loose RENAME TO store; UPDATE store SET value = NULL WHERE key = $key", connection);
        command.Parameters.AddWithValue("$key", key);
        command.ExecuteNonQuery();
    }
}
