/*
 * Plays the orders feature from the player's side: buttons in OrdersWindow accept, reject, claim
 * and renew, and the tests then read the currencies, the badge and the lists in OrdersSystem. Each
 * test gets its own game from Start, which has to set OrdersOpened before the window is used. Some
 * tests call OrdersSystem directly to reach a state quickly, such as an exhausted set. After a
 * restart the systems are fetched from the game again rather than reused.
 */
namespace Brassvale.Game.Tests;

public sealed class OrdersTests
{
    [Fact]
    public void AnOrderIsAcceptedDeliveredAfterARestartAndClaimed()
    {
        using var game = Start();
        var window = game.Open<OrdersWindow>();
        // Two steps to the right lead from the first order to index 2, the one whose pay is read
        // below.
        game.Click(window.ButtonNamed("Right"));
        game.Click(window.ButtonNamed("Right"));
        // ConvertAll copies the amounts into a new list at once, so the expected pay no longer
        // depends on the order, which is gone after the claim.
        var pay = game.Get<OrdersSystem>().Orders[2].Rewards.ConvertAll(reward => reward.Amount);
        game.Click(window.ButtonNamed("Accept"));

        game.Restart();
        game.CloseWindows();
        game.RunUntil(() => game.Get<OrdersSystem>().CurrentOrder!.IsCompleted(), 400);
        var currency = game.Get<ICurrencySystem>();
        var tokens = currency.GetCurrencyValue(GameParamType.Tokens);
        game.Click(game.Open<OrdersWindow>().ButtonNamed("Claim"));

        // Tokens are compared as a gain but prestige as a whole balance, so the rewards must be
        // listed tokens first and prestige must stand at zero before the claim.
        Assert.Equal(pay, [currency.GetCurrencyValue(GameParamType.Tokens) - tokens, game.Prestige()]);
        Assert.Empty(game.Get<OrdersSystem>().Orders);
        game.RunUntil(() => game.Window<OrdersWindow>().ButtonNamed("Reject").IsLive, game.Balance.OrdersTimer + 1);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    public void AVideoAcceptsAnOrderAndDoublesAllButTheBox(int index, int factor)
    {
        using var game = Start();
        game.Give(GameParamType.AdTickets, 1);
        var order = game.Get<OrdersSystem>().Orders[index];
        // Worked out before the click, because the video changes the rewards inside this same
        // order object. With factor 2 a reward of 5 must read 10 afterwards.
        var expected = order.Rewards.ConvertAll(reward => reward.Amount * factor);
        var window = game.Open<OrdersWindow>();
        game.Click(window.FindAll<OrderWindowCharacterButton>()[index]);
        Assert.Equal(!order.IsBoxOrder, window.ButtonNamed("Accept").IsLive);

        game.Click(window.ButtonNamed("AcceptByAd"));

        Assert.Same(order, game.Get<OrdersSystem>().CurrentOrder);
        Assert.Equal(expected, order.Rewards.Select(reward => reward.Amount));
    }

    [Fact]
    public void TheBadgeCountsWhatCanStillBeAcceptedAndGemsBuyANewSet()
    {
        using var game = Start();
        game.Give(GameParamType.Hard, game.Balance.OrdersHardPrice);
        var (badge, hard) = (game.InScene<MainWindowOrderButton>().Offers,
            game.Get<GlobalCurrencySystem>().GetCurrency(GameParamType.Hard)!);
        var window = game.Open<OrdersWindow>();
        Assert.Equal("3", badge.Label.Text);

        game.Click(window.ButtonNamed("Reject"));
        Assert.Equal("2", badge.Label.Text);

        // Rejecting one of three offers leaves 2 on the badge. Accepting another and abandoning it
        // must switch the badge off, not merely lower it to 1.
        game.Click(window.ButtonNamed("Right"));
        game.Click(window.ButtonNamed("Accept"));
        game.Click(window.ButtonNamed("Abandon"));
        Assert.False(badge.Active);

        var left = hard.Value - game.Balance.OrdersHardPrice;
        game.Click(window.ButtonNamed("Renew"));
        Assert.Equal((true, "3", left), (badge.Active, badge.Label.Text, hard.Value));
    }

    [Fact]
    public void OrdersReturnAfterACooldownThatRanOutUnheard()
    {
        using var game = Start();
        var orders = game.Get<OrdersSystem>();
        // List.ForEach throws if the list is altered while it runs, so this depends on RejectOrder
        // leaving Orders itself intact.
        orders.Orders.ForEach(orders.RejectOrder);
        var timer = orders.OrderTimer;
        // Puts the timer at its target, already completed and saved, so the restarted game finds a
        // finished cooldown instead of seeing it end.
        timer.SetData(
            timer.TargetValue, timer.TargetValue, GameProgressState.Completed, looped: false, updatable: true, save: true);

        game.Restart();

        Assert.Equal(3, game.Get<OrdersSystem>().GetAvailableOrders());
    }

    /// <summary>
    /// In the first row kinds 2 and 3 tie at 3 prisoners: the lower id wins and the request stays
    /// within 2 to 3, despite a maximum of 10. With empty cells kind 1 is asked for, and the amount
    /// is exactly the minimum of 2.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 3, 3, 1 }, 2, 3)]
    [InlineData(new[] { 0, 0, 0, 0 }, 1, 2)]
    public void CustomersAskForTheCommonestKindAndNoMoreThanAreJailed(int[] stock, int kind, int most)
    {
        using var game = Start();
        (game.Balance.OrdersMinValue, game.Balance.OrdersMaxValue) = (2, 10);
        var orders = game.Get<OrdersSystem>();
        // Resource ids count from 1, hence the shift into the zero-based stock array.
        foreach (var resource in orders.Resources) resource.Amount = stock[resource.Id - 1];

        orders.RenewOrders();

        Assert.Equal(3, orders.Orders.DistinctBy(order => order.CharacterType).Count());
        Assert.All(orders.Orders.Select(order => Assert.Single(order.Values)), request =>
        {
            Assert.Equal(kind, request.ResourceId);
            Assert.InRange(request.TargetValue, 2, most);
        });
    }

    private static HeadlessGame Start()
    {
        // The bus timer far exceeds the 400 allowed for a delivery, so prisoners are carried off
        // for the order and not by the regular departure.
        var game = StationPlay.StartStaffed(balance => balance.BusTimer = 10_000);
        game.Get<GameFlags>().Set(GameFlag.OrdersOpened);
        return game;
    }
}
