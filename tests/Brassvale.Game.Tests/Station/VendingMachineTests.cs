/*
 * Follows the vending machine from opening by rank, through stocking and a production cycle, to
 * collecting, and then checks that large takings survive a save. The first test goes through taps
 * and windows, while the second sets values directly and restarts.
 */
namespace Brassvale.Game.Tests;

public sealed class VendingMachineTests
{
    [Fact]
    public void AGoodIsStockedThroughTheWindowAndItsTakingsAreCollectedByATap()
    {
        // The machine and its first good both open at rank 2, so one rank change makes both
        // available.
        using var game = HeadlessGame.Start(
            new() { Balance = balance => balance.VendingMachineOpenedRank = balance.VendingItems[0].Rank = 2 });
        var machine = game.Get<VendingMachineSystem>();
        var (view, good) = (machine.VendingMachineView!, machine.Items[0]);
        Assert.False(view.Active || machine.Cycle.IsActive);
        game.SetRank(2);
        view.Show();
        // Gives the price of one level, enough for the single purchase below.
        game.Give(GameParamType.Soft, good.Config.Price);
        game.Run(1);

        game.Tap(view);
        game.Click(game.Window<SlotItemsWindow>().GetTutorialButton(1)!);
        game.CloseWindows();
        game.RunUntil(() => view.Bubble.IsShown, game.Balance.VendingMachineCycleTime + 1);
        Assert.Equal(good.Config.Income, machine.Income.Value);
        var soft = game.Get<ICurrencySystem>().GetCurrency(GameParamType.Soft)!;
        var before = soft.Value;
        game.Tap(view.Bubble, settle: false);

        // A lower bound, since soft currency from elsewhere may arrive along with the takings.
        Assert.True(soft.Value >= before + good.Config.Income);
        Assert.Equal((1, 0f, false), (good.Level, machine.Income.Value, view.Bubble.IsShown));
    }

    [Fact]
    public void LevelsAndTakingsBeyond32BitsSurviveARestart()
    {
        using var game = HeadlessGame.Start();
        game.Get<VendingMachineSystem>().Items[1].SetLevel(4);
        // Six billion exceeds even an unsigned 32-bit integer, which ends near 4.29 billion.
        game.Get<VendingMachineSystem>().Income.SetValue(6e9f, true);

        game.Restart();
        game.Get<VendingMachineSystem>().CollectIncome();

        // Neighbouring floats lie 512 apart at this size, so the tolerance of 1000 allows about
        // two steps.
        Assert.Equal(6_000_000_000, game.Store.ReadRecord<VendingMachineSaveData>("VENDING")!.Income, 1e3);
        Assert.Equal(4, game.Get<VendingMachineSystem>().Items[1].Level);
        Assert.True(game.Get<ICurrencySystem>().GetCurrencyValue(GameParamType.Soft) >= 6e9f);
    }
}
