/*
 * Follows the HUD's prisoner timer through its states in one running game. The countdown is read
 * first, then the registration line is filled so that the car has to wait, and a press moves the
 * camera to that line's room. Once the line is free again and the flag is set, a press opens room
 * 4's window instead, where a purchase shortens the car's interval.
 */
namespace Brassvale.Game.Tests;

public class PrisonerTimerViewTests
{
    [Fact]
    public void TheHudCountsDownToTheCarSaysWhenItWaitsAndAPressShowsTheFullLineOrOpensThePatrolOffice()
    {
        using var game = LegacyPlay.Start();
        var view = game.Get<LevelSystem>().SceneRoot.Find<PrisonerTimerView>(includeInactive: true)!;
        var spawner = game.Get<SpawnPrisonerSystem>();
        Assert.Equal(PrisonerTimerView.ViewState.Opened, view.State);
        Assert.False(view.ShowsBlocked);
        // More than 2 seconds must be left so that the countdown is still showing after the short
        // run below.
        game.RunUntil(() => !spawner.Timer.IsPaused && spawner.Timer.LeftValue > 2, 60);
        game.Run(0.2f);
        Assert.EndsWith("s", view.TimerText);
        Assert.Matches(@"\d", view.TimerText);

        var line = game.Get<RoomQueueSystem>().GetQueueBlock(PrisonerBehaviour.RegistrationRoomId, QueueRoomType.TycoonRoom)!;
        // With every point reserved, nobody from the car can join the line, which is what alerts
        // it.
        foreach (var point in line.BlockPoints) point.SetReserved(true);
        game.RunUntil(() => spawner.Car!.Alerted, 90);
        game.Run(0.5f);
        Assert.True(view.ShowsBlocked);

        // Starting the camera elsewhere proves that the press moved it; the distance below uses
        // only X and Z, so height does not count.
        game.Get<GameCamera>().Position = new Vector3(-10, 0, 0);
        game.Click(view.Button);
        game.Run(1.5f);
        var room = game.TycoonRoom(PrisonerBehaviour.RegistrationRoomId).Position;
        Assert.True(Vector2.Distance(new(room.X, room.Z), new(game.Get<GameCamera>().Position.X, game.Get<GameCamera>().Position.Z)) < 1.5f);
        Assert.False(game.Window<TycoonRoomWindow>().Active);

        // The points are freed before the car is forced, or the view would stay blocked.
        foreach (var point in line.BlockPoints) point.SetReserved(false);
        spawner.ForceCar();
        game.Run(0.5f);
        Assert.False(view.ShowsBlocked);
        Assert.Equal(PrisonerTimerView.ViewState.Opened, view.State);

        // Otherwise a press opens the room whose map sets the car's interval, once the tutorial has shown it.
        game.Get<GameFlags>().Set(GameFlag.TycoonRoom4Opened);
        game.Click(view.Button);
        var window = game.Window<TycoonRoomWindow>();
        Assert.True(window.Active);
        Assert.Same(game.TycoonRoom(4), window.Room);

        // Its map, bought from the window, brings the cars sooner.
        var interval = spawner.Timer.TargetValue;
        game.Give(GameParamType.Soft, 1000);
        game.Click(window.GetTutorialButton(0)!);
        Assert.Equal(1, game.Get<TycoonItemsFactory>().GetItem(4, GameParamType.TycoonRoom4Item1)!.Level);
        Assert.True(spawner.Timer.TargetValue < interval);
        Assert.Empty(game.TakeErrors());
    }
}
