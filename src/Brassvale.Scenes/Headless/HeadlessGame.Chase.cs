namespace Brassvale.Scenes;

// The chase, played by the pointer alone.
public sealed partial class HeadlessGame
{
    /// <summary>From the station's button, by the map and the entry window, into a chase ready for its first press.</summary>
    public void EnterChase()
    {
        Click(Windows.GetGamePlayElement(GamePlayElement.MapButton)!);
        Click(Window<TapGameMapWindow>().MapPoints.First(point => point.IsCurrent).Button);
        Click(Window<LeaveLocationWindow>().YesButton);
        RunUntil(() => IsPlaying && Windows.GetWindow<RunnerTapGameWindow>() is { IsLive: true }, 30);
    }

    /// <summary>Starts the countdown and waits for "GO".</summary>
    public RunnerTapGameWindow StartRunning()
    {
        var screen = Window<RunnerTapGameWindow>();
        Click(screen.TapButton, settle: false);
        RunUntil(() => screen.IsPlaying, 5);
        return screen;
    }

    /// <summary>Clicks as fast as the pointer takes them, a press and a release a frame each; answers the clicks.</summary>
    public int HammerChase(float seconds)
    {
        var screen = Window<RunnerTapGameWindow>();
        var clicks = 0;
        for (var t = 0f; t < seconds && screen.IsPlaying; t += 2 * _options.FrameTime, clicks++)
        {
            Input.QueueDown(screen.TapButton.ScreenCenter);
            Input.QueueUp(screen.TapButton.ScreenCenter);
            Step(2);
        }

        return clicks;
    }

    public void BackOnStation() => RunUntil(() => IsPlaying && Get<LevelSystem>().GetLevelType() == LevelType.MainGame, 30);
}
