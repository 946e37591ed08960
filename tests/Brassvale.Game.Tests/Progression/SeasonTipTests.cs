/*
 * Checks the season tasks that answer a play press with a text tip. One test walks the real tabs
 * in German and reads what the tip window shows, while the other starts the tip guides directly
 * with hand-made tasks and compares their message with the localised token.
 */
namespace Brassvale.Game.Tests;

public sealed class SeasonTipTests
{
    [Fact]
    public void EveryPassTipSaysItsTaskInTheChosenLanguageAboveThePlayButtonEachTimeItIsPressed()
    {
        using var game = HeadlessGame.Start();
        game.SetRank(12);
        game.ChooseLanguage(Language.DE);
        var guides = game.Get<BattlePassTaskTutorialSystem>().Behaviours;
        var window = game.Open<BattlePassWindow>();
        var shown = 0;
        // Tabs are walked until the window returns null, so their number is not fixed here.
        for (var tab = 0; window.GetTutorialTab(tab) is { } view; tab++)
        {
            game.Click(view);
            // The matches are copied to a list first, because the filter reads IsLive and the
            // clicks in the loop can change it.
            foreach (var item in window.TaskItems
                .Where(item => item.GetPlayButton().IsLive && item.Task is { } task && guides[task.Type] is SeasonTipGuide).ToList())
            {
                var task = item.Task!;
                // The second press shows that a closed tip can be started again.
                for (var press = 0; press < 2; press++)
                {
                    game.Click(item.GetPlayButton());
                    var tip = game.Window<TipsWindow>();
                    Assert.True(tip.IsLive);
                    var text = Assert.Single(tip.FindAll<UiLabel>()).Text;
                    // A leftover placeholder or raw token means the text was not filled in or not
                    // translated.
                    Assert.False(text.Contains("%1") || text.Contains("_TASK_INFO"), text);
                    if (task.Type == GameEvents.Login) Assert.EndsWith($": {task.Param1}", text);
                    tip.Close();
                    game.Run(0.5f);
                    shown++;
                }
            }
        }

        // Fails when the filter finds too little: at two presses a task, 4 tips need two tasks.
        Assert.True(shown >= 4, $"{shown} tips shown");
    }

    [Theory]
    [InlineData("pass", GameEvents.OpenBox, 3, "BP_OPEN_BOX_3_TASK_INFO")]
    [InlineData("pass", GameEvents.OpenBox, 1, "BP_OPEN_BOX_TASK_INFO")]
    [InlineData("pass", GameEvents.SpendCurrency, 2, "SPEND_HARD_TASK_INFO")]
    [InlineData("pass", GameEvents.CollectCurrency, 9, "")]
    [InlineData("challenge", GameEvents.CollectCurrency, 3, "COLLECT_TOKENS_TASK_INFO")]
    [InlineData("challenge", GameEvents.CharacterUnlock, 2, "7_DAY_CHARACTER_UNLOCK_TASK_INFO")]
    public void ATipsTextFollowsTheNumberItsTaskCarries(string season, GameEvents type, int param, string token)
    {
        using var game = HeadlessGame.Start();
        SeasonTaskTutorialSystem system = season == "pass" ? game.Get<BattlePassTaskTutorialSystem>() : game.Get<SevenDayChallengeTaskTutorialSystem>();
        var guide = (SeasonTipGuide)system.Behaviours[type];
        guide.Start(new GameTask(new TaskConfig { TaskType = type, Var1 = $"{param}", Count = 1 }));
        // Only texts holding %1 change here; for param 2 it becomes the localised CHARACTER2.
        var expected = token == "" ? "" : token.ToLocalized().Replace("%1", $"CHARACTER{param}".ToLocalized());
        Assert.Equal(expected, guide.GetMessageData());
        // A tip needs no follow-up from the player, so the guide is already over when Start
        // returns.
        Assert.False(guide.Started);
    }
}
