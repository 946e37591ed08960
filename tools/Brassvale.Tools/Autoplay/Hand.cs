namespace Brassvale.Tools;

/// <summary>What a player's hand can do: press what is on screen, tap the world and pull the camera about.</summary>
internal sealed class Hand(HeadlessGame game)
{
    private const float MaxPull = 260;

    public HeadlessGame Game => game;

    /// <summary>Whether a click on the button would reach it and be taken.</summary>
    public static bool CanPress(BaseButton? button) =>
        button is { IsLive: true, Interactable: true } && !BaseButton.IsBlocked
        && (BaseButton.AllowedButton is null || BaseButton.AllowedButton == button) && Reaches(button);

    public static bool Reaches(UiNode node)
    {
        var point = node.ScreenCenter;
        if (!HeadlessGame.IsOnScreen(point)) return false;
        var hit = PointerRouter.HitTest(point);
        return hit != null && (hit.IsUnder(node) || (node.IsUnder(hit) && hit.Get<IPressable>() != null));
    }

    public bool TryPress(BaseButton? button, bool settle = true)
    {
        if (button is { IsLive: true }) ScrollIntoView(button);
        if (!CanPress(button)) return false;
        game.Click(button!, settle);
        return true;
    }

    /// <summary>Scrolls the lists that hold the node until it shows, as a player would with the wheel.</summary>
    public static void ScrollIntoView(UiNode node)
    {
        for (var list = node.Parent?.FindInParents<ScrollView>(); list != null; list = list.Parent?.FindInParents<ScrollView>())
            if (node.VisibleRect != node.ScreenRect) list.ScrollTo(node);
    }

    /// <summary>Touches a point of the screen, whether a button or the world lies under it.</summary>
    public bool TapPoint(Vector2 point)
    {
        if (!HeadlessGame.IsOnScreen(point)) return false;
        game.ClickAt(point);
        game.Run(0.7f);
        return true;
    }

    /// <summary>Pulls the camera until the target can be tapped, then taps it.</summary>
    public bool TryTap(ButtonCollider target)
    {
        for (var pull = 0; pull < 4; pull++)
        {
            if (!target.AcceptsTaps || target.Node.Get<Collider>() is not { IsLive: true } collider) return false;
            if (game.FindTapPoint(target) is { } point)
            {
                game.ClickAt(point);
                game.Run(0.7f);
                return true;
            }

            if (!PullTowards(collider.WorldCenter)) return false;
        }

        return false;
    }

    /// <summary>Drags the ground so that the place comes to the middle of the screen.</summary>
    public bool PullTowards(Vector3 place)
    {
        var middle = Screen.Size / 2;
        var wanted = middle - Camera.Main!.WorldToScreen(place);
        if (wanted.Length() < 4) return false;
        if (wanted.Length() > MaxPull) wanted = Vector2.Normalize(wanted) * MaxPull;
        if (FreeGround(middle - wanted / 2) is not { } from) return false;
        game.Drag(from, from + wanted, frames: 12, restFrames: 2);
        game.Run(1.2f);
        return true;
    }

    /// <summary>A point near the given one where the pointer touches the world, not the interface.</summary>
    public static Vector2? FreeGround(Vector2 near)
    {
        for (var ring = 0; ring < 6; ring++)
            for (var step = 0; step < Math.Max(1, ring * 6); step++)
            {
                var angle = step * MathF.Tau / Math.Max(1, ring * 6);
                var point = near + ring * 70 * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
                if (new UiRect(new Vector2(40), Screen.Size - new Vector2(80)).Contains(point) && PointerRouter.HitTest(point) is null)
                    return point;
            }

        return null;
    }
}
