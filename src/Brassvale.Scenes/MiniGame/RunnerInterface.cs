namespace Brassvale.Scenes;

/// <summary>The chase's screens: the tapping screen under the result windows, with tips and the tutorial above.</summary>
public static class RunnerInterface
{
    public static UiCanvas Build()
    {
        var ui = new LevelUI();
        ui.WindowLayer.With(new RunnerTapGameWindow(), new RunnerPreFailWindow(), new RunnerFailWindow(), new RunnerGameFinishWindow(),
            new RunnerWinWindow(), new RunnerGameRewardWindow());
        ui.TipLayer.With(new TipsWindow(), new ItemTipsWindow());
        ui.TutorialLayer.With(new TutorialOverScreenWindow(), new TutorialWindow());
        return new UiCanvas().With(ui);
    }
}
