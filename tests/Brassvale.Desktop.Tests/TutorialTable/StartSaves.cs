using Brassvale.Game.Tests;

namespace Brassvale.Desktop.Tests;

/// <summary>
/// The saves that the tutorials begin on, each played once in a process and kept in memory: a new player's, a player's
/// who has played every tutorial up to a rank, one at the rank that opens the events, with an event on.
/// </summary>
internal static class StartSaves
{
    public const string New = "new", EventRankLess = "event-rank-less", Chase = "chase";

    private const int LastRank = 13;

    private static readonly Dictionary<string, StartSave> Made = [];

    public static string Rank(int rank) => $"rank-{rank}";

    public static string Event(EventType type) => $"event-{type}";

    public static StartSave Get(string name)
    {
        if (Made.TryGetValue(name, out var made)) return made;
        if (name == New) return Made[name] = new StartSave([], new HeadlessOptions().Now);
        if (name.StartsWith("rank-", StringComparison.Ordinal)) PlayTheRanks();
        else Made[name] = Play(name);
        return Made[name];
    }

    /// <summary>Every tutorial played, rank by rank, as in <see cref="Rank"/>.</summary>
    private static void PlayTheRanks()
    {
        using var game = TutorialPlay.StartWithTutorial();
        game.FollowTutorial();
        while (game.Get<RankSystem>().GetRank() < LastRank)
        {
            game.ReachNextRank();
            game.FollowTutorials();
            game.CloseWindows();
            Made[Rank(game.Get<RankSystem>().GetRank())] = Keep(game);
        }
    }

    /// <summary>The station played without its tutorials, as a player long past them.</summary>
    private static StartSave Play(string name)
    {
        using var game = name == Chase ? ChaseSamples.OpenedGame(new HeadlessOptions(), 1) : HeadlessGame.Start();
        if (name == EventRankLess) game.SetRank(game.Balance.MinRankToPlayEvent - 1);
        else if (name != Chase) game.SkipToEvent(Enum.Parse<EventType>(name["event-".Length..]));
        return Keep(game);
    }

    private static StartSave Keep(HeadlessGame game)
    {
        game.Run(4);
        game.Get<SaveSystem>().Save();
        game.Store.Flush();
        return new StartSave(new Dictionary<string, string>(game.Store.Kept), game.Clock.GetUtcNow());
    }
}

/// <summary>What a save holds, and the time at which it was left.</summary>
internal sealed record StartSave(Dictionary<string, string> Records, DateTimeOffset Now)
{
    public void WriteTo(MemoryStore store)
    {
        store.Transact(() =>
        {
            foreach (var (key, value) in Records) store.SetString(key, value);
        });
    }
}
