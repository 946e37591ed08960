using System.Globalization;

namespace Brassvale.Engine;

/// <summary>The frame: whoever hosts the game, a window or a test, calls <see cref="Step"/> over and over.</summary>
public static class Runtime
{
    internal static readonly Roster<IUpdatable> Updatables = new();
    internal static readonly Roster<ILateUpdatable> LateUpdatables = new();
    internal static readonly Roster<SceneObject> Starting = new();

    // A fault of a frame tends to come again on every frame after it.
    private static readonly RepeatedFaults InputFaults = new(), UpdateFaults = new(), LateUpdateFaults = new();

    /// <summary>True on going to the background, false on coming back; once for each change.</summary>
    public static event Action<bool>? BackgroundChanged;

    /// <summary>The player closed the window: the last chance to save.</summary>
    public static event Action? Quitting;

    public static bool InBackground { get; private set; }
    public static bool QuitRequested { get; private set; }
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>While set, the host steps frames as fast as it can and draws only some of them.</summary>
    public static bool IsLoading { get; set; }

    /// <summary>While loading, once all that the load builds stands and only its closing waits remain, behind the loading screen.</summary>
    public static bool IsSettling { get; set; }

    /// <summary>Forgets every scene and all static state, and starts afresh.</summary>
    public static void Reset(TimeProvider clock, int seed)
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Updatables.Clear();
        LateUpdatables.Clear();
        Starting.Clear();
        InputFaults.Clear();
        UpdateFaults.Clear();
        LateUpdateFaults.Clear();
        (BackgroundChanged, Quitting) = (null, null);
        (InBackground, QuitRequested, IsLoading, IsSettling) = (false, false, false, false);
        Statics.ResetAll();
        Time.Clock = clock;
        Rng.Seed(seed);
    }

    public static void Step(float seconds)
    {
        Time.Advance(seconds);
        try
        {
            Input.BeginFrame();
            InputFaults.Succeeded(InputFaults);
        }
        catch (Exception e)
        {
            InputFaults.Failed(InputFaults, "A click failed", e);
        }

        SceneManager.RunPending();
        foreach (var starting in Starting) starting.Start();

        // One object's failure must not starve those after it, frame after frame.
        foreach (var updatable in Updatables)
        {
            try
            {
                updatable.Update(Time.Delta);
                UpdateFaults.Succeeded(updatable);
            }
            catch (Exception e)
            {
                UpdateFaults.Failed(updatable, $"{updatable} failed to update", e);
            }
        }

        foreach (var updatable in LateUpdatables)
        {
            try
            {
                updatable.LateUpdate(Time.Delta);
                LateUpdateFaults.Succeeded(updatable);
            }
            catch (Exception e)
            {
                LateUpdateFaults.Failed(updatable, $"{updatable} failed to update", e);
            }
        }

        Physics.UpdateTriggers();
    }

    public static void SetBackground(bool background)
    {
        if (InBackground == background) return;
        InBackground = background;
        BackgroundChanged?.Invoke(background);
    }

    public static void Quit()
    {
        if (QuitRequested) return;
        QuitRequested = true;
        Quitting?.Invoke();
    }
}
