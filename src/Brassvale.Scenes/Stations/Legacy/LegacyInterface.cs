namespace Brassvale.Scenes;

/// <summary>The interface of the first station: its currency bar and the windows of its rooms.</summary>
public static class LegacyInterface
{
    public static UiCanvas Build()
    {
        var ui = new LevelUI();
        ui.WindowLayer.With(new ClickerRoomWindow(), new AutomateClickerRoomWindow(), new CharacterCardInfoWindow(),
            new HelicopterRoomWindow(), new TycoonRoomNewWindow(), new AutomateTycoonRoomWindow(), new StatisticWindow(),
            new TycoonRoomWindow());
        ui.BarLayer.With(new CurrencyNewWindow(), new LegacyMainWindow());
        ui.TipLayer.With(new TipsWindow());
        ui.TutorialLayer.With(new TutorialArrow());
        return new UiCanvas().With(ui);
    }
}
