/*
 * Tests the in-app catalogue: that a purchase is saved together with what its listeners grant,
 * that it does not suppress the next welcome-back window, and that a sold-out product restocks by
 * timer. Two tests add a gem product through WithGems, while the timer test uses a product from
 * the standard balance.
 */
namespace Brassvale.Game.Tests;

public class CatalogueTests
{
    private const int GemsId = 9001, FreeBoxId = 1;

    private static HeadlessOptions WithGems => new()
    {
        Balance = balance => balance.InApps.Add(
            new InAppsConfig { Id = GemsId, Type = GameParamType.Hard, Amount = 80, Price = 4.99f, ShopId = "gems" }),
    };

    [Fact]
    public void AChoiceIsSavedWithAllItsGrantsAndCannotNest()
    {
        using var game = HeadlessGame.Start(WithGems);
        var catalogue = game.Get<IInAppSystem>();
        var gems = catalogue.GetInAppById(GemsId)!.Config;
        var before = (game.Purse(GameParamType.Hard).Value, game.Purse(GameParamType.Tokens).Value);
        // The listener grants tokens and tries to buy again from inside the purchase. The totals
        // of 80 and 7 below show that the inner attempt did nothing, since a nested purchase would
        // have granted more.
        catalogue.OnPurchased += (_, _) =>
        {
            game.Give(GameParamType.Tokens, 7);
            catalogue.Purchase(gems, InAppPlacement.Shop);
        };
        Assert.Equal("4.99 (demo)", catalogue.GetInAppPrice(gems));

        catalogue.Purchase(gems, InAppPlacement.Shop);
        // A killed game keeps only what was already saved, so both grants must have been written
        // as part of the purchase.
        game.Restart(kill: true);

        Assert.Equal((before.Item1 + 80, before.Item2 + 7),
            (game.Purse(GameParamType.Hard).Value, game.Purse(GameParamType.Tokens).Value));
        Assert.True(game.Get<GameFlags>().Has(GameFlag.InAppWasBought));
    }

    [Fact]
    public void AFinishedChoiceDoesNotCostTheNextWelcomeBack()
    {
        using var game = HeadlessGame.Start(WithGems);
        var catalogue = game.Get<IInAppSystem>();
        catalogue.Purchase(catalogue.GetInAppById(GemsId)!.Config, InAppPlacement.Shop);
        game.Run(40);
        game.CloseWindows();

        game.SkipTime(TimeSpan.FromHours(1));
        game.Run(2);

        Assert.Contains(game.Window<ReturnToGameWindow>(), game.ShownWindows);
    }

    [Fact]
    public void TheLastUnitStartsATimerThatRunsOnWhileAwayAndRestocks()
    {
        using var game = HeadlessGame.Start();
        // A local function looks the product up anew each time, because a restart builds new
        // objects and a kept reference would show the old state.
        InApp Box() => game.Get<IInAppSystem>().GetInAppById(FreeBoxId)!;
        var timer = Box().Config.Timer;
        while (Box().Count > 0) Box().Change();

        // Being away for all but 100 seconds of the timer must leave at most 100. The floor of 60
        // allows for time that passes during the restart.
        game.Restart(TimeSpan.FromSeconds(timer - 100));
        Assert.Equal(0, Box().Count);
        Assert.InRange(Box().Time, 60, 100);

        // 120 seconds is more than can be left, so the timer ends and the full count returns.
        game.SkipTime(TimeSpan.FromSeconds(120));
        Assert.Equal((Box().Config.Count, 0), (Box().Count, Box().Time));
    }
}
