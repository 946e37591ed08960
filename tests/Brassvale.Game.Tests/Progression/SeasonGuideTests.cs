/*
 * Presses the play buttons of season tasks and checks the guide each press starts: the task window
 * closes, the arrow points at the place to act, and the guide ends by a press or by itself when
 * time runs out. Each test starts its own game, sets a rank, then mixes clicks with timed runs, so
 * the order and length of those steps matter.
 */
namespace Brassvale.Game.Tests;

public sealed class SeasonGuideTests
{
    [Fact]
    public void ThePassLeadsToTheDoubleIncomeWatchButtonAndLetsGoWhenItIsPressedOrForgotten()
    {
        using var game = HeadlessGame.Start();
        game.SetRank(12);
        var (arrow, hud) = (game.Arrow(), game.Windows.GetGamePlayElement(GamePlayElement.X2CashButton)!.Button!);
        var guide = game.Get<BattlePassTaskTutorialSystem>().Behaviours[GameEvents.RunX2Boost];
        // Opens the window anew on each call, because the play press closes it, and reads the
        // items only after the tab click that fills them.
        BaseButton Play()
        {
            var window = game.Open<BattlePassWindow>();
            game.Click(window.GetTutorialTab(1)!);
            return window.TaskItems.First(item => item.Task?.Type == GameEvents.RunX2Boost).GetPlayButton();
        }

        game.Click(Play());
        Assert.Empty(game.ShownWindows.OfType<BattlePassWindow>());
        Assert.Equal(hud, arrow.Target);
        game.Run(6);
        Assert.False(arrow.IsShowing || guide.Started);

        game.Click(Play());
        // The waits of 4 before and after the HUD press add up to 8, longer than the 6 that ended
        // the untouched guide above, so the press must give the guide fresh time.
        game.Run(4);
        game.Click(hud);
        var boost = Assert.Single(game.ShownWindows.OfType<X2CashWindow>());
        game.Run(4);
        Assert.Equal(boost.GetTutorialButton(0), arrow.Target);
        game.Click(boost.GetTutorialButton(0));
        Assert.False(arrow.IsShowing || guide.Started);
    }

    [Fact]
    public void TheChallengeClosesItsWindowAndWalksToTheRoomOfARoomUpgradeTask()
    {
        using var game = HeadlessGame.Start();
        game.SetRank(13);
        game.Get<SevenDayChallengeTimeSystem>().SkipDay();
        var window = game.Open<SevenDayChallengeWindow>();
        var task = game.Get<SevenDayChallengeTaskSystem>().Tasks.First(task => task.ID == 8);
        Assert.Equal(GameEvents.UpgradeTycoonRoom, task.Type);

        game.Click(window.GetTaskItem(task)!.GetPlayButton(), settle: false);
        game.Run(1.5f);
        Assert.Empty(game.ShownWindows.OfType<SevenDayChallengeWindow>());
        var arrow = game.Arrow();
        // The target is a focus point under the room, not the room itself; the task's Param1 is
        // the room's id.
        Assert.True(arrow.Target is PointView { Type: PointType.FocusPoint } point
            && point.IsUnder(game.Get<TycoonRoomFactory>().GetById(task.Param1)!));
        Assert.True(game.Get<SevenDayChallengeTaskTutorialSystem>().Behaviours[GameEvents.UpgradeTycoonRoom].Started);

        game.Run(6);
        Assert.False(arrow.IsShowing);
        Assert.All(game.Get<SevenDayChallengeTaskTutorialSystem>().Behaviours.Values, guide => Assert.False(guide.Started));
    }
}
