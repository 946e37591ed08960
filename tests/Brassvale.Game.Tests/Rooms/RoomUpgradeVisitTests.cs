/*
 * Starts an hour-long upgrade, travels to an event location and back four times, and compares the
 * upgrade's progress with the game clock. TimeDone reads the progress in seconds. EnterEvent and
 * LeaveEvent each start a scene change and run the game until it has arrived, so the loading time
 * counts as well.
 */
namespace Brassvale.Game.Tests;

/// <summary>A room upgrade on the station runs in real time whatever the player visits meanwhile.</summary>
public sealed class RoomUpgradeVisitTests
{
    private const int RoomId = RoomPlay.Registration;

    [Theory]
    [InlineData(EventType.London, false)]
    [InlineData(EventType.London, true)]
    [InlineData(EventType.FBI, false)]
    public void AnUpgradeGainsTheTimeThatPassedOverAnyNumberOfVisitsToTheEvent(EventType type, bool killedInside)
    {
        // An hour is far more than the visits take, about 100 seconds inside the event plus
        // loading, so the upgrade cannot finish and stop counting.
        using var game = RoomPlay.Start(balance =>
            (balance.RoomRow(RoomId).PriceUpgrade, balance.RoomRow(RoomId).UpgradeTimer) = ([500], [3600]));
        game.SkipToEvent(type);
        game.CloseWindows();
        game.Cash().SetValue(600);
        game.MaxOutItems(RoomId);
        var window = game.TapRoom(RoomId);
        game.Click(window.OpenUpgradeButton);
        game.DoubleClick(window.UpgradeButton);
        game.CloseWindows();
        // Clock and progress are read together, so that both differences below cover the same
        // span.
        var started = (Clock: game.Clock.GetUtcNow(), Done: TimeDone(game));

        // Four short visits, each behind two loading screens, with a little time on the station between them.
        for (var visit = 1; visit <= 4; visit++)
        {
            EnterEvent(game);
            game.Run(10 * visit);
            // In the killed case the last visit ends with the process and not with a trip back, so
            // the time has to be recovered from the save.
            if (visit == 4 && killedInside) game.Restart(kill: true);
            else LeaveEvent(game);
            game.Run(5);
        }

        game.CloseWindows();
        var wall = (float)(game.Clock.GetUtcNow() - started.Clock).TotalSeconds;
        // One second of tolerance on either side. Time lost or counted twice on any visit would
        // add up over the four and leave this range.
        Assert.InRange(TimeDone(game) - started.Done, wall - 1, wall + 1);
        Assert.Contains(game.StatusBubble(RoomId).FindAll<UiLabel>(), label => label.Text == (3600 - TimeDone(game)).ToTimeStr(2, true, true));
    }

    /// <summary>
    /// Looked up on each call, because scene changes and restarts can replace the progress object.
    /// </summary>
    private static float TimeDone(HeadlessGame game) =>
        game.Get<GameProgressFactory>().GetProgress(GameProgressOwnerType.UpgradeRoom, GameParamType.TycoonRoomUpgradeTimer, RoomId)!.CurrentValue;

    private static void EnterEvent(HeadlessGame game)
    {
        // The call only begins the journey. Waiting for both conditions avoids acting during the
        // loading screen or while still on the station.
        game.Get<GameEventSystem>().GoToEventScene();
        game.RunUntil(() => game.IsPlaying && game.Get<LevelSystem>().IsEvent());
        game.CloseWindows();
    }

    private static void LeaveEvent(HeadlessGame game)
    {
        game.Get<IEventLocationChanger>().LeaveEventLocation();
        game.RunUntil(() => game.IsPlaying && !game.Get<LevelSystem>().IsEvent());
    }
}
