namespace Brassvale.Game.Tests;

public class ClickerRoomRestartTests
{
    public enum Away { Quit, Kill, Visit }

    [Theory]
    [InlineData(Away.Quit)]
    [InlineData(Away.Kill)]
    [InlineData(Away.Visit)]
    public void PayLeftWaitingIsShownAfterARestartOrAVisitAndATapCollectsItAndStartsTheRoomAgain(Away away)
    {
        using var game = LegacyPlay.Start();
        var bubble = game.Get<ClickerRoomCyclesSystem>().GetRoomIncomeBubbleView(1)!;
        game.RunUntil(() => bubble.IncomeShown, 240);
        var shown = bubble.IncomeText;
        // Long enough for a second prisoner to wait at the room's line behind the pay, and for an autosave.
        game.Run(SaveSystem.SAVE_TIME * 10 + 1);

        if (away == Away.Visit) game.VisitLevel(1);
        else game.Restart(kill: away == Away.Kill);
        if (game.Get<LevelSystem>().GetLevelId() != LegacyStation.LevelId) game.VisitLevel(LegacyStation.LevelId);
        var cycles = game.Get<ClickerRoomCyclesSystem>();
        bubble = cycles.GetRoomIncomeBubbleView(1)!;
        Assert.True(bubble.IncomeShown);
        Assert.False(bubble.ResourceShown);
        Assert.Equal(shown, bubble.IncomeText);

        var soft = game.Get<ICurrencySystem>().Soft;
        var before = soft.Value;
        game.Tap(bubble);
        Assert.Equal(before + cycles.GetRoomIncome(game.ClickerRoom(1)), soft.Value);
        Assert.False(bubble.IncomeShown);

        // The room works again: each pay that comes is collected, and the line does not fill up behind it.
        var collected = 0;
        var line = game.Get<RoomQueueSystem>().GetQueueBlock(1, QueueRoomType.ClickerRoom)!;
        for (var seconds = 0f; seconds < 200; seconds += 1)
        {
            game.Run(1);
            if (!bubble.IncomeShown) continue;
            game.Tap(bubble);
            collected++;
        }

        Assert.True(collected >= 3, $"Only {collected} pays came in 200 s.");
        Assert.False(line.IsQueueIsFull());
        Assert.Empty(game.TakeErrors());
    }
}
