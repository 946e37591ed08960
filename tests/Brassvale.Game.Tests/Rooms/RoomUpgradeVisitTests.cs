namespace Brassvale.Game.Tests;

/// <summary>A room upgrade on the station runs in real time whatever the player visits meanwhile.</summary>
public sealed class RoomUpgradeVisitTests
{
    private const int RoomId = RoomPlay.Registration;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void VisitsToTheEventCountOnceTowardsTheUpgrade(bool killedInside)
    {
        using var game = RoomPlay.Start(balance =>
            (balance.RoomRow(RoomId).PriceUpgrade, balance.RoomRow(RoomId).UpgradeTimer) = ([500], [3600]));
        game.SetRank(game.Balance.MinRankToPlayEvent);
        game.Cash().SetValue(600);
        game.MaxOutItems(RoomId);
        var window = game.TapRoom(RoomId);
        game.Click(window.OpenUpgradeButton);
        game.DoubleClick(window.UpgradeButton);
        game.CloseWindows();
        var started = (Clock: game.Clock.GetUtcNow(), Done: TimeDone(game));

        // Once to the event and back, a minute on the station, then in again for a while.
        game.EnterEvent();
        game.Run(20);
        LeaveEvent(game);
        game.Run(60);
        game.EnterEvent();
        game.Run(80);
        if (killedInside) game.Restart(kill: true);
        else LeaveEvent(game);
        game.CloseWindows();

        // Never more than the time that passed; short of it only by the closing seconds of each loading screen, in
        // which the whole game stands still.
        var wall = (float)(game.Clock.GetUtcNow() - started.Clock).TotalSeconds;
        Assert.InRange(TimeDone(game) - started.Done, wall - 20, wall + 1);
        Assert.Contains(game.StatusBubble(RoomId).FindAll<UiLabel>(), label => label.Text == (3600 - TimeDone(game)).ToTimeStr(2, true, true));
    }

    private static float TimeDone(HeadlessGame game) =>
        game.Get<GameProgressFactory>().GetProgress(GameProgressOwnerType.UpgradeRoom, GameParamType.TycoonRoomUpgradeTimer, RoomId)!.CurrentValue;

    private static void LeaveEvent(HeadlessGame game)
    {
        game.Get<IEventLocationChanger>().LeaveEventLocation();
        game.RunUntil(() => game.IsPlaying && !game.Get<LevelSystem>().IsEvent());
    }
}
