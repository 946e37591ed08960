/*
 * Tests the fortune wheel from the weighted draw to the payment of the prize. The draw is checked
 * by calling GetRandomId with a fixed roll; the other tests play through the window. There a spin
 * sets Drawn at the click, the wheel turns or is skipped, and the prize is granted a moment later
 * or when the window closes. Granting raises the count that leads to an epic spin, and until then
 * no further spin may start.
 */
namespace Brassvale.Game.Tests;

public sealed class WheelOfFortuneTests
{
    /// <summary>
    /// The hard weight is 10 minus the normal one, so a hard spin draws from other numbers than an
    /// ad spin and a mix-up of the two shows.
    /// </summary>
    private static FortuneReward Row(int id, float weight, GameParamType type = GameParamType.Hard, bool epic = false) =>
        new() { Id = id, Weight = weight, HardWeght = 10 - weight, IsEpic = epic, Reward = new Reward(type, 5) };

    /// <summary>
    /// For a hard spin the weights are 9, 10 and 7: a roll of 10 passes the first 9 and ends on row
    /// 1. An epic spin has row 2 as its only candidate and a daily spin the soft row 1, whatever
    /// the roll.
    /// </summary>
    public static TheoryData<FortuneSpinType, float, int> Draws => new()
    {
        // Weights 1, 0, 3: a roll of exactly 1 ends on the first row.
        { FortuneSpinType.FreeAdSpin, 1, 0 },
        { FortuneSpinType.FreeAdSpin, 1.01f, 2 },
        { FortuneSpinType.FreeAdSpin, 0, 0 },
        { FortuneSpinType.HardSpin, 10, 1 },
        { FortuneSpinType.EpicSpin, 0.5f, 2 },
        { FortuneSpinType.FreeDailySpin, 0, 1 },
    };

    [Theory]
    [MemberData(nameof(Draws))]
    public void TheDrawWalksTheWeightsOfItsCandidates(FortuneSpinType type, float roll, int expected)
    {
        List<FortuneReward> rows = [Row(0, 1), Row(1, 0, GameParamType.Soft), Row(2, 3, epic: true)];
        Assert.Equal(expected, WheelOfFortuneSystem.GetRandomId(rows, type, _ => roll));
    }

    [Fact]
    public void ADailySpinWithoutASoftSlotOrAnEpicSpinWithoutEpicSlotsFallsBackToTheFirst()
    {
        List<FortuneReward> rows = [Row(0, 1), Row(1, 2)];
        // Rolling the full total would end on the last row if both were drawn from, so the 0 shows
        // that the fallback was used.
        Assert.Equal(0, WheelOfFortuneSystem.GetRandomId(rows, FortuneSpinType.FreeDailySpin, total => total));
        Assert.Equal(0, WheelOfFortuneSystem.GetRandomId(rows, FortuneSpinType.EpicSpin, total => total));
    }

    [Fact]
    public void TheDailySpinLandsOnTheCashSlotAndPaysThatMuchIncomeAfterASkip()
    {
        using var game = HeadlessGame.Start();
        game.NextDay();
        game.CloseWindows();
        game.ClickHud(GamePlayElement.WheelOfFortuneButton);
        var wheel = game.Window<WheelOfFortuneWindow>();
        Assert.True(wheel.DailyButton.IsLive && !wheel.HardButton.IsLive);
        var row = game.Balance.FortuneRewards.First(reward => reward.Reward.Type == GameParamType.Soft);
        // The slot's amount is a time in seconds, shown on the wheel in minutes; what gets paid is
        // the income earned in that time.
        var income = game.Get<ICalculationSystem>().GetIncomeByTime(row.Reward.Amount);
        Assert.Equal($"{row.Reward.Amount / 60}Min", wheel.Slots[row.Id].ValueText);
        var cash = game.Purse(GameParamType.Soft).Value;

        game.Click(wheel.DailyButton, settle: false);
        game.Run(1);
        Assert.True(wheel.IsSpinning && wheel.SkipButton.IsLive);
        game.Click(wheel.SkipButton, settle: false);
        game.Step(2);
        Assert.False(wheel.IsSpinning);
        Assert.All(wheel.Slots, slot => Assert.IsType<WheelObjectView>(slot.Parent));
        // A hair short of a whole turn is the same place as zero.
        Assert.Equal(0, ((wheel.WheelAngle - 360f / wheel.CountItems * row.Id) % 360 + 540) % 360 - 180, 0.01);
        // The wheel has stopped but the prize is still waiting; it is paid during the run of 0.6
        // that follows.
        Assert.Equal(cash, game.Purse(GameParamType.Soft).Value);

        game.Run(0.6f);
        Assert.Equal(income, game.Purse(GameParamType.Soft).Value - cash, 0.5);
        Assert.Equal(income.ToFormattedString(), wheel.PrizeText);
        Assert.Equal(1, game.Get<WheelOfFortuneSystem>().EpicRewardSpinsProgress.CurrentValue);
        Assert.True(wheel.HardButton.IsLive && !wheel.DailyButton.IsLive);
    }

    [Fact]
    public void NoSpinStartsWhileAPrizeWaitsAndClosingGrantsItAtOnce()
    {
        using var game = HeadlessGame.Start();
        game.Give(GameParamType.Hard, 100);
        // Uses up the daily spin first, because the hard button is not live while a daily spin is
        // on offer.
        game.Get<WheelOfFortuneSystem>().TakeDailySpin();
        var wheel = game.Open<WheelOfFortuneWindow>();
        var hard = game.Purse(GameParamType.Hard).Value;
        game.Click(wheel.HardButton, settle: false);
        // The price is taken at the click, before the wheel has stopped or a prize is granted.
        Assert.Equal(hard - wheel.HardPrice, game.Purse(GameParamType.Hard).Value);

        game.Click(wheel.SkipButton, settle: false);
        game.Step(2);
        var drawn = wheel.Drawn!;

        // Even a button that a repaint has lit again is refused until the prize is granted.
        foreach (var button in new[] { wheel.HardButton, wheel.FreeButton, wheel.DailyButton })
        {
            button.SetInteractable(true);
            button.SimulateClick();
        }

        // This run is kept short so that the prize is still waiting. A spin let through would take
        // the price again or replace Drawn.
        game.Run(0.2f);
        Assert.Equal(hard - wheel.HardPrice, game.Purse(GameParamType.Hard).Value);
        Assert.Same(drawn, wheel.Drawn);

        var before = Holdings.Of(game);
        game.Windows.CloseWindow(wheel);
        Assert.Null(wheel.Drawn);
        Assert.Equal(1, game.Get<WheelOfFortuneSystem>().EpicRewardSpinsProgress.CurrentValue);
        Assert.NotEqual("", Holdings.Of(game).GainSince(before));
    }

    [Fact]
    public void AVideoSpinCountsForTasksOnlyWhenTheVideoWasWatchedAndThenWaitsForItsCooldown()
    {
        using var game = HeadlessGame.Start();
        // With no ad tickets left, the free spin has to go through the notice, which can be closed
        // early or left to run out.
        game.Purse(GameParamType.AdTickets).SetValue(0, true);
        var spins = 0;
        game.Get<GameTaskSystem>().OnTasksAction += (kind, _) => spins += kind == GameEvents.RunWheelOfFortune ? 1 : 0;
        game.Run(2);
        Assert.Equal(1, game.Badge(BadgeNotificationType.LuckyWheel));
        var wheel = game.Open<WheelOfFortuneWindow>();

        game.Click(wheel.FreeButton, settle: false);
        game.Run(1);
        // Closing the notice early gives neither a spin nor a count for tasks, and the button can
        // be pressed again.
        game.Click(game.Get<SafetyNoticeView>().CloseButton);
        Assert.Equal(0, spins);
        Assert.False(wheel.IsSpinning);

        game.Click(wheel.FreeButton, settle: false);
        game.Run(SafetyNoticeView.Duration + 0.5f);
        Assert.Equal(1, spins);
        Assert.True(wheel.IsSpinning);
        Assert.Equal(0, game.Badge(BadgeNotificationType.LuckyWheel));
        game.Windows.CloseWindow(wheel);
        game.Run(1);

        // Only 30 seconds have passed, so the cooldown must have survived the restart. Running for
        // the full cooldown time then makes the free spin available again.
        game.Restart(TimeSpan.FromSeconds(30));
        Assert.False(game.Get<WheelOfFortuneSystem>().FreeIsAvailable());
        game.Run(game.Balance.WheelOfFortuneTime);
        Assert.True(game.Get<WheelOfFortuneSystem>().FreeIsAvailable());
    }

    [Fact]
    public void AfterEnoughSpinsTheNextOneIsEpic()
    {
        using var game = HeadlessGame.Start();
        var system = game.Get<WheelOfFortuneSystem>();
        system.EpicRewardSpinsProgress.SetCurrent(game.Balance.WheelOfFortuneEpicSpinsCount - 1);
        system.EpicRewardSpinsProgress.Change(1);
        Assert.True(system.EpicRewardSpinsProgress.IsCompleted);
        game.NextDay();

        var wheel = game.Open<WheelOfFortuneWindow>();
        // A daily spin normally lands on a soft slot; the full count has to override that and draw
        // an epic one.
        game.Click(wheel.DailyButton, settle: false);
        Assert.True(wheel.Drawn!.IsEpic);
        game.Click(wheel.SkipButton, settle: false);
        game.Run(1);
        // The count starts over with the epic spin itself as the first, so it reads 1 and not 0.
        Assert.Equal(1, system.EpicRewardSpinsProgress.CurrentValue);
    }
}
