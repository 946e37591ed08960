namespace Brassvale.Engine;

public readonly record struct Touch(Vector2 Position, Vector2 Delta);

/// <summary>
/// This frame's input. The host queues what happened; a frame takes at most one press or release from the queue, so a
/// click that is quicker than a frame is still seen as a press and then a release.
/// </summary>
public static class Input
{
    private enum Kind { Move, Down, Up, Wheel, Key }

    private static readonly Queue<(Kind Kind, Vector2 Value, ConsoleKey Key)> Queue = [];
    private static readonly List<ConsoleKey> Keys = [];
    private static (Vector2 A, Vector2 B)? _pinch, _lastPinch;
    private static bool _pinching;

    static Input() => Statics.OnReset(() =>
    {
        Queue.Clear();
        (_pinch, _lastPinch, PointerHeld, PointerPosition, FrameBegan) = (null, null, false, Vector2.Zero, null);
    });

    /// <summary>Raised once the frame's state is known and before anything updates: the interface gets it first.</summary>
    public static event Action? FrameBegan;

    public static Vector2 PointerPosition { get; private set; }
    public static bool PointerDown { get; private set; }
    public static bool PointerHeld { get; private set; }
    public static bool PointerUp { get; private set; }

    /// <summary>Notches turned this frame; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    public static int TouchCount => _pinching ? 2 : PointerHeld ? 1 : 0;

    /// <summary>The two fingers of a pinch, while <see cref="TouchCount"/> is 2.</summary>
    public static (Touch First, Touch Second) Pinch { get; private set; }

    public static bool KeyDown(ConsoleKey key) => Keys.Contains(key);

    public static void QueueMove(Vector2 position) => Queue.Enqueue((Kind.Move, position, default));

    public static void QueueDown(Vector2 position) => Queue.Enqueue((Kind.Down, position, default));

    public static void QueueUp(Vector2 position) => Queue.Enqueue((Kind.Up, position, default));

    public static void QueueWheel(float notches) => Queue.Enqueue((Kind.Wheel, new Vector2(0, notches), default));

    public static void QueueKey(ConsoleKey key) => Queue.Enqueue((Kind.Key, default, key));

    /// <summary>Where two fingers are, or null once fewer are down.</summary>
    public static void SetPinch((Vector2 A, Vector2 B)? fingers) => _pinch = fingers;

    internal static void BeginFrame()
    {
        (PointerDown, PointerUp, Wheel) = (false, false, 0);
        Keys.Clear();
        var moved = false;
        while (!PointerDown && !PointerUp && Queue.TryPeek(out var next))
        {
            // A drag must be seen at its last position before it is seen to end.
            if (next.Kind == Kind.Up && moved) break;
            Queue.Dequeue();
            if (next.Kind == Kind.Wheel) Wheel += next.Value.Y;
            else if (next.Kind == Kind.Key) Keys.Add(next.Key);
            else PointerPosition = next.Value;
            moved |= next.Kind == Kind.Move;
            if (next.Kind == Kind.Down && !PointerHeld) PointerDown = PointerHeld = true;
            if (next.Kind == Kind.Up && PointerHeld) (PointerUp, PointerHeld) = (true, false);
        }

        _pinching = _pinch != null;
        if (_pinch is var (a, b))
        {
            var (lastA, lastB) = _lastPinch ?? (a, b);
            Pinch = (new Touch(a, a - lastA), new Touch(b, b - lastB));
        }

        _lastPinch = _pinch;
        FrameBegan?.Invoke();
    }
}
