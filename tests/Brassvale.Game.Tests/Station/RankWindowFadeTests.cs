/*
 * Gains exactly the prestige for rank 2 and samples the alpha of the window's frame during and
 * after each fade, first on opening and then on closing.
 */
namespace Brassvale.Game.Tests;

public class RankWindowFadeTests
{
    [Fact]
    public void TheNewRankCelebrationFadesInAndOutAsOne()
    {
        using var game = HeadlessGame.Start();
        game.CloseWindows();
        var window = game.Window<NewRankWindow>();
        var fade = window.Frame.Get<AlphaGuiAnimation>()!;
        Assert.NotNull(fade);

        var next = game.Balance.RankConfigs.First(row => row.Id == 2);
        game.Get<ICurrencySystem>().AddCurrency(GameParamType.Prestige, next.Exp, GetRewardPlace.Task);
        game.RunUntil(() => window.IsLive, 5);
        // The window already counts as live while still less than half visible.
        Assert.True(window.Frame.Alpha < 0.5f);
        game.Run(0.4f);
        Assert.Equal(1, window.Frame.Alpha, 0.001f);

        // The tap to go on is taken once the medal has landed.
        game.Run(1.5f);
        // Left unsettled so that the fade can be caught halfway, 0.1 after the click.
        game.Click(window.ContinueButton, settle: false);
        game.Run(0.1f);
        Assert.True(window.Frame.Alpha is > 0 and < 1);
        game.Run(0.3f);
        Assert.True(window.IsClosed);
        Assert.False(window.IsLive);
    }
}
