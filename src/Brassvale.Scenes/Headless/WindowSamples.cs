using System.Reflection;

namespace Brassvale.Scenes;

/// <summary>
/// Shows any window with real content, for the gallery and for the test that sweeps them all. A window that needs
/// arguments or some state first has a method here that bears its name; the rest are simply opened.
/// </summary>
public static partial class WindowSamples
{
    /// <summary>A game far enough on for every feature to be open.</summary>
    public static HeadlessGame StartGame(HeadlessOptions? options = null)
    {
        var game = HeadlessGame.Start(options);
        game.SetRank(16);
        game.Give(GameParamType.Soft, 12_400);
        game.Give(GameParamType.Hard, 850);
        game.Give(GameParamType.Tokens, 2_000);
        game.Run(3);
        game.CloseWindows();
        return game;
    }

    /// <summary>Opens, looks over and closes each registered window in a game of its own, and answers what was wrong.</summary>
    public static IEnumerable<string> Sweep(HeadlessOptions options, Func<string, bool>? wanted = null, Action<string>? shown = null)
    {
        List<Type> windows, eventWindows;
        Dictionary<string, string> save;
        List<string> everywhere;
        using (var first = StartGame(options))
        {
            GiveOddAmounts(first);
            windows = first.AllWindows.ConvertAll(window => window.GetType());
            Runtime.Quit();
            (save, options) = (new(first.Store.Kept), options with { Now = first.Clock.GetUtcNow() });
            everywhere = first.TakeErrors();
        }

        // The event location has windows of its own.
        using (var visit = Restored(save, options))
        {
            visit.EnterEvent();
            eventWindows = visit.AllWindows.ConvertAll(window => window.GetType()).Except(windows).ToList();
            everywhere.AddRange(visit.TakeErrors().Except(everywhere));
        }

        // What every game logs, a bad cell of the content among them, is told once rather than with every window.
        foreach (var error in everywhere) yield return $"start: {error}";
        foreach (var window in windows.Concat(eventWindows).Where(window => wanted?.Invoke(window.Name) ?? true))
        {
            using var game = Restored(save, options);
            if (eventWindows.Contains(window)) game.EnterEvent();
            foreach (var problem in LookOver(game, window, shown).Concat(game.TakeErrors().Except(everywhere)).Distinct())
                yield return $"{window.Name}: {problem}";
        }

        foreach (var problem in SweepEventStore(save, options, wanted, shown)) yield return problem;
    }

    private static HeadlessGame Restored(Dictionary<string, string> save, HeadlessOptions options)
    {
        var store = new MemoryStore();
        foreach (var (key, value) in save) store.SetString(key, value);
        return HeadlessGame.Start(options with { Store = store });
    }

    // Fractional and large amounts show any number that skips the game's formats.
    private static void GiveOddAmounts(HeadlessGame game)
    {
        // A rank whose next one costs thousands of prestige.
        game.SetRank(25);
        game.Give(GameParamType.Soft, 98_765_432.1f);
        game.Give(GameParamType.Tokens, 1_234.567f);
        game.Give(GameParamType.Prestige, 0.75f);
        game.Give(GameParamType.Income, 0.37f);
        game.Run(1);
    }

    private static List<string> LookOver(HeadlessGame game, Type window, Action<string>? shown)
    {
        try
        {
            game.CloseWindows();
            if (!Show(game, window)) return ["does not open"];
            List<string> problems = [.. ScreenLint.Problems(game)];
            shown?.Invoke(window.Name);
            game.CloseWindows();
            return problems;
        }
        catch (Exception e)
        {
            return [e.ToString()];
        }
    }

    /// <summary>Answers whether the window is then on screen.</summary>
    internal static bool Show(HeadlessGame game, Type window)
    {
        const BindingFlags flags = BindingFlags.Static | BindingFlags.NonPublic | BindingFlags.Public;
        var sample = typeof(WindowSamples).GetMethod(window.Name, flags)
                     ?? typeof(WindowSamples).GetMethod(nameof(JustOpen), flags)!.MakeGenericMethod(window);
        sample.CreateDelegate<Action<HeadlessGame>>()(game);
        game.Run(1);
        return game.AllWindows.Exists(other => other.GetType() == window && other.IsLive);
    }

    private static void JustOpen<T>(HeadlessGame game) where T : BaseWindow
    {
        if (!game.Window<T>().IsLive) game.Open<T>();
    }
}
