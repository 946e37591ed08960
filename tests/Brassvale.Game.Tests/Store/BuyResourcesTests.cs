/*
 * Opens the window that sells a missing resource with too little hard currency and checks that a
 * refused purchase gives no answer, while closing the window or paying after a refill gives
 * exactly one.
 */
namespace Brassvale.Game.Tests;

public class BuyResourcesTests
{
    [Theory]
    [InlineData(false, new[] { false }, 0)]
    [InlineData(true, new[] { true }, 121)]
    public void ARefusalKeepsTheAskerListeningAndOnlyTheCloseOrThePurchaseAnswers(bool refill, bool[] answers, int spent)
    {
        using var game = HeadlessGame.Start();
        var hard = game.Purse(GameParamType.Hard);
        hard.SetValue(100, true);
        // At a price of 121 a purse of 100 is refused, and a refill to 200 leaves 79.
        var window = game.Open<BuyResourcesWindow>("RareCard", GameParamType.Tokens, 3, 0, 121);
        List<bool> told = [];
        window.OnBuyResources += told.Add;

        game.Click(window.BuyButton);
        Assert.Empty(told);
        Assert.Contains(window, game.ShownWindows);

        if (refill)
        {
            hard.SetValue(200, true);
            game.Click(window.BuyButton);
        }
        else game.Click(window.CloseButton!);

        Assert.Equal(answers, told);
        Assert.Equal((refill ? 200 : 100) - spent, hard.Value);
        Assert.DoesNotContain(window, game.ShownWindows);
    }
}
