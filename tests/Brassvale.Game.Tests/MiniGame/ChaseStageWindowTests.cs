/*
 * Opens the stage window over challenge 2, compares its rows with that challenge's config, then
 * leaves through the button found by its text token.
 */
namespace Brassvale.Game.Tests;

public sealed class ChaseStageWindowTests
{
    [Fact]
    public void TheStageWindowListsTheStagesAndItsButtonLeavesForTheStation()
    {
        using var game = ChasePlay.OpenedGame(2);
        game.EnterChase();
        var window = game.Open<RunnerGameRewardWindow>();
        Assert.True(window.IsLive);
        var rows = window.FindAll<TapGameStageRowUI>();
        var config = game.Balance.MiniGames[1];
        Assert.Equal(config.Stages.Count, rows.Count);
        // Compares the reward counts row by row, so the stages must also be listed in the order of
        // the config.
        Assert.Equal(config.Stages.Select(stage => stage.Rewards.Count), rows.Select(row => row.FindAll<TapGameRewardItemUI>().Count));
        Assert.All(rows, row => Assert.True(row.Covered));
        Assert.Equal(config.Stages.Count, window.FindAll<StarUIView>().Count(star => star.IsLive && !star.IsActive));

        game.Click(window.FindAll<BaseButton>().First(button => button.Texts.Any(text => text.Token == "CONTINUE")), settle: false);
        game.BackOnStation();
        // Leaving without a win keeps the player on challenge 2.
        Assert.Equal(2, game.Get<GameParamFactory>().GetParamValue(GameParamOwnerType.GameSystem, GameParamType.MiniGameId));
    }
}
