/*
 * Gives every test that derives from it a reset engine with a manual clock, a fixed seed and an
 * empty main scene. The constructor must reset the runtime before it sets the log and loads the
 * scene. Tests add nodes under Root and move time on with Run.
 */
namespace Brassvale.Engine.Tests;

/// <summary>A fresh engine with one loaded scene.</summary>
public abstract class Stage
{
    protected Stage()
    {
        Runtime.Reset(new ManualClock(DateTimeOffset.UnixEpoch), seed: 1);
        Log.Sink = (level, message, _) =>
        {
            if (level == LogLevel.Error) Errors.Add(message);
        };
        SceneManager.Register("Main", _ => new Node("Main"));
        Root = SceneManager.LoadMain("Main", new Container()).Root;
    }

    protected Node Root { get; }
    protected List<string> Errors { get; } = [];

    protected static void Run(float seconds)
    {
        // Frames are 0.02 seconds, so 0.5 makes 25. Rounding keeps float error from adding or
        // losing one.
        for (var frame = 0; frame < MathF.Round(seconds * 50); frame++)
        {
            Runtime.Step(0.02f);
            Tweens.Update(Time.Delta, Time.UnscaledDelta);
        }
    }

    protected static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.002f, $"Expected {expected} but found {actual}");
}
