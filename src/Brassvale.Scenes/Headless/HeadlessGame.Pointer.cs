namespace Brassvale.Scenes;

public sealed partial class HeadlessGame
{
    /// <summary>Long enough for a window to open or close and for the next in line to follow.</summary>
    private const float SettleSeconds = 0.7f;

    /// <summary>Presses and lifts at a point of the screen. Throws when the point is off the screen.</summary>
    public void ClickAt(Vector2 screenPoint)
    {
        RefuseOffScreen(screenPoint, "A click");
        Input.QueueMove(screenPoint);
        Input.QueueDown(screenPoint);
        Input.QueueUp(screenPoint);
        Step(2);
    }

    /// <summary>
    /// Scrolls a node into view, clicks its middle and, unless told not to, lets the windows settle. Throws when a player
    /// could not have clicked it.
    /// </summary>
    public void Click(UiNode node, bool settle = true)
    {
        if (!node.IsLive) throw new InvalidOperationException($"{node} is not shown.");
        for (var list = node.Parent?.FindInParents<ScrollView>(); list != null; list = list.Parent?.FindInParents<ScrollView>())
            if (node.VisibleRect != node.ScreenRect) list.ScrollTo(node);
        RefuseOffScreen(node.ScreenCenter, $"A click on {node}");
        var hit = PointerRouter.HitTest(node.ScreenCenter);
        if (hit is null || !(hit.IsUnder(node) || (node.IsUnder(hit) && hit.Get<IPressable>() != null)))
            throw new InvalidOperationException($"A click on {node} would land on {hit?.ToString() ?? "the world"}.");
        ClickAt(node.ScreenCenter);
        if (settle) Run(SettleSeconds);
    }

    /// <summary>Looks at a world view and taps one of its targets. Throws when a player could not have tapped it.</summary>
    public void Tap(Node view, bool settle = true)
    {
        RunUntil(() => !Get<GameCamera>().IsFocus, 10);
        foreach (var target in view.FindAll<ButtonCollider>().OrderBy(target => target.ParentView != view))
        {
            if (target.Node.Get<Collider>() is not { IsLive: true } collider) continue;
            Get<GameCamera>().Position = collider.WorldCenter with { Y = 0 };
            if (FindTapPoint(target) is not { } point) continue;
            ClickAt(point);
            if (settle) Run(SettleSeconds);
            return;
        }

        throw new InvalidOperationException($"{view} has no target that can be tapped.");
    }

    /// <summary>A screen point where a tap reaches the target, as the camera stands.</summary>
    public Vector2? FindTapPoint(ButtonCollider target)
    {
        var collider = target.Node.Get<Collider>()!;
        ReadOnlySpan<float> offsets = [0, -0.2f, 0.2f, -0.4f, 0.4f];
        foreach (var x in offsets)
            foreach (var z in offsets)
            {
                var point = Camera.Main!.WorldToScreen(target.Node.TransformPoint(collider.Center + collider.Size * new Vector3(x, 0, z)));
                if (IsOnScreen(point) && PointerRouter.HitTest(point) is null
                    && Get<InputSystem>().Pick(point) == target) return point;
            }

        return null;
    }

    /// <summary>A spot of the screen where a press lands on the dimmed back of the window, which closes it.</summary>
    public static Vector2 BackOf(BaseWindow window)
    {
        var back = window.Find<WindowBack>() ?? throw new InvalidOperationException($"{window.Name} has no back.");
        for (var y = 0.05f; y < 1; y += 0.1f)
            for (var x = 0.05f; x < 1; x += 0.1f)
            {
                var point = Screen.Size * new Vector2(x, y);
                if (PointerRouter.HitTest(point)?.IsUnder(back) ?? false) return point;
            }

        throw new InvalidOperationException($"Nothing of the back of {window.Name} can be pressed.");
    }

    /// <summary>Presses at one point and lifts at another. Throws when the press is off the screen.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10, int restFrames = 0)
    {
        RefuseOffScreen(from, "A drag");
        Input.QueueDown(from);
        Step();
        for (var i = 1; i <= frames; i++)
        {
            Input.QueueMove(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }

        Step(restFrames);
        Input.QueueUp(to);
        Step();
    }

    public static bool IsOnScreen(Vector2 point) => new UiRect(Vector2.Zero, Screen.Size).Contains(point);

    // A player's pointer cannot go down beyond the window, so neither may a test's.
    private static void RefuseOffScreen(Vector2 point, string what)
    {
        if (!IsOnScreen(point))
            throw new InvalidOperationException($"{what} at {point} is off the {Screen.Width}x{Screen.Height} screen.");
    }
}
