/*
 * Starts boost 1 before the first pay has come, then checks that the bubble offers 10 and that a
 * tap adds the same 10 to the soft currency, so text and payment have to agree.
 */
namespace Brassvale.Game.Tests;

public class ClickerRoomBoostTests
{
    [Fact]
    public void TheDoubleIncomeBoostDoublesTheFirstStationsClickerPay()
    {
        using var game = LegacyPlay.Start();
        var boosts = game.Get<BoostSystem>();
        boosts.PlayBoost(boosts.GetBoostById(1)!);
        var bubble = game.Get<ClickerRoomCyclesSystem>().GetRoomIncomeBubbleView(1)!;
        game.RunUntil(() => bubble.IncomeShown, 240);
        Assert.Equal("10", bubble.IncomeText);

        var soft = game.Get<ICurrencySystem>().Soft;
        var before = soft.Value;
        game.Tap(bubble);
        Assert.Equal(before + 10, soft.Value);
        Assert.Empty(game.TakeErrors());
    }
}
