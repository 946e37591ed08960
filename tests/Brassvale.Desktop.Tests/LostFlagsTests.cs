/*
 * Checks that a station whose flags record is damaged in both the save and its copy still plays
 * on. Each test plays a station and closes it, rewrites the snapshot in both files through
 * RealGame, then starts the game on the same folder several times. The runs share nothing but the
 * files on disk, and each run's store and game are disposed before the next opens. A run that
 * calls Runtime.Quit closes cleanly; one that only leaves its using scope stands for a kill, so it
 * keeps just what the timed save wrote.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Brassvale.Scenes;

namespace Brassvale.Desktop.Tests;

/// <summary>
/// A save whose flags are gone from the file and its copy alike is still a station past its first tutorial: it plays
/// on at the rank it holds, with what that rank opened and without the ads that were bought away, and saves as it plays.
/// </summary>
public class LostFlagsTests : TempFolder
{
    /// <summary>
    /// Compared with whole texts on screen to show that the first tutorial did not start. It has to
    /// match the game's wording exactly, because a check for absence also passes on a text that is
    /// never shown.
    /// </summary>
    private const string Welcome = "Welcome to the station, Chief! I'm Chief Brass, and I'll show you around.";

    /// <summary>
    /// The order here is the order in HudOf's string, so two runs can be compared as plain text.
    /// </summary>
    private static readonly GamePlayElement[] Hud =
    [
        GamePlayElement.CharacterCardsButton, GamePlayElement.RoomCardsButton, GamePlayElement.OrdersButton,
        GamePlayElement.PetsButton, GamePlayElement.MapButton, GamePlayElement.StoreButton, GamePlayElement.X2CashButton,
        GamePlayElement.SignaturesButton, GamePlayElement.ImprovementsButton, GamePlayElement.LeftElements,
        GamePlayElement.BattlePass, GamePlayElement.DailyRewardButton, GamePlayElement.CriminalsCollection,
        GamePlayElement.BossesButton, GamePlayElement.NoAdsButton, GamePlayElement.SevenDayEvent,
    ];

    private string Save => DataFolder.Under(Folder);

    /// <summary>
    /// Only "no flags" leaves the rest of the snapshot readable, so only those rows expect their
    /// rank back; the other two damages expect rank 1. The last row plays at the second location.
    /// </summary>
    [Theory]
    [InlineData(2, "no flags", 1)]
    [InlineData(5, "no flags", 1)]
    [InlineData(11, "no flags", 1)]
    [InlineData(14, "no flags", 1)]
    [InlineData(11, "cut before its flags", 1)]
    [InlineData(11, "no JSON", 1)]
    [InlineData(18, "no flags", 2)]
    public void ASaveThatLostItsFlagsPlaysOnPastTheFirstTutorialAcrossAKillAndARestart(int rank, string damage, int level)
    {
        using (var store = new SqliteStore(Save))
        using (var game = Start(store, tutorial: false))
        {
            game.SetRank(rank);
            game.BuildEverything();
            // The next station, which has no first tutorial of its own.
            if (level > 1)
            {
                game.Get<LevelSystem>().SetLevel(level);
                game.Get<GameSystem>().PauseGame();
                game.Get<LoadingSystem>().LoadLevel();
                // Waits for the level's number as well as for play, since IsPlaying alone does not
                // tell which location is playing.
                game.RunUntil(() => game.IsPlaying && game.Get<LevelSystem>().GetLevelId() == level);
                game.BuildEverything();
            }

            RemoveAds(game);
            game.CloseWindows();
            Runtime.Quit();
        }

        // What the player sees at that rank with the flags whole.
        string sound;
        using (var store = new SqliteStore(Save))
        using (var game = Start(store))
        {
            sound = HudOf(game);
            Runtime.Quit();
        }

        var stored = RealGame.Stored(Folder, SaveSystem.KEY);
        // The damaged text is made from the save alone and written to both files, so the copy must
        // hold the same snapshot first.
        Assert.Equal(stored, RealGame.Stored(Folder, SaveSystem.KEY, "save.backup.db"));
        // The pattern takes the comma after the array too: "_globalFlags":[1,2],"x":0 becomes
        // "x":0, which still parses. The cut ends the text just before the name, leaving its JSON
        // unclosed, and the last case is no JSON at all.
        var bad = damage switch
        {
            "no flags" => Regex.Replace(stored, "\"_globalFlags\":\\[[^\\]]*\\],", ""),
            "cut before its flags" => stored[..stored.IndexOf("\"_globalFlags\"", StringComparison.Ordinal)],
            _ => "rank eleven",
        };
        foreach (var file in new[] { "save.db", "save.backup.db" }) RealGame.Write(Folder, SaveSystem.KEY, bad, file);

        // The rank is kept where only the flags went; with the global values gone too, the station itself tells.
        var expectedRank = damage == "no flags" ? rank : 1;
        float played;
        using (var store = new SqliteStore(Save))
        {
            // Killed once it has played and saved.
            using var game = Start(store);
            game.TakeErrors();
            AssertPlaysOn(game, expectedRank);
            // What the HUD shows depends on the rank, so it is compared only where the rank
            // survived.
            if (expectedRank == rank) Assert.Equal(sound, HudOf(game));
            game.Run(10);
            played = game.Get<ICurrencySystem>().Soft.Value;
            Assert.True(played > 0);
            // Runs just past the save interval so that the timed save writes. Without
            // Runtime.Quit, nothing later than that save may be relied on.
            game.Run(SaveSystem.SAVE_TIME + 0.5f);
        }

        // The amount was read before the last stretch of play, so the file may hold more but not
        // less.
        Assert.True(StoredMoney() >= played, $"{StoredMoney()} on disk, {played} played");
        for (var start = 0; start < 2; start++)
        {
            using var store = new SqliteStore(Save);
            using var game = Start(store);
            AssertPlaysOn(game, expectedRank);
            if (expectedRank == rank)
            {
                Assert.Equal(sound, HudOf(game));
                OpensItsWindows(game);
            }

            Assert.True(game.Get<ICurrencySystem>().Soft.Value >= played);
            Runtime.Quit();
        }

        // The clean closes must have brought the flag into the copy as well, or a later loss of
        // the save would lose it again.
        Assert.Contains(GameFlag.TutorialFinished, Flags(RealGame.Stored(Folder, SaveSystem.KEY, "save.backup.db")));
    }

    [Fact]
    public void AnEventLocationWhoseOpeningWasPlayedIsNotOpenedAgainWhenTheFlagsAreLost()
    {
        const int cabinet = 3;
        using (var store = new SqliteStore(Save))
        using (var game = Start(store, tutorial: false))
        {
            game.SkipToEvent(EventType.FBI);
            RemoveAds(game);
            Visit(game);
            // What the opening leaves: its purchase made, its flag set, and no tutorial underway.
            game.Get<TycoonItemsFactory>().Upgrade(game.Get<TycoonItemsFactory>().GetItem(FbiRooms.Registration, cabinet)!);
            game.Get<GameFlags>().Set(GameFlag.FBIEventOpened);
            Leave(game);
            Runtime.Quit();
        }

        var stored = RealGame.Stored(Folder, SaveSystem.KEY);
        // Both files get the same damage, so there is no whole copy to take the flags from.
        foreach (var file in new[] { "save.db", "save.backup.db" })
            RealGame.Write(Folder, SaveSystem.KEY, Regex.Replace(stored, "\"_globalFlags\":\\[[^\\]]*\\],", ""), file);

        // Killed once after the visit, then closed cleanly, and in a second language.
        foreach (var (language, killed) in new[] { (Language.EN, true), (Language.RU, false) })
        {
            using var store = new SqliteStore(Save);
            using var game = Start(store);
            game.Get<Localization>().SetLanguage(language);
            game.TakeErrors();
            // The rank that SkipToEvent left in the save is expected to be the lowest that may
            // play an event.
            AssertPlaysOn(game, game.Balance.MinRankToPlayEvent);
            Visit(game);
            game.Run(3);
            Assert.False(game.Get<FBITutorialSystem>().IsRunning);
            // Looked up after SetLanguage, so the text sought is the one this run's language would
            // show.
            Assert.DoesNotContain("TUT_FBI_WELCOME".ToLocalized(), game.TextsOnScreen);
            Assert.True(game.Get<GameFlags>().Has(GameFlag.FBIEventOpened));
            // Level 1 means that the opening's purchase was neither lost nor made a second time.
            Assert.Equal(1, game.Get<TycoonItemsFactory>().GetItem(FbiRooms.Registration, cabinet)!.Level);
            if (killed)
            {
                game.Run(SaveSystem.SAVE_TIME + 0.5f);
                // Skips leaving and quitting, so this run ends inside the event and the next
                // starts from its timed save.
                continue;
            }

            Leave(game);
            Runtime.Quit();
        }

        Assert.Contains(GameFlag.FBIEventOpened, Flags(RealGame.Stored(Folder, SaveSystem.KEY, "save.backup.db")));
    }

    private static void RemoveAds(HeadlessGame game)
    {
        var inApps = game.Get<IInAppSystem>();
        // Claims the reward directly, with no purchase, from the first product that grants NoAds;
        // First throws if there is none.
        inApps.ClaimRewardNonConsumable(inApps.InApps.First(product => product.Config.Rewards.Any(reward => reward.Type == GameParamType.NoAds)));
    }

    private static void Visit(HeadlessGame game)
    {
        game.CloseWindows();
        game.Get<GameEventSystem>().GoToEventScene();
        game.RunUntil(() => game.IsPlaying && game.Get<LevelSystem>().IsEvent());
    }

    private static void Leave(HeadlessGame game)
    {
        game.CloseWindows();
        game.Run(1);
        // The click does not settle by itself; the RunUntil below waits until a location that is
        // no event plays.
        game.Click(game.Windows.GetGamePlayElement(GamePlayElement.LeaveEventLocButton)!.Button!, settle: false);
        game.RunUntil(() => game.IsPlaying && !game.Get<LevelSystem>().IsEvent());
        game.CloseWindows();
    }

    private static void AssertPlaysOn(HeadlessGame game, int rank)
    {
        game.Run(2);
        Assert.Equal(rank, game.Get<RankSystem>().GetRank());
        Assert.DoesNotContain(Welcome, game.TextsOnScreen);
        // The tip counts as a running tutorial, so it has to be tapped away before the check that
        // none runs.
        SeeCalendarTip(game);
        Assert.False(game.Get<TutorialNewSystem>().IsRunning, $"Tutorial {game.Get<TutorialNewSystem>().CurrentTutorialId.IntValue} runs.");
        Assert.True(game.Get<GameFlags>().Has(GameFlag.TutorialFinished));
        Assert.True(game.Get<GameFlags>().Has(GameFlag.AllAdsRemoved));
    }

    /// <summary>The events calendar's single tip, which nothing in the save implies was seen: it shows again once, and is tapped.</summary>
    private static void SeeCalendarTip(HeadlessGame game)
    {
        var tutorial = game.Get<TutorialNewSystem>();
        // Ends when no tutorial runs or a different one takes over, which the caller then reports
        // by its number. It does nothing if the tip is not up, so it can be called on every start.
        // The eleventh pass fails instead of looping on.
        for (var taps = 0; tutorial.IsRunning && tutorial.CurrentTutorialId.IntValue == game.Balance.EventTutorialId; taps++)
        {
            Assert.True(taps < 10, "The calendar's tip does not let go.");
            game.Click(game.Window<TutorialWindow>().Button);
            game.Run(1);
        }
    }

    /// <summary>The staff, rooms, orders and pets buttons open their windows where the rank has opened them.</summary>
    private static void OpensItsWindows(HeadlessGame game)
    {
        game.CloseWindows();
        var rank = game.Get<RankSystem>().GetRank();
        foreach (var (button, window) in new[]
                 {
                     (GamePlayElement.CharacterCardsButton, typeof(CharactersCardsWindow)),
                     (GamePlayElement.RoomCardsButton, typeof(RoomCardsWindow)),
                     (GamePlayElement.OrdersButton, typeof(OrdersWindow)),
                     (GamePlayElement.PetsButton, typeof(PetsMissionsWindow)),
                 })
        {
            if (button == GamePlayElement.PetsButton && rank < game.Balance.PetsOpenedRank) continue;
            // Below the rank that opens it, the button is locked as it is with the flags whole.
            if (game.Windows.GetGamePlayElement(button) is MainWindowButton { Unlocked: false }) continue;
            game.Click(game.Windows.GetGamePlayElement(button)!.Button!);
            // Exactly one window may be open, which is why they are closed before the loop and
            // after each button.
            Assert.IsType(window, Assert.Single(game.ShownWindows));
            game.CloseWindows();
        }
    }

    /// <summary>Which of the HUD's elements show, and which of them take a press.</summary>
    private static string HudOf(HeadlessGame game) => string.Join(", ", Hud.Select(type => game.Windows.GetGamePlayElement(type) is { } element
        ? $"{type} {(element.Active ? "shown" : "hidden")}{(element is MainWindowButton { Unlocked: false } ? " locked" : "")}"
        : $"{type} none"));

    /// <summary>
    /// Reads the money from the save file itself, not from a running game, so it shows what a kill
    /// left behind.
    /// </summary>
    private float StoredMoney()
    {
        using var record = JsonDocument.Parse(RealGame.Stored(Folder, GameParamFactory.KEY));
        return record.RootElement.GetProperty("Items").EnumerateArray()
            .First(item => item.GetProperty("Owner").GetInt32() == 2 && item.GetProperty("Type").GetInt32() == 1).GetProperty("Value").GetSingle();
    }

    private static List<GameFlag> Flags(string snapshot)
    {
        // GetProperty throws if the snapshot still has no flags. The list is filled before the
        // document is disposed, as its elements cannot be read afterwards.
        using var record = JsonDocument.Parse(snapshot);
        return [.. record.RootElement.GetProperty("_globalFlags").EnumerateArray().Select(flag => (GameFlag)flag.GetInt32())];
    }

    /// <summary>
    /// The tutorial is on by default so that a damaged save has the chance to start it wrongly;
    /// only the runs that build a station turn it off. The caller disposes the game first, then the
    /// store.
    /// </summary>
    private static HeadlessGame Start(SqliteStore store, bool tutorial = true) =>
        HeadlessGame.Start(new HeadlessOptions { Store = store, Now = TimeProvider.System.GetUtcNow(), Tutorial = tutorial });
}
