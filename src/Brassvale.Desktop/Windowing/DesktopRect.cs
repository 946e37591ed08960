namespace Brassvale.Desktop;

/// <summary>A rectangle of the desktop in window coordinates, with y running downwards.</summary>
public readonly record struct DesktopRect(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;
    public int Bottom => Y + Height;

    public bool Overlaps(DesktopRect other, int by) =>
        Math.Min(Right, other.Right) - Math.Max(X, other.X) >= by && Math.Min(Bottom, other.Bottom) - Math.Max(Y, other.Y) >= by;
}

/// <summary>What the window manager draws round the window: title bar and edges.</summary>
public readonly record struct WindowBorders(int Top, int Left, int Bottom, int Right)
{
    public int Horizontal => Left + Right;
    public int Vertical => Top + Bottom;
}
