/*
 * Checks what clicker rooms keep over a restart. The first test buys, upgrades and automates
 * rooms, ends the game normally or by a kill, and compares levels, cards, window, statistics and
 * pay. The second replaces the stored record with one that has no room list and checks what is
 * loaded in its place. After each restart the legacy station is visited if the game came up on
 * another level, and the rooms are looked up again.
 */
namespace Brassvale.Game.Tests;

public class ClickerRoomSaveTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BoughtUpgradedAndAutomatedRoomsAreAsLeftAfterARestart(bool kill)
    {
        using var game = LegacyPlay.Start();
        var soft = game.Get<ICurrencySystem>().Soft;
        game.Give(GameParamType.Soft, 200 - soft.Value);
        game.Tap(game.ClickerRoom(2));
        Assert.True(game.ClickerRoom(2).IsUnlocked());
        game.Run(3);
        game.Give(GameParamType.Soft, 1000);
        // The room is already bought, so this tap opens its window; two upgrades then take it from
        // level 1 to 3.
        game.Tap(game.ClickerRoom(2));
        game.Click(game.Window<ClickerRoomWindow>().UpgradeButton);
        game.Click(game.Window<ClickerRoomWindow>().UpgradeButton);
        game.CloseWindows();
        Assert.Equal(3, game.ClickerRoom(2).Level);
        game.AutomateClickerRoom(1);
        // ToList makes a copy, so the cards are compared after the restart with what they were
        // before it.
        var cards = game.ClickerRoom(1).AutomateCardIdList.ToList();
        Assert.NotEmpty(cards);

        // A kill keeps what the last autosave wrote, the cash spent and the rooms together.
        game.Run(SaveSystem.SAVE_TIME + 1);
        game.Restart(kill: kill);
        if (game.Get<LevelSystem>().GetLevelId() != LegacyStation.LevelId) game.VisitLevel(LegacyStation.LevelId);

        var (first, second) = (game.ClickerRoom(1), game.ClickerRoom(2));
        Assert.Equal((1, 3), (first.Level, second.Level));
        Assert.True(first.Automate);
        Assert.Equal(cards, first.AutomateCardIdList);
        Assert.False(second.Automate);
        // A bought room must not offer its tablet again.
        Assert.False(game.Get<ClickerRoomTabletSystem>().GetTablet(2)!.IsLive);

        game.Tap(second);
        var window = game.Window<ClickerRoomWindow>();
        Assert.Same(second, window.Room);
        Assert.Equal($"{"LVL".ToLocalized()}: 3", window.LevelText);
        game.Click(window.LeftArrow);
        Assert.Same(first, window.Room);
        Assert.Contains($">{"ON".ToLocalized()}<", window.AutomationText);
        game.CloseWindows();

        // The automated room pays by itself: its cycle runs and no bubble waits for a tap.
        var bubble = game.Get<ClickerRoomCyclesSystem>().GetRoomIncomeBubbleView(1)!;
        var before = soft.Value;
        game.RunUntil(() => game.Get<ICurrencySystem>().Soft.Value > before, 240);
        Assert.False(bubble.IncomeShown);

        game.Click(game.Window<LegacyMainWindow>().StatisticButton.Button!);
        var rows = game.Window<StatisticWindow>().FindAll<StatisticWindowClickerRoom>().Where(row => row.IsLive).ToList();
        Assert.Equal([1, 2], rows.Select(row => row.ID));
        // Row 1 is room 2, whose income must not be loaded as zero.
        Assert.DoesNotContain(">0/", rows[1].IncomeText);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void ARecordWithoutRoomsLoadsTheStartLevelsAndKeepsThePay()
    {
        using var game = LegacyPlay.Start();
        game.Give(GameParamType.Soft, 200 - game.Get<ICurrencySystem>().Soft.Value);
        game.Tap(game.ClickerRoom(2));
        // This restart gets the record written, so there is one to replace; the check below
        // confirms that it holds the room list that the new text leaves out.
        game.Restart();
        if (game.Get<LevelSystem>().GetLevelId() != LegacyStation.LevelId) game.VisitLevel(LegacyStation.LevelId);

        var key = game.Get<LevelSystem>().GetSaveKey(ClickerCyclesSaveSystem.KEY);
        Assert.Contains("\"Rooms\"", game.Store.GetString(key));
        game.Store.SetString(key, """{"Items":[{"RoomId":1,"Amount":7,"ResourceIn":0,"ResourceOut":0}],"Cells":[]}""");
        // The edited text is flushed and the game then killed, because a normal quit could save
        // again and overwrite it.
        game.Store.Flush();
        game.Restart(kill: true);
        if (game.Get<LevelSystem>().GetLevelId() != LegacyStation.LevelId) game.VisitLevel(LegacyStation.LevelId);

        // Without a room list both rooms fall back to their start levels, 1 and 0. The purchase of
        // room 2 is gone and its tablet is back, while the amount of 7 still loads from the Items
        // entry.
        Assert.Equal((1, 0), (game.ClickerRoom(1).Level, game.ClickerRoom(2).Level));
        Assert.False(game.ClickerRoom(1).Automate);
        Assert.True(game.Get<ClickerRoomTabletSystem>().GetTablet(2)!.IsLive);
        Assert.Equal(7, game.Get<ClickerRoomCyclesSystem>().GetSaveData()[0].Amount);
        Assert.Empty(game.TakeErrors());
    }
}
