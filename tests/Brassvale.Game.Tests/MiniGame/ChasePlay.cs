namespace Brassvale.Game.Tests;

/// <summary>Takes a game to the chase and through it, by the pointer only.</summary>
internal static class ChasePlay
{
    public static HeadlessGame OpenedGame(int challenge = 1)
    {
        var game = HeadlessGame.Start();
        game.SetRank(11);
        game.Get<GameParamFactory>().UpdateParamValue(GameParamOwnerType.GameSystem, GameParamType.MiniGameId, challenge);
        game.Run(1);
        game.CloseWindows();
        return game;
    }

    public static void EnterChase(HeadlessGame game)
    {
        game.Click(game.Windows.GetGamePlayElement(GamePlayElement.MapButton)!);
        var map = game.Window<TapGameMapWindow>();
        Assert.True(map.IsLive);
        game.Click(map.MapPoints.First(point => point.IsCurrent).Button);
        game.Click(game.Window<LeaveLocationWindow>().YesButton);
        game.RunUntil(() => game.IsPlaying && game.Windows.GetWindow<RunnerTapGameWindow>() is { IsLive: true }, 30);
    }

    /// <summary>Starts the countdown and waits for "GO".</summary>
    public static RunnerTapGameWindow StartRunning(HeadlessGame game)
    {
        var screen = game.Window<RunnerTapGameWindow>();
        game.Click(screen.TapButton, settle: false);
        game.RunUntil(() => screen.IsPlaying, 5);
        return screen;
    }

    /// <summary>Clicks as fast as the pointer takes them, a press and a release a frame each, for the given time.</summary>
    public static int Hammer(HeadlessGame game, RunnerTapGameWindow screen, float seconds)
    {
        var clicks = 0;
        for (var t = 0f; t < seconds && screen.IsPlaying; t += 2f / 30, clicks++)
        {
            Input.QueueDown(screen.TapButton.ScreenCenter);
            Input.QueueUp(screen.TapButton.ScreenCenter);
            game.Step(2);
        }

        return clicks;
    }

    public static void BackOnStation(HeadlessGame game) =>
        game.RunUntil(() => game.IsPlaying && game.Get<LevelSystem>().GetLevelType() == LevelType.MainGame, 30);
}
