using Silk.NET.OpenGL;
using SkiaSharp;

namespace Brassvale.Desktop;

/// <summary>
/// A picture of the world's opaque triangles that stand still, with their depths, and of the still marks on the ground
/// blended over them. A software driver spends most of a frame setting up and filling triangles and most of a station
/// stands still, so each frame starts on a copy of the picture, which is drawn again only when one of its meshes, the
/// camera or the screen changes. The picture is a BGRA framebuffer drawn in the row order of the one it is copied into,
/// so that a copy into the window's layout is plain memory.
/// </summary>
internal sealed class StillLayer(GL gl) : IDisposable
{
    // A mesh joins once it has stood still this long, so that what only pauses does not redraw the picture on each move.
    public const int SettleFrames = 120;

    private readonly List<PlacedMesh> _members = [];
    private RenderTarget? _picture;
    private Matrix4x4 _viewProjection;
    private Color _background;
    private int _drawnFrame;
    private bool _holdsMarks;
    private Matrix4x4 _lastView;
    private int _viewSince;

    public int Count => _members.Count;

    /// <summary>Counts the times the picture was drawn, by which a frame drawn over it knows the one before used the same.</summary>
    public int Version { get; private set; }
    public bool IsEmpty => _members.Count == 0;

    // After the camera moves the picture waits this long, so that a pan or a zoom is not drawn twice on every frame.
    public const int ViewSettleFrames = 10;

    public static bool IsSettled(PlacedMesh kept, int frame) => frame - kept.MovedFrame >= SettleFrames;

    // Of what is translucent only marks on the ground may join: blended into the picture, they would tint nothing that
    // moves behind them, and nothing does. The ground under them must be in the picture too, or it would be drawn over them.
    private static bool CanJoin(PlacedMesh kept, int frame, bool groundMoves) =>
        IsSettled(kept, frame) && (!kept.Translucent || kept.OnGround && !groundMoves);

    private static bool IsGround(PlacedMesh kept) => kept is { Translucent: false, OnGround: true };

    /// <summary>Whether the picture shows its meshes as they are now, and nothing more could join it yet.</summary>
    public bool Holds(List<PlacedMesh?> opaque, List<PlacedMesh?> translucent, in Matrix4x4 viewProjection, Color background,
        int frame, RowOrder rows)
    {
        if (_picture is null || _members.Count == 0 || (_picture.Width, _picture.Height) != (Screen.Width, Screen.Height)
            || viewProjection != _viewProjection || background != _background || rows != _picture.Rows)
            return false;

        var (seen, joining, groundMoves) = (0, false, false);
        foreach (var placed in (ReadOnlySpan<List<PlacedMesh?>>)[opaque, translucent])
            foreach (var kept in placed)
            {
                if (kept is null) continue;
                if (!kept.InStillLayer)
                {
                    // Ground drawn over the picture would cover the marks in it.
                    if (_holdsMarks && IsGround(kept)) return false;
                    groundMoves |= IsGround(kept) && !IsSettled(kept, frame);
                    joining |= CanJoin(kept, frame, groundMoves);
                }
                else if (kept.PlacedFrame > _drawnFrame) return false;
                else seen++;
            }

        // A member that went out of the world or out of sight is missing from the count.
        return seen == _members.Count && !(joining && frame - _drawnFrame >= SettleFrames);
    }

    /// <summary>
    /// Lets a picture of another size than the screen's go at once, with the frame's other pictures, instead of once the
    /// view has held long enough for a new one.
    /// </summary>
    public void FitScreen()
    {
        if (_picture is null || (_picture.Width, _picture.Height) == (Screen.Width, Screen.Height)) return;
        Forget();
        _picture.Dispose();
        _picture = null;
    }

    /// <summary>Whether the camera has shown the same view long enough for a picture of it to pay.</summary>
    public bool ViewHeld(in Matrix4x4 viewProjection, int frame)
    {
        if (viewProjection != _lastView) (_lastView, _viewSince) = (viewProjection, frame);
        return frame - _viewSince >= ViewSettleFrames;
    }

    /// <summary>Takes in every settled mesh and answers the framebuffer to draw them in, in rows of the given order.</summary>
    public uint Begin(List<PlacedMesh?> opaque, List<PlacedMesh?> translucent, in Matrix4x4 viewProjection, Color background,
        int frame, RowOrder rows)
    {
        Forget();
        var groundMoves = false;
        foreach (var kept in opaque) groundMoves |= kept is not null && IsGround(kept) && !IsSettled(kept, frame);
        foreach (var placed in (ReadOnlySpan<List<PlacedMesh?>>)[opaque, translucent])
            foreach (var kept in placed)
                if (kept is not null && CanJoin(kept, frame, groundMoves))
                {
                    kept.InStillLayer = true;
                    _holdsMarks |= kept.Translucent;
                    _members.Add(kept);
                }

        if (_picture is null || (_picture.Width, _picture.Height) != (Screen.Width, Screen.Height))
        {
            _picture?.Dispose();
            _picture = RenderTarget.InWindowLayout(gl, Screen.Width, Screen.Height);
        }

        (_viewProjection, _background, _drawnFrame, _picture.Rows) = (viewProjection, background, frame, rows);
        Version++;
        return _picture.Framebuffer;
    }

    /// <summary>Puts every member back among the meshes drawn each frame.</summary>
    public void Forget()
    {
        foreach (var kept in _members) kept.InStillLayer = false;
        _members.Clear();
        _holdsMarks = false;
    }

    /// <summary>Starts a frame in a framebuffer of the screen's size on a copy of the picture, colours and depths.</summary>
    public void Restore(RenderTarget into)
    {
        int width = _picture!.Width, height = _picture.Height;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _picture.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, into.Framebuffer);
        var (bottom, top) = _picture.Rows.CopiedInto(into.Rows, height);
        gl.BlitFramebuffer(0, 0, width, height, 0, bottom, width, top, Everything, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, into.Framebuffer);
    }

    /// <summary>Restores rectangles of the picture, in the framebuffer's own rows, into one of the picture's row order.</summary>
    public void Restore(uint framebuffer, List<SKRectI> rects)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _picture!.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        foreach (var rect in rects)
            gl.BlitFramebuffer(rect.Left, rect.Top, rect.Right, rect.Bottom, rect.Left, rect.Top, rect.Right, rect.Bottom, Everything,
                BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
    }

    private const ClearBufferMask Everything = ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit;

    public void Dispose() => _picture?.Dispose();
}
