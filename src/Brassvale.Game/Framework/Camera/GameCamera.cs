namespace Brassvale.Game.Framework;

/// <summary>The world camera. Its position is the point that it shows in the middle of the screen.</summary>
public sealed partial class GameCamera : Node, IInitSceneObjects, ITickableProjectSystem
{
    private const float ZoomStep = 0.05f;
    private const float MoveLerpSpeed = 0.6f;
    private const float HeldLerpSpeed = 0.15f;

    // The shape that the furthest zoom was set for: a narrower window keeps the same width in view instead of the height.
    private const float ReferenceAspect = 16f / 10;

    [Inject] private readonly LevelSystem _levels = null!;
    [Inject] private readonly InputSystem _input = null!;

    private LevelViewConfig? _config;
    private float _farthest;
    private readonly float _wideMax = 12;

    public GameCamera()
    {
        LocalRotation = MathX.Euler(32, 45, 0);
        Camera = Attach(new Camera { OrthographicSize = DefaultCamSize });
    }

    public Camera Camera { get; }
    public float MinCamSize { get; init; } = 2.5f;

    /// <summary>The furthest zoom on a window of the reference shape or wider.</summary>
    public float WideMaxCamSize
    {
        get => _config?.FarCamSize is > 0 and var far ? far : _wideMax;
        init => _wideMax = value;
    }

    /// <summary>The furthest zoom on this window: on a narrower one it grows, so that as much stays in view across.</summary>
    public float MaxCamSize => WideMaxCamSize * MathF.Max(1, ReferenceAspect / Screen.Aspect);
    public float DefaultCamSize { get; init; } = 4.5f;
    public IReadOnlyList<CameraConfig> DistanceConfigs { get; init; } = [];
    public IReadOnlyList<CameraConfig> ScaleConfigs { get; init; } = [];
    public float Size => Camera.OrthographicSize;

    public void Init()
    {
        SetRenderType(RenderType.Default);
        _farthest = MaxCamSize;
    }

    public void InitSceneObjects()
    {
        // Leaving a level kills its tweens but not their handles, which would keep world input dead. A glide that this
        // level's tutorial has just begun, taking up where it was saved, goes on.
        if (_tweenFocus is not { IsActive: true }) KillFollow();
        _config = _levels.SceneRoot?.Find<LevelViewConfig>(includeInactive: true);
        if (_config is null) return;
        Position = _config.DefaultPos;
        SetCameraSize(DefaultCamSize);
        _farthest = MaxCamSize;
        // The remembered zoom outlives the level, whose furthest zoom may be nearer than the last one's.
        if (_lastCamSize != 0) _lastCamSize = Limited(_lastCamSize);
    }

    public void Tick(float deltaTime)
    {
        if (_target is { IsDestroyed: false }) MoveTo(_target.Position);
        if (MaxCamSize != _farthest) FollowWindowShape();
    }

    public void SetCameraSize(float value) => Camera.OrthographicSize = value;

    public void Zoom(float delta) => SetCameraSize(Limited(Size + delta * ZoomStep));

    public void Zoom(bool inc, float zoomStep = 0) => SetCameraSize(Limited(Size + (inc ? 1 : -1) * (zoomStep > 0 ? zoomStep : ZoomStep)));

    /// <summary>One frame's pull towards a position. Like the other moves, it answers whether the bounds held it back.</summary>
    public bool MoveTo(Vector3 position) => Approach(position, 0, MoveLerpSpeed);

    public bool Move(Vector3 delta) => MoveTo(Position + delta with { Y = 0 });

    public bool MoveAnim(Vector3 delta) => Approach(Position + delta with { Y = 0 }, _config?.DeltaBounds ?? 0, HeldLerpSpeed);

    /// <summary>The ray through a screen point; zero stands for the pointer.</summary>
    public Ray GetRay(Vector2 pos = default) => Camera.ScreenToRay(pos.LengthSquared() < 1e-10f ? Input.PointerPosition : pos);

    public void SetRenderType(RenderType type) => Camera.Enabled = type == RenderType.Default;

    private float Limited(float size) => Math.Clamp(size, MinCamSize, MaxCamSize);

    /// <summary>
    /// After a resize, a camera zoomed fully out stays so, and none is left beyond the new limit: neither the zoom, nor
    /// one that it is easing to or from, nor one that it will go back to.
    /// </summary>
    private void FollowWindowShape()
    {
        var (before, now) = (_farthest, MaxCamSize);
        _farthest = now;
        float Follow(float size) => size >= before - 0.001f ? now : MathF.Min(size, now);
        SetCameraSize(Follow(Size));
        if (_lastCamSize != 0) _lastCamSize = Follow(_lastCamSize);
        _returnSize = Follow(_returnSize);
        foreach (var glide in _glides) (glide.From, glide.To) = (Follow(glide.From), Follow(glide.To));
    }

    private bool Approach(Vector3 requested, float margin, float heldSpeed)
    {
        var bounded = requested;
        if (_config != null)
        {
            var inset = new Vector3(margin);
            bounded = Vector3.Clamp(requested, _config.BoundsMin + inset, _config.BoundsMax - inset)
                with
            { Y = requested.Y };
        }

        var held = bounded != requested;
        Position = Vector3.Lerp(Position, bounded, held ? heldSpeed : MoveLerpSpeed);
        return held;
    }
}
