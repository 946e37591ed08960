namespace Brassvale.Game.Tests;

/// <summary>
/// Windows that the player opens while a scene of the first tutorial plays stay theirs: no tip, lit card or arrow of the
/// tutorial is drawn over them, their buttons work, and the tutorial goes on once they are closed.
/// </summary>
public sealed class PlayersWindowTests
{
    private const int VanLeaves = 30, PrestigeTip = 33, ShowTask = 35;

    [Fact]
    public void TheTutorialWaitsBehindTheSettingsAndTheLanguagesOpenedDuringTheVanAndGoesOnOnceTheyAreClosedAlsoAfterAKill()
    {
        using var game = HeadlessGame.Start(new() { Tutorial = true, Width = 450, Height = 800 });
        GameSettingsWindow Settings() => game.Window<GameSettingsWindow>();
        LanguageWindow Languages() => game.Window<LanguageWindow>();

        void AssertNothingOfTheTutorialOver(string when, string what)
        {
            Assert.False(game.Window<TutorialWindow>().Active, $"{when}: a tip is told over {what}.");
            Assert.False(game.Window<TutorialOverScreenWindow>().Active, $"{when}: the tutorial lights something over {what}.");
            Assert.Null(game.Arrow().Point);
        }

        void OpenTheSettingsDuringTheVan(string when)
        {
            game.FollowTutorial(until: () => Step(game) == VanLeaves);
            var gear = game.Windows.GetGamePlayElement(GamePlayElement.SettingsButton)!.Button!;
            Assert.False(gear.Grey, $"{when}: the settings are held back while the van leaves.");
            game.Click(gear);
            game.Click(Settings().FindAll<BaseButton>().Single(button => button.Texts.Any(label => label.Text == "English")));
            Assert.True(Languages().IsLive);

            // The van goes; what comes next waits behind both windows, whose buttons are the player's.
            game.RunUntil(() => Step(game) >= PrestigeTip, 60);
            game.Run(2);
            AssertNothingOfTheTutorialOver(when, "the languages");
            game.Click(Languages().CloseButton!);
            Assert.False(Languages().IsLive, $"{when}: the languages do not close at {game.Where()}.");
            AssertNothingOfTheTutorialOver(when, "the settings");
        }

        OpenTheSettingsDuringTheVan("A new game");
        game.Restart(kill: true);
        Assert.Equal((BaseTutorialSystem.FirstTutorialId, 1), (game.CurrentTutorial(), Step(game)));
        Assert.Empty(game.ShownWindows);

        OpenTheSettingsDuringTheVan("After the kill");
        Assert.Equal(PrestigeTip, Step(game));
        game.Click(Settings().CloseButton!);
        Assert.Empty(game.ShownWindows);
        game.RunUntil(() => game.Window<TutorialWindow>().Active, 2);

        // Then the task is lit and pointed at as ever, and the tutorial goes to its end.
        game.FollowTutorial(until: () => Step(game) == ShowTask);
        game.Run(0.5f);
        Assert.True(game.Arrow().Point != null && game.Arrow().Target == BaseButton.AllowedButton,
            $"The arrow is on {game.Arrow().Target} at {game.Arrow().Point}.");
        game.FollowTutorial();
        game.AssertFree();
    }

    /// <summary>
    /// With the tips after the van left out, the step that lights the finished task comes while the settings are up: the
    /// card stays in its place and no arrow is drawn until they are closed, and their close button works meanwhile.
    /// </summary>
    [Fact]
    public void ATaskLitWhileThePlayersSettingsAreUpWaitsForThemToClose()
    {
        using var game = HeadlessGame.Start(new()
        {
            Tutorial = true,
            Width = 450,
            Height = 800,
            Balance = balance => balance.Tutorial.RemoveAll(row => row.Region == BaseTutorialSystem.FirstTutorialId && row.StepId is 33 or 34),
        });
        game.FollowTutorial(until: () => Step(game) == VanLeaves);
        game.Click(game.Windows.GetGamePlayElement(GamePlayElement.SettingsButton)!.Button!);
        game.RunUntil(() => Step(game) == ShowTask, 60);
        game.Run(1);

        Assert.False(game.Window<TutorialOverScreenWindow>().Active, "The task is lit over the settings.");
        var task = BaseButton.AllowedButton!;
        Assert.IsType<TaskListItem>(task.FindInParents<TaskListItem>());
        Assert.Null(game.Arrow().Point);
        var close = game.Window<GameSettingsWindow>().CloseButton!;
        Assert.False(close.Grey);
        game.Click(close);
        Assert.Empty(game.ShownWindows);

        game.Run(0.5f);
        Assert.True(game.Window<TutorialOverScreenWindow>().Active && game.Window<TutorialOverScreenWindow>().Element == task);
        Assert.True(game.Arrow().Point != null && game.Arrow().Target == task);
        game.FollowTutorial();
        game.AssertFree();
    }

    /// <summary>
    /// The button that hurries the van along is the scene's, not the settings': it goes while they are up, so that
    /// nothing of theirs lies under it, and comes back once they are closed while the van still has to be watched.
    /// </summary>
    [Theory]
    [InlineData(450, 800)]
    [InlineData(2560, 1440)]
    public void TheButtonThatHurriesTheSceneIsNotDrawnOverThePlayersSettings(int width, int height)
    {
        using var game = HeadlessGame.Start(new() { Tutorial = true, Width = width, Height = height });
        var hurry = game.Get<LevelSystem>().SceneRoot.Find<TutorialSpeedUpButton>(true)!.Button;
        game.FollowTutorial(until: () => Step(game) == VanLeaves);
        game.RunUntil(() => hurry.IsLive, 2);

        game.Click(game.Windows.GetGamePlayElement(GamePlayElement.SettingsButton)!.Button!);
        var settings = game.Window<GameSettingsWindow>();
        Assert.True(settings.IsLive);
        Assert.False(hurry.IsLive, "The button to hurry the scene is drawn over the settings.");
        Assert.True(PointerRouter.HitTest(hurry.ScreenCenter)?.IsUnder(settings) ?? false);

        game.Click(settings.CloseButton!);
        Assert.Equal(VanLeaves, Step(game));
        Assert.True(hurry.IsLive, "The van can no longer be hurried along once the settings are closed.");
        game.FollowTutorial();
        game.AssertFree();
        Assert.False(hurry.IsLive);
    }

    private static int Step(HeadlessGame game) => game.Tutorial().IsRunning ? game.Tutorial().GetConfig()?.StepId ?? 0 : int.MaxValue;
}
