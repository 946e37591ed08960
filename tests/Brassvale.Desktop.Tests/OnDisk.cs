using Brassvale.Scenes;

namespace Brassvale.Desktop.Tests;

/// <summary>The headless game on the real save, what it tells of the save's records, and what the player holds.</summary>
internal static class OnDisk
{
    public const string Restored =
        "Part of your save could not be read, so that part was taken from its last good copy. The unreadable part is kept in the save.";

    public const string ReadInPart = "Part of your save could not be read whole and there is no good copy of it, so all of that part "
        + "that could be read was kept. The unreadable part is kept in the save.";

    public const string Lost = "Part of your save could not be read and there is no good copy of it, so that part starts afresh. "
        + "The unreadable part is kept in the save.";

    public static HeadlessGame Start(SqliteStore store, Action<BalanceConfig>? balance = null, bool waitForPlay = true) =>
        HeadlessGame.Start(new HeadlessOptions { Store = store, Now = TimeProvider.System.GetUtcNow(), Balance = balance, WaitForPlay = waitForPlay });

    /// <summary>The notices on screen that tell of the save's records.</summary>
    public static List<string> ToldOfRecords(HeadlessGame game) => [.. game.TextsOnScreen.Where(text => text is Restored or ReadInPart or Lost)];

    /// <summary>A station at rank 4 with everything built and 70 gems more, played and closed: what the player then holds.</summary>
    public static (int Soft, int Hard, int Rank) PlayARankFourStation(string save)
    {
        using var store = new SqliteStore(save);
        using var game = Start(store);
        game.SetRank(4);
        game.BuildEverything();
        game.Give(GameParamType.Hard, 70);
        var played = Played(game);
        Runtime.Quit();
        return played;
    }

    /// <summary>A station at rank 11 with everything built, 70 gems more and copies of the first two cards, played and closed.</summary>
    public static void PlayARankElevenStation(string save, Action<HeadlessGame>? more = null)
    {
        using var store = new SqliteStore(save);
        using var game = Start(store);
        game.SetRank(11);
        game.BuildEverything();
        game.Give(GameParamType.Hard, 70);
        more?.Invoke(game);
        Runtime.Quit();
    }

    /// <summary>
    /// A start on the damaged record, killed straight after it has saved, then two clean starts: the player holds what is
    /// expected at each; the damage is told at the first alone and stays set aside; neither the save nor the copy keeps it.
    /// </summary>
    public static void ToldOnceAcrossAKillAndARestart<T>(string folder, string key, string bad, T expected, Func<HeadlessGame, T> holdings, string told)
    {
        var save = DataFolder.Under(folder);
        using (var store = new SqliteStore(save))
        {
            using var game = Start(store);
            var errors = game.TakeErrors();
            Assert.Equal(expected, holdings(game));
            Assert.Empty(errors);
            Assert.Equal([told], ToldOfRecords(game));
            Assert.Equal(bad, store.GetString(key + StoreExtensions.UnreadableSuffix));
            game.Run(SaveSystem.SAVE_TIME + 0.5f);
            Assert.NotEqual(bad, RealGame.Stored(folder, key));
        }

        for (var start = 0; start < 2; start++)
        {
            using var store = new SqliteStore(save);
            using var game = Start(store);
            Assert.Equal(expected, holdings(game));
            Assert.Empty(ToldOfRecords(game));
            Assert.Equal(bad, store.GetString(key + StoreExtensions.UnreadableSuffix));
            Runtime.Quit();
            Assert.NotEqual(bad, store.GetGoodCopy(key));
        }
    }

    /// <summary>What the player holds, measured on a start of its own, which sets what any start sets, and closed.</summary>
    public static T OnTheNextStart<T>(string save, Func<HeadlessGame, T> measure)
    {
        using var store = new SqliteStore(save);
        using var game = Start(store);
        var measured = measure(game);
        Runtime.Quit();
        return measured;
    }

    public static (int Soft, int Hard, int Rank) Played(HeadlessGame game) => (game.Get<ICurrencySystem>().Soft.IntValue,
        game.Get<GlobalCurrencySystem>().Hard.IntValue, game.Get<RankSystem>().GetRank());
}
