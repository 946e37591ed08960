namespace Brassvale.Game.Tests;

public class PrisonerTimerViewTests
{
    [Fact]
    public void TheHudCountsDownToTheCarSaysWhenItWaitsAndAPressShowsTheFullLine()
    {
        using var game = LegacyPlay.Start();
        var view = game.Get<LevelSystem>().SceneRoot.Find<PrisonerTimerView>(includeInactive: true)!;
        var spawner = game.Get<SpawnPrisonerSystem>();
        Assert.Equal(PrisonerTimerView.ViewState.Opened, view.State);
        Assert.False(view.ShowsBlocked);
        game.RunUntil(() => !spawner.Timer.IsPaused && spawner.Timer.LeftValue > 2, 60);
        game.Run(0.2f);
        Assert.EndsWith("s", view.TimerText);
        Assert.Matches(@"\d", view.TimerText);

        var line = game.Get<RoomQueueSystem>().GetQueueBlock(1, QueueRoomType.ClickerRoom)!;
        foreach (var point in line.BlockPoints) point.SetReserved(true);
        game.RunUntil(() => spawner.Car!.Alerted, 90);
        game.Run(0.5f);
        Assert.True(view.ShowsBlocked);

        game.Get<GameCamera>().Position = new Vector3(30, 0, 20);
        game.Click(view.Button);
        game.Run(1.5f);
        var room = game.ClickerRoom(1).Position;
        Assert.True(Vector2.Distance(new(room.X, room.Z), new(game.Get<GameCamera>().Position.X, game.Get<GameCamera>().Position.Z)) < 1.5f);

        line.BlockPoints[0].FreePoint();
        game.Run(0.5f);
        Assert.False(view.ShowsBlocked);
        Assert.Equal(PrisonerTimerView.ViewState.Opened, view.State);
        Assert.Empty(game.TakeErrors());
    }
}
