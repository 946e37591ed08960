using System.Text.Json;
using Brassvale.Scenes;
using Microsoft.Data.Sqlite;

namespace Brassvale.Desktop.Tests;

/// <summary>
/// A save and its copy as an earlier version of the game left them after a quarter of an hour of play (the tools' player,
/// seed 1): rank 3, 56 gems, furniture bought in six rooms, and the money that a spend had taken a hair below nothing,
/// -0.25 in both files, as that version wrote it. That version read the money as 0 and all the rest as it stood.
/// </summary>
public class EarlierVersionSaveTests : TempFolder
{
    private const int Rank = 3, Gems = 56;

    // The last save of that play, by the clock it played on.
    private static readonly DateTimeOffset SavedAt = DateTimeOffset.FromUnixTimeSeconds(1798735824);

    private string Save => DataFolder.Under(Folder);

    public EarlierVersionSaveTests() => Copy(Path.Combine(AppContext.BaseDirectory, "Saves", "EarlierVersionBelowNothing"), Save);

    [Fact]
    public void AnEarlierVersionsSaveWithMoneyBelowNothingOpensAtTheRankGemsAndItemsItHeldAcrossAKillAndARestart()
    {
        var items = StoredItemLevels();
        Assert.Equal(39, items.Values.Count(level => level > 0));
        var values = StoredLevelValues();
        Assert.Equal(-0.25f, values[(GameParamOwnerType.CurrencySystem, GameParamType.Soft)]);

        // Started, killed once it has saved, and started again.
        for (var start = 0; start < 2; start++)
        {
            using var store = new SqliteStore(Save);
            using var game = HeadlessGame.Start(new HeadlessOptions { Store = store, Now = SavedAt.AddSeconds(10 + start * 10) });
            game.TakeErrors();
            Assert.Equal((Rank, Gems), (game.Get<RankSystem>().GetRank(), game.Get<GlobalCurrencySystem>().Hard.IntValue));
            Assert.Contains($"Rank: {Rank}", game.TextsOnScreen);

            // Nothing of it is damage: no notice of the save, nothing set aside.
            Assert.DoesNotContain(game.TextsOnScreen, text => text.StartsWith("Part of your save", StringComparison.Ordinal));
            Assert.DoesNotContain(store.Keys, key => key.EndsWith(StoreExtensions.UnreadableSuffix, StringComparison.Ordinal));
            var currency = game.Get<CurrencyNewSystem>();

            // Below nothing is read as nothing; the first start's save and a cycle of income are all there is to it after.
            if (start == 0)
            {
                var parameters = game.Get<GameParamFactory>();
                Assert.All(values, stored => Assert.Equal((stored.Key, stored.Key.Type == GameParamType.Soft ? 0 : stored.Value),
                    (stored.Key, parameters.GetParamValue(stored.Key.Owner, stored.Key.Type))));
            }
            else Assert.InRange(currency.Soft.Value, 0, 2 * currency.Income.Value);
            var furniture = game.Get<TycoonItemsFactory>();
            Assert.All(items, stored => Assert.Equal((stored.Key, stored.Value), (stored.Key, furniture.GetItem(stored.Key.Room, stored.Key.Item)?.Level ?? 0)));
            game.Run(SaveSystem.SAVE_TIME + 0.5f);
        }
    }

    [ScreenFact]
    public void TheShippedGameInItsWindowPlaysAnEarlierVersionsSaveWithMoneyBelowNothingOnAtTheRankGemsAndItemsItHeld()
    {
        var (items, values) = (StoredItemLevels(), StoredLevelValues());
        using (var screen = new VirtualScreen(1280, 800, windowManager: false))
        {
            screen.PlayAndClose(Folder, (_, _) =>
            {
                // Played for as long as a save and an autosave take.
                var launched = DateTimeOffset.UtcNow;
                VirtualScreen.Until(() => LastSaved() >= launched.AddSeconds(SaveSystem.SAVE_TIME), "The game never saved while it played.");
            });
        }

        // What the window played on is what the next start holds.
        using var store = new SqliteStore(Save);
        using var game = HeadlessGame.Start(new HeadlessOptions { Store = store, Now = TimeProvider.System.GetUtcNow() });
        Assert.Equal((Rank, Gems), (game.Get<RankSystem>().GetRank(), game.Get<GlobalCurrencySystem>().Hard.IntValue));
        Assert.True(game.Get<CurrencyNewSystem>().Soft.Value >= 0);

        // The task, the tutorial's step and the other values of the level as they stood; money is what play made of 0.
        var parameters = game.Get<GameParamFactory>();
        Assert.All(values.Where(stored => stored.Key.Type != GameParamType.Soft), stored => Assert.Equal((stored.Key, stored.Value),
            (stored.Key, parameters.GetParamValue(stored.Key.Owner, stored.Key.Type))));
        var furniture = game.Get<TycoonItemsFactory>();
        Assert.All(items, stored => Assert.Equal((stored.Key, stored.Value), (stored.Key, furniture.GetItem(stored.Key.Room, stored.Key.Item)?.Level ?? 0)));
    }

    private DateTimeOffset LastSaved() =>
        DateTimeOffset.FromUnixTimeSeconds(long.Parse(RealGame.Stored(Folder, SaveSystem.KEY_LAST_MODIFY_DATE) is { Length: > 0 } s ? s : "0"));

    [Fact]
    public void TheToolsPlayerPlaysAnEarlierVersionsSaveWithMoneyBelowNothingOnAtTheRankItHeld()
    {
        List<string> printed = [], complained = [];
        using var player = RealGame.Autoplay(Folder, minutes: 1, seed: 1);
        RealGame.Collect(player, printed, complained);
        Assert.True(player.WaitForExit(TimeSpan.FromMinutes(5)), "The player did not finish.");
        player.WaitForExit();
        Assert.True(player.ExitCode == 0, string.Join("\n", complained));
        var report = JsonDocument.Parse(printed[^1]).RootElement;
        Assert.Equal(Rank, report.GetProperty("rank").GetInt32());
        Assert.True(report.GetProperty("soft").GetInt32() >= 0);
    }

    /// <summary>The levels of the furniture as the earlier version stored them, by room and item.</summary>
    private Dictionary<(int Room, int Item), int> StoredItemLevels() => Stored(TycoonItemsFactory.KEY).ToDictionary(
        item => (item.GetProperty("RoomId").GetInt32(), item.GetProperty("Id").GetInt32()), item => item.GetProperty("Level").GetInt32());

    /// <summary>The level's values as the earlier version stored them: money, the task, the tutorial's step and the rest.</summary>
    private Dictionary<(GameParamOwnerType Owner, GameParamType Type), float> StoredLevelValues() => Stored(GameParamFactory.KEY).ToDictionary(
        item => ((GameParamOwnerType)item.GetProperty("Owner").GetInt32(), (GameParamType)item.GetProperty("Type").GetInt32()),
        item => item.GetProperty("Value").GetSingle());

    private List<JsonElement> Stored(string key)
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(Save, "save.db")};Pooling=False;Mode=ReadOnly");
        connection.Open();
        using var command = new SqliteCommand("SELECT value FROM store WHERE key = $key", connection);
        command.Parameters.AddWithValue("$key", key);
        using var record = JsonDocument.Parse((string)command.ExecuteScalar()!);
        return [.. record.RootElement.GetProperty("Items").EnumerateArray().Select(item => item.Clone())];
    }
}
