using System.Text.Json;
using System.Text.RegularExpressions;
using Brassvale.Scenes;
using static Brassvale.Desktop.Tests.OnDisk;

namespace Brassvale.Desktop.Tests;

/// <summary>A record in the file that reads as JSON but cannot be played on is taken from the copy, told, and kept out of it.</summary>
public class RecordFaultTests : TempFolder
{
    private string Save => DataFolder.Under(Folder);

    private TycoonRoomItemConfig _topItem = null!;

    [Theory]
    [InlineData("TYCOON_ITEMS", "an item past its cap")]
    [InlineData("GAME_PARAMS", "money below nothing")]
    [InlineData("GAME_PARAMS", "money without its value")]
    [InlineData("MAIN_DATA", "no global values")]
    public void ADamagedRecordIsTakenFromTheCopyAcrossAKillAndARestart(string key, string damage)
    {
        var played = PlayARankFourStation(Save);

        var bad = Damage(key, damage);

        // Killed straight after the damaged start has been told, and started again twice.
        using (var store = new SqliteStore(Save))
        {
            using var game = Start(store);
            game.TakeErrors();
            Assert.Equal(played, Played(game));
            Assert.Single(game.TextsOnScreen, text => text == Restored);
            Assert.Equal(bad, store.GetString(key + StoreExtensions.UnreadableSuffix));
        }

        for (var start = 0; start < 2; start++)
        {
            using var store = new SqliteStore(Save);
            using var game = Start(store);
            Assert.Equal(played, Played(game));
            Assert.DoesNotContain(Restored, game.TextsOnScreen);
            Assert.NotEqual(bad, store.GetGoodCopy(key));
            Runtime.Quit();
        }
    }

    /// <summary>
    /// What the player holds: the amounts, the rank, the time played, the flags, every item's level and whether the pets'
    /// free reward is ready.
    /// </summary>
    private sealed record Holdings(int Soft, int Hard, int Rank, int Prestige, int Minutes, string Flags, int[] Items, bool FreeReward)
    {
        public static Holdings Of(HeadlessGame game) => new(game.Get<ICurrencySystem>().Soft.IntValue,
            game.Get<GlobalCurrencySystem>().Hard.IntValue, game.Get<RankSystem>().GetRank(),
            game.Get<ICurrencySystem>().GetCurrency(GameParamType.Prestige)!.IntValue,
            (int)game.Get<GameParamFactory>().GetParamValue(GameParamOwnerType.PlayTimeSystem, GameParamType.Timer),
            string.Join(",", game.Get<GameFlags>().GlobalFlags.Order()), [.. game.Get<TycoonItemsFactory>().Items.Select(item => item.Level)],
            game.Get<GameProgressFactory>().GetProgress(GameProgressOwnerType.Pets, GameParamType.FreeReward, 1) is { IsCompleted: true });

        // Arrays compare by reference.
        public override string ToString() =>
            $"{Soft} cash, {Hard} gems, rank {Rank}, {Prestige} prestige, {Minutes} min, flags {Flags}, items {string.Join(",", Items)}, free reward {FreeReward}";
    }

    /// <summary>
    /// Damage in the save and in its copy alike, as earlier versions left it, costs no more than the values it spoiled; a
    /// field written twice is damage, taken from a sound copy. Each is told once, and the next saves write it whole.
    /// </summary>
    [Theory]
    [InlineData("GAME_PARAMS", "money a hair below nothing", true)]
    [InlineData("MAIN_DATA", "gems a hair below nothing", true)]
    [InlineData("MAIN_DATA", "no mail box", true)]
    [InlineData("GAME_PARAMS", "money without its value", true)]
    [InlineData("GAME_PARAMS", "money past any number", true)]
    [InlineData("TYCOON_ITEMS", "a cap lowered by the balance", true)]
    [InlineData("MAIN_DATA", "cut short", true)]
    [InlineData("GAME_PARAMS", "cut short", true)]
    [InlineData("TYCOON_ITEMS", "an item without its room and number", true)]
    [InlineData("MAIN_DATA", "the pets' free reward without its target", true)]
    [InlineData("GAME_PARAMS", "money written twice", false)]
    [InlineData("TYCOON_ITEMS", "the items written twice", false)]
    [InlineData("GAME_PARAMS", "money written twice", true)]
    [InlineData("TYCOON_ITEMS", "the items written twice", true)]
    [InlineData("MAIN_DATA", "a field named with half a letter", false)]
    public void ADamagedRecordKeepsAllThatReadsAcrossAKillAndARestart(string key, string damage, bool copyToo)
    {
        Holdings played;
        TycoonRoomItemConfig highest;
        using (var store = new SqliteStore(Save))
        using (var game = Start(store))
        {
            game.SetRank(4);
            game.BuildEverything();
            game.Give(GameParamType.Hard, 70);
            game.Give(GameParamType.Prestige, 5);
            game.Get<GameParamFactory>().GetParam(GameParamOwnerType.PlayTimeSystem, GameParamType.Timer)!.SetValue(20);
            Runtime.Quit();
        }

        // Measured on the next start, which sets what any start sets.
        using (var store = new SqliteStore(Save))
        using (var game = Start(store))
        {
            played = Holdings.Of(game);
            highest = _topItem = game.Get<TycoonItemsFactory>().Items.MaxBy(item => item.Level)!.Config;
            Runtime.Quit();
        }

        // A balance update lowers the cap of the item furthest up by two levels, in every row of it.
        var top = Array.IndexOf(played.Items, played.Items.Max());
        Action<BalanceConfig>? balance = damage != "a cap lowered by the balance" ? null : rows =>
        {
            foreach (var row in rows.TycoonRoomItems.Where(row => row.RoomId == highest.RoomId && row.ItemId == highest.ItemId))
                row.CapLevel = played.Items[top] - 2;
        };
        var expected = damage switch
        {
            "money a hair below nothing" or "money without its value" or "money past any number" => played with { Soft = 0 },
            "gems a hair below nothing" => played with { Hard = 0 },
            "a cap lowered by the balance" => played with { Items = [.. played.Items.Select((level, i) => i == top ? level - 2 : level)] },

            // An item without what names it is no item of the station: it is lost, and nothing takes its level.
            "an item without its room and number" => played with { Items = [.. played.Items.Select((level, i) => i == top ? 0 : level)] },
            _ => played,
        };

        var bad = Damage(key, damage, copyToo);
        var told = damage switch
        {
            "money a hair below nothing" or "gems a hair below nothing" => null,
            _ => copyToo ? ReadInPart : Restored,
        };

        // Killed straight after the damaged start, then started and closed twice.
        using (var store = new SqliteStore(Save))
        {
            using var game = Start(store, balance);
            var errors = game.TakeErrors();
            Assert.Equal(expected.ToString(), Holdings.Of(game).ToString());
            Assert.Empty(errors);
            Assert.Equal(told is null ? [] : [told], game.TextsOnScreen.Where(text => text is Restored or ReadInPart));
            Assert.Equal(told is null ? "" : bad, store.GetString(key + StoreExtensions.UnreadableSuffix));
            game.Run(SaveSystem.SAVE_TIME + 0.5f);
            Assert.Equal(expected.ToString(), Holdings.Of(game).ToString());
            if (key == TycoonItemsFactory.KEY) Assert.DoesNotContain("\"RoomId\":0", store.GetString(key));
        }

        for (var start = 0; start < 2; start++)
        {
            using var store = new SqliteStore(Save);
            using var game = Start(store, balance);
            Assert.Equal(expected.ToString(), Holdings.Of(game).ToString());
            Assert.DoesNotContain(game.TextsOnScreen, text => text is Restored or ReadInPart);
            Runtime.Quit();
            Assert.NotEqual(bad, store.GetGoodCopy(key));
        }
    }

    [Theory]
    [InlineData("TYCOON_ITEMS", "an item past its cap")]
    [InlineData("GAME_PARAMS", "money below nothing")]
    [InlineData("GAME_PARAMS", "money without its value")]
    [InlineData("MAIN_DATA", "no global values")]
    public void TheToolsPlayerPlaysOnFromADamagedRecordAtTheRankItHad(string key, string damage)
    {
        var before = Autoplay(minutes: 12);
        var bad = Damage(key, damage);

        var after = Autoplay(minutes: 1);
        Assert.Equal(before.GetProperty("rank").GetInt32(), after.GetProperty("rank").GetInt32());
        Assert.True(after.GetProperty("soft").GetInt32() >= 0);
        Assert.Equal(bad, Stored(key + StoreExtensions.UnreadableSuffix));
        Assert.NotEqual(bad, Stored(key));
    }

    [Fact]
    public void AnEventRecordOfTheWrongTypeStaysOutOfTheCopyAndIsTakenFromItInTheEvent()
    {
        const string key = TycoonItemsFactory.KEY + "_Elite";
        string levels;
        using (var store = new SqliteStore(Save))
        using (var game = Start(store))
        {
            game.EnterEvent();
            game.FurnishEventRooms();
            levels = EventLevels(game);
            Runtime.Quit();
        }

        var bad = Damage(key, "a level in words");

        // The station reads the event's items as JSON only: neither its start, killed, nor its closing renews them in the copy.
        for (var start = 0; start < 2; start++)
        {
            using var store = new SqliteStore(Save);
            using var game = Start(store);
            Assert.DoesNotContain("six", store.GetGoodCopy(key));
            if (start == 1) Runtime.Quit();
        }

        using (var store = new SqliteStore(Save))
        using (var game = Start(store))
        {
            Assert.DoesNotContain("six", store.GetGoodCopy(key));
            game.EnterEvent();
            game.Run(1);
            game.TakeErrors();
            Assert.Equal(levels, EventLevels(game));
            Assert.Single(game.TextsOnScreen, text => text == Restored);
            Assert.Equal(bad, store.GetString(key + StoreExtensions.UnreadableSuffix));
        }
    }

    /// <summary>
    /// A row of a record that only the event reads, with a field written twice: beside a sound copy, the station takes the
    /// record from it; in both files, the event keeps the first. Either start plays, and it is told once.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnEventRecordWithAFieldWrittenTwiceInARowIsTakenFromTheCopyOrKeepsTheFirst(bool copyToo)
    {
        const string key = TycoonItemsFactory.KEY + "_Elite";
        (int Soft, int Hard, int Rank) played;
        string levels;
        using (var store = new SqliteStore(Save))
        using (var game = Start(store))
        {
            levels = FurnishTheEventAndComeBack(game);
            played = Played(game);
            Runtime.Quit();
        }

        var stored = Stored(key);
        var bad = new Regex("(\\{\"RoomId\":[0-9]+,\"Id\":[0-9]+,\"Level\":[1-9][0-9]*)").Replace(stored, "$1,\"Level\":0", 1);
        Assert.NotEqual(stored, bad);
        Write("save.db", key, bad);
        if (copyToo) Write("save.backup.db", key, bad);

        // Killed straight after the station's start, then started and closed twice; the last goes to the event.
        for (var start = 0; start < 3; start++)
        {
            using var store = new SqliteStore(Save);
            using var game = Start(store);
            game.TakeErrors();
            Assert.Equal(played, Played(game));
            Assert.Equal(start == 0 && !copyToo ? [Restored] : [], ToldOfRecords(game));
            Assert.Equal(bad, store.GetString(key + StoreExtensions.UnreadableSuffix));
            if (start == 2)
            {
                game.EnterEvent();
                game.Run(1);
                game.TakeErrors();
                Assert.Equal(levels, EventLevels(game));
                Assert.Equal(copyToo ? [ReadInPart] : [], ToldOfRecords(game));
            }

            if (start > 0) Runtime.Quit();
        }
    }

    [Fact]
    public void AnEventRecordCutShortInBothFilesKeepsWhatStandsBeforeTheCutAndIsToldWhereItIsRead()
    {
        const string key = TycoonItemsFactory.KEY + "_Elite";
        using (var store = new SqliteStore(Save))
        using (var game = Start(store))
        {
            game.EnterEvent();
            game.FurnishEventRooms();
            Runtime.Quit();
        }

        // Cut just after the first item that was bought.
        var stored = Stored(key);
        var bought = Regex.Match(stored, "\\{\"RoomId\":([0-9]+),\"Id\":([0-9]+),\"Level\":([1-9][0-9]*)\\}");
        var (room, item, level) = (int.Parse(bought.Groups[1].Value), int.Parse(bought.Groups[2].Value), int.Parse(bought.Groups[3].Value));
        var bad = stored[..(bought.Index + bought.Length + 1)];
        Write("save.db", key, bad);
        Write("save.backup.db", key, bad);

        using (var store = new SqliteStore(Save))
        using (var game = Start(store))
        {
            // The station does not read the event's items: it tells nothing of them.
            game.TakeErrors();
            Assert.DoesNotContain(game.TextsOnScreen, text => text is Lost or ReadInPart or Restored);
            game.EnterEvent();
            game.Run(1);
            game.TakeErrors();
            Assert.Equal(level, game.Get<TycoonItemsFactory>().GetItem(room, item)?.Level);
            Assert.Single(game.TextsOnScreen, text => text is Lost or ReadInPart or Restored);
            Assert.Contains(ReadInPart, game.TextsOnScreen);
            Assert.Equal(bad, store.GetString(key + StoreExtensions.UnreadableSuffix));
        }
    }

    [Theory]
    [InlineData(TycoonRoomFactory.KEY)]
    [InlineData(SaveSystem.KEY)]
    [InlineData(TycoonItemsFactory.KEY + "_Elite")]
    public void ARecordGoneFromTheFileIsTakenFromTheCopyAcrossAKillAndARestart(string key)
    {
        (int Soft, int Hard, int Rank) played;
        string rooms, furnished;
        using (var store = new SqliteStore(Save))
        using (var game = Start(store))
        {
            furnished = FurnishTheEventAndComeBack(game);
            game.BuildEverything();
            game.Give(GameParamType.Hard, 70);
            (played, rooms) = (Played(game), RoomLevels(game));
            Runtime.Quit();
        }

        var copied = Stored(key);
        Write("save.db", key, null);

        // Killed straight after the start that took it back, then started and closed twice: the copy keeps it throughout.
        for (var start = 0; start < 3; start++)
        {
            using var store = new SqliteStore(Save);
            using var game = Start(store);
            game.TakeErrors();
            Assert.Equal(played, Played(game));
            Assert.Equal(rooms, RoomLevels(game));
            if (start == 0)
            {
                Assert.Equal(copied, store.GetGoodCopy(key));
                Assert.Single(game.TextsOnScreen, text => text == Restored);
            }
            else
            {
                Assert.NotNull(store.GetGoodCopy(key));
                Assert.DoesNotContain(Restored, game.TextsOnScreen);
            }

            if (start == 2)
            {
                game.EnterEvent();
                Assert.Equal(furnished, EventLevels(game));
            }

            if (start > 0) Runtime.Quit();
        }
    }

    private static string RoomLevels(HeadlessGame game) =>
        string.Join(",", game.Get<TycoonRoomFactory>().Views.Select(view => $"{view.RoomId}:{view.Level}"));

    /// <summary>The event's item levels once furnished, back at the station.</summary>
    private static string FurnishTheEventAndComeBack(HeadlessGame game)
    {
        game.EnterEvent();
        game.FurnishEventRooms();
        var levels = EventLevels(game);
        game.Get<IEventLocationChanger>().LeaveEventLocation();
        game.RunUntil(() => game.IsPlaying && !game.Get<LevelSystem>().IsEvent());
        return levels;
    }

    private static string EventLevels(HeadlessGame game)
    {
        var rooms = game.Get<TycoonRoomFactory>().Views.Select(view => view.RoomId).ToHashSet();
        return string.Join(",", game.Get<TycoonItemsFactory>().Items.Where(item => rooms.Contains(item.Config.RoomId)).Select(item => item.Level));
    }

    /// <summary>Writes the damage into the file beside the game, and into its copy too, as a player with a database tool would.</summary>
    private string Damage(string key, string damage, bool copyToo = false)
    {
        var stored = Stored(key);
        var bad = damage switch
        {
            "a cap lowered by the balance" => stored,

            // Cut in the midst of its last list, or at the end of its first entry.
            "cut short" when key == SaveSystem.KEY => stored[..stored.LastIndexOf("},{", StringComparison.Ordinal)],
            "cut short" => stored[..(stored.IndexOf("},{", stored.IndexOf("\"Owner\":2,\"Type\":1,", StringComparison.Ordinal), StringComparison.Ordinal) + 5)],
            "an item without its room and number" => ItemWithout(stored, _topItem),
            "the pets' free reward without its target" => Regex.Replace(stored, "(\"Owner\":36,\"OwnerId\":1,\"State\":1,\"Type\":168),\"Target\":[^,]*", "$1"),
            "money a hair below nothing" => Amount(stored, GameParamType.Soft, "-0.25"),
            "money past any number" => Amount(stored, GameParamType.Soft, "1e39"),
            "gems a hair below nothing" => Amount(stored, GameParamType.Hard, "-0.25"),
            "money written twice" => Regex.Replace(stored, "(\"Owner\":2,\"Type\":1,\"Value\":[^}]*)", "$1,\"Value\":0"),
            "the items written twice" => $"{{{stored[1..^1]},{Regex.Replace(stored[1..^1], "\"Level\":[0-9]+", "\"Level\":0")}}}",
            "a field named with half a letter" => "{\"\\uD800\":0," + stored[1..],
            "no mail box" => Regex.Replace(stored, ",\"_mailBox\":\\[[^\\]]*\\]", ""),
            "a level in words" => new Regex("\"Level\":[1-9][0-9]*").Replace(stored, "\"Level\":\"six\"", 1),
            "an item past its cap" => new Regex("\"Level\":[1-9][0-9]*").Replace(stored, "\"Level\":999999", 1),
            "money below nothing" => Amount(stored, GameParamType.Soft, "-1e9"),
            "money without its value" => Amount(stored, GameParamType.Soft, null),
            _ => Regex.Replace(stored, "\"_globalParams\":\\[[^\\]]*\\],", ""),
        };
        if (damage != "a cap lowered by the balance") Assert.NotEqual(stored, bad);
        Write("save.db", key, bad);
        if (copyToo)
        {
            Assert.Equal(stored, RealGame.Stored(Folder, key, "save.backup.db"));
            Write("save.backup.db", key, bad);
        }

        return bad;
    }

    /// <summary>The items with one of them written without its room and number.</summary>
    private static string ItemWithout(string stored, TycoonRoomItemConfig item) =>
        stored.Replace($"\"RoomId\":{item.RoomId},\"Id\":{item.ItemId},", "", StringComparison.Ordinal);

    /// <summary>The record with a currency's amount written as given, or left out.</summary>
    private static string Amount(string stored, GameParamType type, string? value) =>
        Regex.Replace(stored, $"(\"Owner\":2,\"Type\":{(int)type}),\"Value\":[^}}]*", value is null ? "$1" : $"$1,\"Value\":{value}");

    private void Write(string file, string key, string? value) => RealGame.Write(Folder, key, value, file);

    /// <summary>The last minute's report of the tools' player on this save; it fails the test on any complaint that ends its play.</summary>
    private JsonElement Autoplay(int minutes)
    {
        List<string> printed = [], complained = [];
        using var player = RealGame.Autoplay(Folder, minutes, seed: 1);
        RealGame.Collect(player, printed, complained);
        Assert.True(player.WaitForExit(TimeSpan.FromMinutes(5)), "The player did not finish.");
        player.WaitForExit();
        Assert.True(player.ExitCode == 0, string.Join("\n", complained));
        return JsonDocument.Parse(printed[^1]).RootElement.Clone();
    }

    private string Stored(string key) => RealGame.Stored(Folder, key);
}
