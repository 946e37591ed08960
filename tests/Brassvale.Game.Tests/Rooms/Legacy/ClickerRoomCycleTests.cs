/*
 * Covers states of the clicker rooms that ordinary play reaches slowly or rarely: tablets of free
 * and locked rooms, timers under automation, and the income bubble's reward queue, boost text and
 * plus sign. Each test starts its own legacy game and mostly calls the systems directly instead of
 * playing up to the state.
 */
namespace Brassvale.Game.Tests;

public class ClickerRoomCycleTests
{
    [Fact]
    public void TabletsShowFreeRoomsAsNowAndOpenTheNextRoomsOnAPurchase()
    {
        using var game = LegacyPlay.Start(new() { Balance = balance => balance.ClickerRoomViews.Find(row => row.RoomId == 2)!.Price = 0 });
        var tablets = game.Get<ClickerRoomTabletSystem>();
        Assert.Equal("Now", tablets.GetTablet(2)!.PriceText);
        Assert.True(tablets.GetTablet(2)!.Active);

        // Here room 1 starts locked, so the tablet of room 2 has to stay hidden until room 1 is
        // unlocked.
        using var hidden = LegacyPlay.Start(new() { Balance = balance => balance.ClickerRoomViews.Find(row => row.RoomId == 1)!.StartLevel = 0 });
        var second = hidden.Get<ClickerRoomTabletSystem>().GetTablet(2)!;
        Assert.False(second.Active);
        hidden.Get<ClickerRoomBuySystem>().Unlock(hidden.ClickerRoom(1));
        Assert.True(second.Active);
    }

    [Fact]
    public void AutomatingARunningRoomKeepsItsTimerAndTheProductionCanBeShortened()
    {
        using var game = LegacyPlay.Start();
        var (cycles, room) = (game.Get<ClickerRoomCyclesSystem>(), game.ClickerRoom(1));
        var timer = cycles.Cycles.Single(cycle => cycle.Room == room).Progress;
        // The timer has to be past 1, or a reset to zero could not be told from a value that was
        // kept.
        game.RunUntil(() => timer.IsActive && timer.CurrentValue > 1, 150);
        var automated = 0;
        cycles.OnAutomate += _ => automated++;
        var value = timer.CurrentValue;
        cycles.Automate(room);
        // Automating a room whose cycle is running must neither raise the event nor move the
        // timer.
        Assert.Equal((0, value), (automated, timer.CurrentValue));

        var production = game.Get<ClickerRoomProductionCyclesSystem>();
        production.SetCycleTarget(room, toDefault: false);
        Assert.Equal(9, production.GetProgress(room)!.TargetValue);
        production.SetCycleTarget(room, toDefault: true);
        Assert.Equal(production.GetCycleTime(1), production.GetProgress(room)!.TargetValue);
    }

    [Fact]
    public void ABubbleQueuesRewardsBehindARunningShowAndIgnoresAHalfGivenBoost()
    {
        using var game = LegacyPlay.Start();
        var bubble = game.Get<ClickerRoomCyclesSystem>().GetRoomIncomeBubbleView(1)!;
        bubble.PlayRewards("X2", [new Reward(GameParamType.Tokens, 10), new Reward(GameParamType.CharacterCards, 1, 3)]);
        bubble.PlayRewards("X9", [new Reward(GameParamType.Tokens, 4)]);
        // The first call queues two rewards and the second adds one, which makes three, while the
        // text stays with the show that is running.
        Assert.Equal(("X2", 3), (bubble.BoostText, bubble.PendingRewards.Count));
        // Both values are given, yet the running show keeps its text; the same kind of call is
        // accepted below once the show is over.
        bubble.UpgradeIncome(1, 2);
        Assert.Equal("X2", bubble.BoostText);

        game.RunUntil(() => !bubble.IsPlaying, 20);
        Assert.Empty(bubble.PendingRewards);
        // With only the first value given the text stays as it was, even with no show running. The
        // next call adds the second value and changes it to x1.5.
        bubble.UpgradeIncome(1.5f);
        Assert.Equal("X2", bubble.BoostText);
        bubble.UpgradeIncome(1.5f, 2);
        Assert.Equal("x1.5", bubble.BoostText);
    }

    [Fact]
    public void TheBubbleWearsThePlusOnceStaffCanBeBoughtAndTheRoomIconOtherwise()
    {
        using var game = LegacyPlay.Start();
        var bubble = game.Get<ClickerRoomCyclesSystem>().GetRoomIncomeBubbleView(1)!;
        game.Get<CharacterCardsFactory>().GetById(game.Balance.AutomateCharacterId)!.SetData(1, 0, true, 0);
        game.Give(GameParamType.Soft, 150);
        // The card is set up and the money is there, but the plus must wait for the flag set
        // below.
        Assert.False(bubble.PlusShown);

        game.Get<GameFlags>().Set(GameFlag.AutomateRoomOpened);
        game.Give(GameParamType.Soft, 1);
        Assert.True(bubble.PlusShown);
        // Spends everything above 50. The flag and the card are unchanged, so the plus disappears
        // because of the balance alone.
        game.Get<ICurrencySystem>().SpendCurrency(GameParamType.Soft, game.Get<ICurrencySystem>().Soft.Value - 50,
            SpendCurrencyPlace.None);
        Assert.False(bubble.PlusShown);
    }
}
