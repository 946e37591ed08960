namespace Brassvale.Game.Framework;

/// <summary>
/// Keeps a notice that stays on the screen clear of what <see cref="ClearOf"/> names: it places the notice when told,
/// again whenever the windows beneath it change, and once more when those have settled from their opening.
/// </summary>
public sealed class KeptClear(Func<UiNode, bool> own)
{
    // A full look at the screen takes milliseconds, so between changes only a few points are asked what lies there.
    private const float LookEvery = 0.25f;
    private const float SettleSeconds = 0.5f;
    private const float GlideSeconds = 0.2f;

    // The middle and near the corners: a hit test walks the whole interface.
    private static readonly (float X, float Y)[] Probes = [(0.5f, 0.5f), (0.1f, 0.1f), (0.9f, 0.1f), (0.1f, 0.9f), (0.9f, 0.9f)];

    private readonly ClearOf _clear = new();
    private readonly UiRect[] _shape = new UiRect[1];
    private Tween? _glide;
    private float _sinceLooked, _settling, _glideTo;
    private int _beneath;

    /// <summary>Every frame while <paramref name="notice"/> shows.</summary>
    public void Tick(UiNode notice)
    {
        if ((_sinceLooked += Time.UnscaledDelta) < LookEvery) return;
        _sinceLooked = 0;
        if (Beneath(notice) != _beneath) Place(notice, GlideSeconds);
        else if (_settling > 0 && (_settling -= LookEvery) <= 0) Move(notice, GlideSeconds);
    }

    /// <summary>
    /// Moves the notice as near its own place, at no offset, as it can go while it covers nothing it must not, and looks
    /// again once a window that was opening beneath it has grown into place.
    /// </summary>
    public void Place(UiNode notice, float seconds)
    {
        _settling = SettleSeconds;
        Move(notice, seconds);
    }

    private void Move(UiNode notice, float seconds)
    {
        (_shape[0], var pixels) = HomeOf(notice);
        var y = _clear.Gather(headers: true, own).NearestShift(_shape) / pixels;
        _beneath = Beneath(notice);
        if (MathF.Abs(y - (_glide is { IsActive: true } ? _glideTo : notice.Offset.Y)) < 1) return;
        _glide?.Kill();
        _glideTo = y;
        if (seconds == 0) notice.Offset = new Vector2(0, y);
        else _glide = notice.TweenLocalMove(new Vector3(0, y, 0), seconds).SetUnscaled();
    }

    /// <summary>The windows that the pointer would find at a few points over the notice and its own place.</summary>
    private static int Beneath(UiNode notice)
    {
        var (rect, home) = (notice.ScreenRect, HomeOf(notice).Rect.Min.Y);
        var (bottom, top) = (MathF.Min(home, rect.Min.Y), MathF.Max(home, rect.Min.Y) + rect.Height);
        var hash = new HashCode();
        hash.Add(notice.Children.Count);
        foreach (var (x, y) in Probes)
            hash.Add(PointerRouter.HitTest(new Vector2(rect.Min.X + rect.Width * x, bottom + (top - bottom) * y))?.FindInParents<BaseWindow>());

        return hash.ToHashCode();
    }

    /// <summary>Where the notice would stand at no offset, and how many pixels a unit of its offset is.</summary>
    private static (UiRect Rect, float Pixels) HomeOf(UiNode notice)
    {
        var rect = notice.ScreenRect;
        var pixels = notice.Size.Y > 0 ? rect.Height / notice.Size.Y : UiCanvas.ScaleFactor;
        return (rect with { Min = rect.Min - new Vector2(0, notice.Offset.Y * pixels) }, pixels);
    }
}
