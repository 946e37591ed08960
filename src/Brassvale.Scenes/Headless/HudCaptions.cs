namespace Brassvale.Scenes;

/// <summary>A HUD button's or a tab's caption and the title of what a press on it brought up, as a player reads them.</summary>
/// <param name="Opened">The window that came up, or null when the button was not shown or brought up none.</param>
/// <param name="Title">The window's title or, for one that the press scrolled to a section, the section's heading.</param>
public sealed record HudCaption(string Hud, string Button, Language Language, string Caption, string? Opened, string? Title);

/// <summary>
/// Finds what each captioned HUD button opens by pressing it, in a game where every feature is open, so that no list
/// kept by hand can fall behind the buttons.
/// </summary>
public static class HudCaptions
{
    /// <param name="errors">Takes what the game logged on the way.</param>
    public static List<HudCaption> Read(IReadOnlyList<Language> languages, List<string> errors)
    {
        using var game = WindowSamples.StartGame();
        // Every feature is open by then, the starter pack's offer among them.
        game.SetRank(Math.Max(30, game.Balance.MinRankToPlayEvent));
        game.Get<GameFlags>().Set(GameFlag.GameEventAvailable);
        game.Run(2);
        game.CloseWindows();
        List<HudCaption> read = [];
        foreach (var language in languages)
        {
            game.ChooseLanguage(language);
            read.AddRange(Press(game, "station HUD", language));
        }

        foreach (var language in languages)
        {
            // A language is chosen at the station: one chosen in an event location takes the player back.
            game.ChooseLanguage(language);
            game.EnterEvent();
            read.AddRange(Press(game, "event HUD", language));
            game.Get<IEventLocationChanger>().LeaveEventLocation();
            game.RunUntil(() => game.IsPlaying && !game.Get<LevelSystem>().IsEvent());
            game.CloseWindows();
        }

        errors.AddRange(game.TakeErrors());
        return read;
    }

    private static IEnumerable<HudCaption> Press(HeadlessGame game, string hud, Language language)
    {
        var main = game.AllWindows.Single(window => window is BaseMainWithAvatarWindow);
        foreach (var element in main.FindAll<BaseGamePlayElement>(includeInactive: true))
        {
            // The way home leads to a place, not to a window.
            if (element.Type == GamePlayElement.LeaveEventLocButton) continue;
            if (element.Button is not { Texts: [{ Text: { Length: > 0 } caption }, ..] } button) continue;
            game.CloseWindows();
            var name = element.Type == GamePlayElement.None ? element.GetType().Name : element.Type.ToString();
            if (!button.IsLive)
            {
                yield return new HudCaption(hud, name, language, caption, null, null);
                continue;
            }

            game.Click(button);
            var opened = game.ShownWindows is [.., var top] ? top : null;
            yield return new HudCaption(hud, name, language, caption, opened?.GetType().Name, opened is null ? null : TitleOf(opened));
        }

        game.CloseWindows();
    }

    private static string? TitleOf(BaseWindow window)
    {
        // Headed by the running event's name and its rewards: what the button names is the stages its strip is made of.
        if (window is EventWindow events) return events.Items.FirstOrDefault(item => item.IsLive)?.Title.Text;
        // The store opened at a section: the heading at the top of the view is what the button named.
        if (window is StoreWindow { Scroll: { ScrollPosition: > 0 } scroll } store &&
            store.Groups.OfType<StoreWindowGroup>().Where(group => group.IsLive && group.Title != null)
                .MinBy(group => Math.Abs(scroll.DistanceTo(group) - scroll.ScrollPosition)) is { } section)
            return section.Title!.Text;
        return window.Frame?.Title.Text;
    }
}
