namespace Brassvale.Scenes;

// The chase played to its result window.
public sealed partial class HeadlessGame
{
    /// <summary>Lets the timer run out, declines more time and waits until the defeat window has settled.</summary>
    public RunnerFailWindow LoseChase()
    {
        StartRunning();
        var offer = Window<RunnerPreFailWindow>();
        RunUntil(() => offer.IsLive, Balance.TapGameDuration + 5);
        Run(1);
        Click(offer.CloseButton!, settle: false);
        var defeat = Window<RunnerFailWindow>();
        RunUntil(() => defeat.IsLive, 8);
        Run(1);
        return defeat;
    }

    /// <summary>Taps the chase to its end and waits until the win window has settled.</summary>
    public RunnerWinWindow WinChase()
    {
        StartRunning();
        HammerChase(20);
        var win = Window<RunnerWinWindow>();
        RunUntil(() => win.IsLive, 8);
        Run(1);
        return win;
    }
}
