namespace Brassvale.Scenes;

/// <summary>
/// Finds the page that each tab of the station's windows brings up by pressing it, and the title that names that page
/// where the game gives it one: the window's own title when the window takes it from its tab, or the title of the
/// window that lists what the page shows a share of.
/// </summary>
public static class TabCaptions
{
    // A tab that shows a room's share of what a window of its own lists: the room's staff are the staff window's.
    private static readonly Dictionary<WindowTabType, Type> SharesOf = new() { [WindowTabType.CharacterCardsWindow1] = typeof(CharactersCardsWindow) };

    /// <param name="errors">Takes what the game logged on the way.</param>
    public static List<HudCaption> Read(IReadOnlyList<Language> languages, List<string> errors)
    {
        using var game = WindowSamples.StartGame();
        game.BuildEverything();
        game.Run(2);
        game.CloseWindows();
        var windows = game.AllWindows.Where(window => window.Tabs.Count > 1).Select(window => window.GetType()).Distinct().ToList();
        List<HudCaption> read = [];
        foreach (var language in languages)
        {
            game.ChooseLanguage(language);
            foreach (var type in windows) read.AddRange(Press(game, type, language));
        }

        errors.AddRange(game.TakeErrors());
        return read;
    }

    private static List<HudCaption> Press(HeadlessGame game, Type type, Language language)
    {
        game.CloseWindows();
        if (!WindowSamples.Show(game, type)) return [];
        var window = game.AllWindows.First(window => window.GetType() == type && window.IsLive);
        List<(WindowTabView Tab, string Caption, string? Title)> pressed = [];
        foreach (var tab in window.Tabs.Where(tab => tab.IsLive))
        {
            if (tab.Texts is not [{ Text: { Length: > 0 } caption }, ..]) continue;
            game.Click(tab);
            game.Run(0.3f);
            pressed.Add((tab, caption, window.Frame?.Title.Text));
        }

        // A title that stays as it was whichever tab is pressed names the window, not the page.
        var retitled = pressed.Select(press => press.Title).Distinct().Count() > 1;
        List<HudCaption> read = [];
        foreach (var (tab, caption, title) in pressed)
        {
            var hud = $"{type.Name} tab";
            if (retitled) read.Add(new HudCaption(hud, tab.Type.ToString(), language, caption, type.Name, title));
            else if (SharesOf.TryGetValue(tab.Type, out var owner) && owner != type)
                read.Add(new HudCaption(hud, tab.Type.ToString(), language, caption, owner.Name, TitleOf(game, owner)));
        }

        game.CloseWindows();
        return read;
    }

    private static string? TitleOf(HeadlessGame game, Type window)
    {
        game.CloseWindows();
        return WindowSamples.Show(game, window) ? game.AllWindows.First(other => other.GetType() == window && other.IsLive).Frame?.Title.Text : null;
    }
}
