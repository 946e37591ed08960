/*
 * Puts together the interface of an event location as one canvas. Build makes the main window and
 * fills its HUD through Buttons, then spreads the main window, the other windows, the currency
 * bar, the tips and the tutorial over the layers of LevelUI. Only the cash-now offer varies
 * between locations; the overload without a parameter uses Elite's.
 */
namespace Brassvale.Scenes;

/// <summary>The interface of an event location: its HUD and every window that it can show.</summary>
public static class EventInterface
{
    public static UiCanvas Build() => Build(new EliteCashNowAdButton());

    /// <param name="cashNow">The location's own cash-now offer.</param>
    public static UiCanvas Build(EventCashNowAdButton cashNow)
    {
        var (ui, main) = (new LevelUI(), new EliteMainWindow());
        // The offer becomes part of this tree, and a node has one parent, so each call needs an
        // instance of its own.
        Buttons(main.Hud, cashNow);
        ui.HudLayer.With(main, new TaskListWindowElite());
        ui.WindowLayer.With(Windows());
        ui.BarLayer.With(new EliteCurrencyWindow());
        ui.TipLayer.With(new TipsWindow(), new ItemTipsWindow());
        ui.TutorialLayer.With(new TutorialOverScreenWindow(), new TutorialWindow(), new WorldScreenArrow(), new TutorialArrow());
        return new UiCanvas().With(ui);
    }

    private static void Buttons(HudLayout hud, EventCashNowAdButton cashNow)
    {
        hud.Corner.Add(new MainWindowButton(GamePlayElement.EliteStatisticButton, "HudStatistic").Opens<EliteStatisticWindow>());
        hud.Corner.Add(new MainWindowButton(GamePlayElement.SettingsButton, "Gear").Opens<GameSettingsWindow>());
        hud.Bottom.Add(new EventMainWindowButton(GamePlayElement.LeaveEventLocButton, "HudHome", "EVENT_HOME_BUTTON"));
        // Add hands back the button, on whose Face the badge is then placed.
        hud.Bottom.Add(new EventMainWindowButton(GamePlayElement.EliteCharacterCardsButton, "HudCards", "HUD_CARDS")
            .Opens<EliteCharactersCardsWindow>()).Face.With(new BadgeNotification(BadgeNotificationType.CharacterCards));
        hud.Right.Add(new MainWindowButton(GamePlayElement.GameEventProgressButton, "HudEvent", "EVENT_MILESTONES").Opens<EventWindow>());
        hud.Right.Add(new MainWindowButton(GamePlayElement.EventsListButton, "EventEliteButton", "HUD_EVENTS").Opens<EventsWindow>());
        hud.Left.Add(cashNow);
        hud.Left.Add(new MainWindowCashButton().Opens<X2CashWindow>());
        hud.CoverWorldPanels();
    }

    /// <summary>
    /// Holds an instance of each window that Buttons opens, among others. A button for a further
    /// window needs that window added here. The list is built anew on each call, so two canvases
    /// share none of the windows created here.
    /// </summary>
    private static BaseWindow[] Windows() =>
    [
        new GameSettingsWindow(),
        new LanguageWindow(),
        new EventCheatsWindow(),
        new EliteReturnToGameWindow(),
        new EliteTycoonRoomItemsWindow(),
        new EliteStatisticWindow(),
        new EliteUserProfileWindow(),
        new EliteChangeAvatarWindow(),
        new EliteCharactersCardsWindow(),
        new EliteCharacterCardInfoWindow(),
        new BuyResourcesWindow(),
        EventStore.BuildCurrencyPage(),
        EventStore.Build(),
        new X2CashWindow(),
        new CashNowWindow(),
        new EventsWindow(),
        new EventWindow(),
        new BoxOpeningWindow(),
    ];
}
