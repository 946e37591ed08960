namespace Brassvale.Scenes;

// The chase tapped to a rhythm, as a player keeping time would.
public sealed partial class HeadlessGame
{
    /// <summary>Presses the tap button once every <paramref name="interval"/> seconds for as long as the chase runs.</summary>
    public int TapChaseEvery(float interval, float seconds) =>
        TapChaseAt(Enumerable.Range(0, (int)MathF.Ceiling(seconds / interval)).Select(i => i * interval));

    /// <summary>
    /// Presses the tap button at each of the moments, in seconds from half a frame on and in rising order, each press seen on
    /// the first frame after its moment, as a hand falls between frames; answers the presses made before the chase ended.
    /// </summary>
    public int TapChaseAt(IEnumerable<float> moments)
    {
        var screen = Window<RunnerTapGameWindow>();
        var (start, presses) = (Time.Now + _options.FrameTime / 2, 0);
        foreach (var moment in moments)
        {
            while (Time.Now + _options.FrameTime < start + moment) Step();

            // The release of the press before takes a frame of its own.
            if (Input.PointerHeld) Step();
            if (!screen.IsPlaying) break;
            Input.QueueDown(screen.TapButton.ScreenCenter);
            Step();
            Input.QueueUp(screen.TapButton.ScreenCenter);
            presses++;
        }

        Step();
        return presses;
    }
}
