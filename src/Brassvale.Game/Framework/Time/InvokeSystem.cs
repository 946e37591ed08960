namespace Brassvale.Game.Framework;

/// <summary>
/// The queue of delayed calls. Mind the overloads: an <c>int</c> delay counts frames, a <c>float</c> delay seconds.
/// A call queued from inside a callback takes part in the same pass.
/// </summary>
public static class InvokeSystem
{
    private const int MaxCallsPerPass = 5000;

    private static readonly List<InvokeClass> Queue = [];
    private static InvokeClass? _external;

    static InvokeSystem() => Statics.OnReset(() =>
    {
        Queue.Clear();
        _external = null;
    });

    public static int Count => Queue.Count;

    /// <param name="checkExisting">Queue nothing while any call on the same target object waits.</param>
    public static void StartInvoke(Action method, float time, bool checkExisting = false) =>
        Add(new InvokeClass(method, time, countsFrames: false), checkExisting);

    public static void StartInvoke(Action method, int frames, bool checkExisting = false) =>
        Add(new InvokeClass(method, frames, countsFrames: true), checkExisting);

    public static void NextFrame(Action method, bool checkExisting = false) => StartInvoke(method, 1, checkExisting);

    public static void NextFrame(Action method, int frames, bool checkExisting = false) =>
        StartInvoke(method, frames, checkExisting);

    /// <summary>Fills the one slot that counts frames while the game is loading or paused.</summary>
    public static void StartExternalInvoke(Action method, int frames) =>
        _external = new InvokeClass(method, frames, countsFrames: true);

    public static void CancelExternalInvoke() => _external = null;

    /// <summary>Cancels the earliest equal call, or all of them. Pass a method group: two lambdas are never equal.</summary>
    public static void CancelInvoke(Action method, bool all = false)
    {
        for (var i = 0; i < Queue.Count; i++)
        {
            if (Queue[i].Callback != method) continue;
            Queue.RemoveAt(i--);
            if (!all) return;
        }
    }

    public static void Clear() => Queue.Clear();

    public static void Tick(float deltaTime)
    {
        var calls = 0;
        try
        {
            for (var i = 0; i < Queue.Count; i++)
            {
                var entry = Queue[i];
                if (!entry.CountDown(deltaTime)) continue;
                calls++;
                entry.Callback();
                if (calls < MaxCallsPerPass) continue;
                var method = entry.Callback.Method;
                Log.Error($"{method.DeclaringType}.{method.Name} keeps queueing calls within one frame");
                return;
            }
        }
        finally
        {
            if (calls > 0) Queue.RemoveAll(static entry => entry.Fired);
        }
    }

    public static void ForceTick()
    {
        if (_external is not { } entry || !entry.CountDown(0)) return;
        _external = null;
        entry.Callback();
    }

    private static void Add(InvokeClass added, bool checkExisting)
    {
        for (var i = 0; checkExisting && i < Queue.Count; i++)
            if (Queue[i].Callback.Target == added.Callback.Target) return;
        Queue.Add(added);
    }

    private sealed class InvokeClass(Action callback, float left, bool countsFrames)
    {
        public Action Callback => callback;
        public bool Fired { get; private set; }

        public bool CountDown(float deltaTime) => Fired = (left -= countsFrames ? 1 : deltaTime) <= 0;
    }
}
