/*
 * Each test plays a HeadlessGame, spoils a stored record or makes a save fail, and starts the game
 * again to see what comes back. The order of steps matters: a plain Restart or Quit writes a sound
 * save and good copy first, then the record is changed in the store and flushed. Restart with kill
 * then starts from exactly that text, with no closing save to write over it. What was played is
 * compared with what is loaded, along with the notices on screen, the good copy and the text kept
 * under the unreadable suffix.
 */
using System.Text.RegularExpressions;

namespace Brassvale.Game.Tests;

/// <summary>
/// Records that read as JSON but hold what the game cannot play on: each is damage, taken from the good copy and told,
/// and none of them reaches the copy.
/// </summary>
public sealed class RecordFaultTests
{
    /// <summary>
    /// Taken through the game's localisation, so it follows a change of wording; GameError is
    /// spelled out and has to be edited together with the notice.
    /// </summary>
    private static readonly string RecordRestored = SaveNotices.RecordRestored.ToLocalized();
    private const string GameError = "Your progress cannot be saved because of an error in the game. Your last save is kept.";

    [Theory]
    [InlineData("TYCOON_ITEMS", "an item past its cap")]
    [InlineData("TYCOON_ITEMS", "an item without its level")]
    [InlineData("TYCOON_ROOMS", "a room without its level")]
    [InlineData("GAME_PARAMS", "money below nothing")]
    [InlineData("GAME_PARAMS", "money without its value")]
    [InlineData("MAIN_DATA", "gems below nothing")]
    [InlineData("MAIN_DATA", "no global values")]
    public void ARecordTheGameCannotReckonWithIsTakenFromTheCopyAndTold(string key, string damage)
    {
        using var game = HeadlessGame.Start();
        game.SetRank(4);
        game.BuildEverything();
        game.Give(GameParamType.Hard, 70);
        game.Restart();
        var played = Played(game);
        var stored = game.Store.GetString(key);
        // Every edit leaves text that still parses as JSON, so only a check of the values can find
        // the damage. The last arm, for "no global values", cuts the list up to its first closing
        // bracket together with the comma after it, which keeps the object well formed.
        var bad = damage switch
        {
            "an item past its cap" => FirstBoughtLevel().Replace(stored, "\"Level\":999999", 1),
            "an item without its level" or "a room without its level" => new Regex(",\"Level\":[1-9][0-9]*").Replace(stored, "", 1),
            "money below nothing" => Amount(GameParamType.Soft).Replace(stored, "$1,\"Value\":-1e9"),
            "money without its value" => Amount(GameParamType.Soft).Replace(stored, "$1"),
            "gems below nothing" => Amount(GameParamType.Hard).Replace(stored, "$1,\"Value\":-1e9"),
            _ => Regex.Replace(stored, "\"_globalParams\":\\[[^\\]]*\\],", ""),
        };
        // Stops here if a pattern matched nothing, for instance after a change in how records are
        // written, rather than failing later over a notice that had no cause.
        Assert.NotEqual(stored, bad);
        game.Store.SetString(key, bad);
        game.Store.Flush();

        game.Restart(kill: true);
        // Empties the error list, so that the check at the end speaks for the second start alone.
        game.TakeErrors();
        Assert.Equal(played, Played(game));
        Assert.Single(game.TextsOnScreen, text => text == RecordRestored);
        Assert.Equal(bad, game.Store.GetString(key + StoreExtensions.UnreadableSuffix));
        Assert.Equal(stored, game.Store.GetGoodCopy(key));

        // Neither the closing copy nor the next start's takes the damage in; that start has nothing more to tell.
        game.Run(SaveSystem.SAVE_TIME + 1);
        game.Restart();
        Assert.Equal(played, Played(game));
        Assert.DoesNotContain(RecordRestored, game.TextsOnScreen);
        Assert.NotEqual(bad, game.Store.GetGoodCopy(key));
        Assert.Empty(game.TakeErrors());
    }

    [Theory]
    [InlineData(GameParamType.Soft)]
    [InlineData(GameParamType.Hard)]
    [InlineData(GameParamType.EliteSoft)]
    public void AnAmountSpentPastWhatIsHeldComesBackAsNothingAndIsNoDamage(GameParamType type)
    {
        using var game = HeadlessGame.Start();
        if (type == GameParamType.EliteSoft) game.EnterEvent();
        game.Run(SaveSystem.SAVE_TIME + 1);
        // Spends a quarter more than is held. The autosave in the next run stores the result, and
        // the kill after it leaves that autosave as the one source of the loaded amount.
        Currency(game, type).SpendCurrency(type, Currency(game, type).GetCurrencyValue(type) + 0.25f, SpendCurrencyPlace.VendingMachine);
        game.Run(SaveSystem.SAVE_TIME + 1);

        game.Restart(kill: true);
        // A restart leads back to the station, so the event has to be entered again before its
        // currency can be read.
        if (type == GameParamType.EliteSoft) game.EnterEvent();
        Assert.Equal(0, Currency(game, type).GetCurrencyValue(type));
        Assert.DoesNotContain(RecordRestored, game.TextsOnScreen);
        Assert.Empty(game.TakeErrors());
    }

    /// <summary>
    /// Looks the system up at each call, because a restart or entering the event may replace the
    /// one fetched before. Gems come from the global system, the other types from whatever
    /// ICurrencySystem is bound at that moment.
    /// </summary>
    private static BaseCurrencySystem Currency(HeadlessGame game, GameParamType type) =>
        type == GameParamType.Hard ? game.Get<GlobalCurrencySystem>() : (BaseCurrencySystem)game.Get<ICurrencySystem>();

    [Fact]
    public void ASaveThatFailsAtTheEndOfALoadIsToldAndTheGamePlaysOn()
    {
        var brittle = new Brittle();
        using var game = HeadlessGame.Start(new() { Configure = services => services.BindInstance(brittle) });
        game.Give(GameParamType.Hard, 70);
        game.Restart();
        var copied = game.Store.GetGoodCopy(SaveSystem.KEY_LAST_MODIFY_DATE);

        brittle.Breaks = true;
        // Moves the clock on, so that a copy renewed by the next start would carry another date
        // and the comparison with the earlier one could fail.
        game.Clock.Advance(TimeSpan.FromSeconds(5));
        game.Restart(kill: true);
        Assert.Contains(game.TakeErrors(), error => error.StartsWith("The game could not be saved"));
        Assert.Contains(GameError, game.TextsOnScreen);
        Assert.Equal(copied, game.Store.GetGoodCopy(SaveSystem.KEY_LAST_MODIFY_DATE));
        game.Give(GameParamType.Hard, 5);

        // Once the fault has gone, the game saves again by itself.
        brittle.Breaks = false;
        game.Run(SaveSystem.SAVE_TIME + 1);
        Assert.DoesNotContain(GameError, game.TextsOnScreen);
        // Killed, the game cannot save on closing, so the 75 gems (70 and 5) must come from the
        // autosave made after the fault had gone.
        game.Restart(kill: true);
        Assert.Equal(75, SaveTests.Hard(game));
    }

    [Theory]
    [InlineData("a level in words")]
    [InlineData("a number for the record")]
    public void ARecordOnlyAnotherLevelReadsGoesIntoTheCopyOnlyOnceItHasBeenReadWhole(string damage)
    {
        using var game = HeadlessGame.Start();
        game.EnterEvent();
        game.FurnishEventRooms();
        var levels = EventLevels(game);
        Runtime.Quit();
        const string key = TycoonItemsFactory.KEY + "_Elite";
        var stored = game.Store.GetString(key);
        Assert.Equal(stored, game.Store.GetGoodCopy(key));
        // Both forms are valid JSON of the wrong type: a bare number where an object belongs, or a
        // word where a level belongs. Only the event's own loader can notice.
        var bad = damage == "a number for the record" ? "6" : FirstBoughtLevel().Replace(stored, "\"Level\":\"six\"", 1);
        Assert.NotEqual(stored, bad);
        game.Store.SetString(key, bad);
        game.Store.Flush();

        // The station does not read the event's items, so its copies keep the version that was read.
        game.Restart(kill: true);
        Assert.Equal(stored, game.Store.GetGoodCopy(key));
        game.Restart();
        Assert.Equal(stored, game.Store.GetGoodCopy(key));

        game.EnterEvent();
        game.Run(1);
        game.TakeErrors();
        Assert.Equal(levels, EventLevels(game));
        Assert.Single(game.TextsOnScreen, text => text == RecordRestored);
        Assert.Equal(bad, game.Store.GetString(key + StoreExtensions.UnreadableSuffix));
    }

    /// <summary>
    /// Group 1 keeps owner and type, and the match ends before the closing brace. In
    /// "Owner":2,"Type":2,"Value":12} a replacement of $1 alone leaves "Owner":2,"Type":2} and so
    /// drops the value.
    /// </summary>
    private static Regex Amount(GameParamType type) => new($"(\"Owner\":2,\"Type\":{(int)type}),\"Value\":[^}}]*");

    /// <summary>
    /// Skips items at level 0, which were never bought, and takes the whole number, so 12 is not
    /// cut to 2.
    /// </summary>
    private static Regex FirstBoughtLevel() => new("\"Level\":[1-9][0-9]*");

    /// <summary>
    /// Levels are joined into text because tuples compare lists by reference; two equal lists from
    /// different starts would count as different.
    /// </summary>
    private static (int Soft, int Hard, int Rank, string Items, string Rooms) Played(HeadlessGame game) => (SaveTests.Soft(game),
        SaveTests.Hard(game), game.Get<RankSystem>().GetRank(), string.Join(",", game.Get<TycoonItemsFactory>().Items.Select(item => item.Level)),
        string.Join(",", game.Get<TycoonRoomFactory>().Views.Select(view => view.Level)));

    /// <summary>
    /// Counts only items whose room has a view now, so call it while the event is loaded.
    /// </summary>
    private static string EventLevels(HeadlessGame game)
    {
        var rooms = game.Get<TycoonRoomFactory>().Views.Select(view => view.RoomId).ToHashSet();
        return string.Join(",", game.Get<TycoonItemsFactory>().Items.Where(item => rooms.Contains(item.Config.RoomId)).Select(item => item.Level));
    }

    /// <summary>A system whose record cannot be given while it is broken.</summary>
    private sealed class Brittle : ILoadSystem
    {
        public bool Breaks { get; set; }

        public bool Load(bool clearData) => true;

        /// <summary>
        /// Throws while the save is being gathered, which makes the whole save fail and not just
        /// this record.
        /// </summary>
        public SaveData GetData() => Breaks ? throw new InvalidOperationException("Broken") : new("BRITTLE", "{}");
    }
}
