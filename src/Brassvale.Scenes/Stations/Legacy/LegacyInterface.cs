namespace Brassvale.Scenes;

/// <summary>The interface of the first station: its currency bar, the windows of its rooms and its tutorial.</summary>
public static class LegacyInterface
{
    public static UiCanvas Build()
    {
        var ui = new LevelUI();
        ui.WindowLayer.With(new ClickerRoomWindow(), new AutomateClickerRoomWindow(), new CharacterCardInfoWindow(),
            new HelicopterRoomWindow(), new TycoonRoomNewWindow(), new AutomateTycoonRoomWindow(), new StatisticWindow(),
            new TycoonRoomWindow(), new StoreWindow(), new CharacterCardsWindow(), new OrdersWindow(),
            new StarterPackWindow(StoreProducts.FirstOffer), new RoomCardsWindow(), new NewTaskWindow(), new BoxInfoWindow(),
            new BoxOpeningWindow(), new BuyResourcesWindow(), new TycoonItemsWindow());
        // The main screen lies under the windows, as on the station, so that no window's close button hides behind it.
        ui.HudLayer.With(new LegacyMainWindow(), new TaskListWindow());
        ui.BarLayer.With(new CurrencyWindow());

        // Under the money bar, where the eye goes first.
        var timer = ui.HudLayer.Add(new PrisonerTimerView());
        timer.ByShape(wide => timer.At(Anchors.Top, 0, wide ? -190 : -330));
        // Money just earned slides in under the timer.
        var income = ui.HudLayer.Add(new IncomeUIView());
        income.ByShape(wide => income.At(Anchors.Top, 0, wide ? -300 : -440));
        ui.TipLayer.With(new TipsWindow());
        ui.TutorialLayer.With(new TutorialOverScreenWindow(), new TutorialWindow(), new WorldScreenArrow(), new TutorialArrow());
        return new UiCanvas().With(ui);
    }
}
