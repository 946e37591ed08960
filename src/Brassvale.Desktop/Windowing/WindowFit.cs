namespace Brassvale.Desktop;

/// <summary>The sizes and places the window may take on the desktop it finds.</summary>
public static class WindowFit
{
    public static readonly (int Width, int Height) Preferred = (1280, 800);

    // The interface fits a canvas of fixed height; at 800 pixels its smallest text is the least one can read.
    private const float ReadableHeight = 800;

    // Of a window put back where it was, this much must still be on a screen to be grabbed again.
    private const int StillReachable = 64;

    /// <summary>The least inner size at which the smallest text is still readable, but never more than the screen holds.</summary>
    public static (int Width, int Height) Minimum(float contentScale, DesktopRect usable, WindowBorders borders)
    {
        var height = ReadableHeight * contentScale;
        var width = height * UiCanvas.ReferenceSize.X / UiCanvas.ReferenceSize.Y;
        var room = Room(usable, borders);
        return (Math.Min((int)MathF.Round(width), room.Width), Math.Min((int)MathF.Round(height), room.Height));
    }

    /// <summary>
    /// The inner rectangle for a start: the player's last one if it still lies on a screen, else the preferred size
    /// shrunk so that it fits the usable area with its borders, and centred there.
    /// </summary>
    public static DesktopRect Place(WindowPlacement? last, IReadOnlyList<DesktopRect> screens, DesktopRect usable,
        WindowBorders borders, float contentScale)
    {
        var least = Minimum(contentScale, usable, borders);
        if (last is { Width: > 0, Height: > 0 } && Within(last, screens) is var kept
            && screens.Any(screen => kept.Overlaps(screen, StillReachable)))
            return kept with { Width = Math.Max(kept.Width, least.Width), Height = Math.Max(kept.Height, least.Height) };

        var room = Room(usable, borders);
        var width = Math.Max(Math.Min((int)(Preferred.Width * contentScale), room.Width), least.Width);
        var height = Math.Max(Math.Min((int)(Preferred.Height * contentScale), room.Height), least.Height);
        return new DesktopRect(usable.X + borders.Left + (room.Width - width) / 2, usable.Y + borders.Top + (room.Height - height) / 2,
            width, height);
    }

    /// <summary>
    /// A last place no larger than the screens together: a window larger than the desktop is never drawn, and without a
    /// window manager nothing else would shrink it. One that had to shrink is moved onto them as well.
    /// </summary>
    private static DesktopRect Within(WindowPlacement last, IReadOnlyList<DesktopRect> screens)
    {
        if (screens.Count == 0) return new DesktopRect(last.X, last.Y, last.Width, last.Height);
        var (left, top) = (screens.Min(screen => screen.X), screens.Min(screen => screen.Y));
        var (right, bottom) = (screens.Max(screen => screen.Right), screens.Max(screen => screen.Bottom));
        var (width, height) = (Math.Min(last.Width, right - left), Math.Min(last.Height, bottom - top));
        return (width, height) == (last.Width, last.Height) && (long)last.X + width <= int.MaxValue && (long)last.Y + height <= int.MaxValue
            ? new DesktopRect(last.X, last.Y, width, height)
            : new DesktopRect(Math.Clamp(last.X, left, right - width), Math.Clamp(last.Y, top, bottom - height), width, height);
    }

    private static (int Width, int Height) Room(DesktopRect usable, WindowBorders borders) =>
        (Math.Max(usable.Width - borders.Horizontal, 1), Math.Max(usable.Height - borders.Vertical, 1));
}
