using Silk.NET.OpenGL;

namespace Brassvale.Desktop;

/// <summary>
/// A picture of the world's opaque triangles that stand still, with their depths. A software driver spends most of a
/// frame setting up and filling triangles and most of a station stands still, so the picture is copied in each frame and
/// drawn again only when one of its meshes, the camera or the screen changes.
/// </summary>
internal sealed class StillLayer(GL gl) : IDisposable
{
    // A mesh joins once it has stood still this long, so that what only pauses does not redraw the picture on each move.
    public const int SettleFrames = 60;

    private readonly List<PlacedMesh> _members = [];
    private RenderTarget? _target;
    private Matrix4x4 _viewProjection;
    private Color _background;
    private int _drawnFrame;
    private bool? _screenTakesDepth;
    private bool _screenCopied;

    public int Count => _members.Count;
    public bool IsEmpty => _members.Count == 0;

    public static bool IsSettled(PlacedMesh kept, int frame) => frame - kept.PlacedFrame >= SettleFrames;

    /// <summary>Whether the picture shows its meshes as they are now, and nothing more could join it yet.</summary>
    public bool Holds(List<PlacedMesh?> opaque, in Matrix4x4 viewProjection, Color background, int frame)
    {
        if (_target is null || _members.Count == 0 || (_target.Width, _target.Height) != (Screen.Width, Screen.Height)
            || viewProjection != _viewProjection || background != _background)
            return false;

        var (seen, joining) = (0, false);
        foreach (var kept in opaque)
        {
            if (kept is null) continue;
            if (!kept.InStillLayer) joining |= IsSettled(kept, frame);
            else if (kept.PlacedFrame > _drawnFrame) return false;
            else seen++;
        }

        // A member that went out of the world or out of sight is missing from the count.
        return seen == _members.Count && !(joining && frame - _drawnFrame >= SettleFrames);
    }

    /// <summary>Takes in every settled mesh and answers the framebuffer to draw them in, cleared to nothing.</summary>
    public uint Begin(List<PlacedMesh?> opaque, in Matrix4x4 viewProjection, Color background, int frame)
    {
        Forget();
        foreach (var kept in opaque)
            if (kept is not null && IsSettled(kept, frame))
            {
                kept.InStillLayer = true;
                _members.Add(kept);
            }

        if (_target is null || (_target.Width, _target.Height) != (Screen.Width, Screen.Height))
        {
            _target?.Dispose();
            _target = new RenderTarget(gl, Screen.Width, Screen.Height, samples: 0);
        }

        (_viewProjection, _background, _drawnFrame) = (viewProjection, background, frame);
        return _target.Framebuffer;
    }

    /// <summary>Puts every member back among the meshes drawn each frame.</summary>
    public void Forget()
    {
        foreach (var kept in _members) kept.InStillLayer = false;
        _members.Clear();
    }

    /// <summary>
    /// Copies colours and depths into a framebuffer of the screen's size, or answers false where its depths are kept in
    /// another form, in which case the picture is given up.
    /// </summary>
    public bool CopyTo(uint framebuffer)
    {
        if (framebuffer == 0 && !(_screenTakesDepth ??= ScreenTakesDepth()))
        {
            Forget();
            return false;
        }

        var checking = framebuffer == 0 && !_screenCopied;
        if (checking) DropErrors();
        int width = _target!.Width, height = _target.Height;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _target.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height,
            ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (!checking) return true;

        // Checked once: a driver that refuses the copy after all draws every frame in full.
        _screenCopied = true;
        var error = gl.GetError();
        if (error == GLEnum.NoError) return true;
        Log.Warning($"The screen takes no copied depths ({error}); the world is drawn in full each frame.");
        _screenTakesDepth = false;
        Forget();
        return false;
    }

    public void Dispose() => _target?.Dispose();

    // Errors left by earlier drawing are not the copy's.
    private void DropErrors()
    {
        for (var i = 0; i < 8 && gl.GetError() != GLEnum.NoError; i++) { }
    }

    private bool ScreenTakesDepth()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        DropErrors();
        gl.GetFramebufferAttachmentParameter(FramebufferTarget.DrawFramebuffer, (FramebufferAttachment)GLEnum.Depth,
            FramebufferAttachmentParameterName.DepthSize, out int depth);
        gl.GetFramebufferAttachmentParameter(FramebufferTarget.DrawFramebuffer, (FramebufferAttachment)GLEnum.Stencil,
            FramebufferAttachmentParameterName.StencilSize, out int stencil);
        var takes = depth == 24 && stencil == 8 && gl.GetInteger(GetPName.SampleBuffers) == 0 && gl.GetError() == GLEnum.NoError;
        _screenTakesDepth = takes;
        if (!takes) Log.Info($"The screen keeps depth {depth} and stencil {stencil}; the world is drawn in full each frame.");
        return takes;
    }
}
