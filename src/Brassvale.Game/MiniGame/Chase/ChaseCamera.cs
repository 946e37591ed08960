namespace Brassvale.Game.MiniGame;

/// <summary>
/// Drives the world camera while the chase lives: in perspective, from an offset behind the group it frames, wide
/// enough to hold the group but never narrower than its least field of view, and shaken by the shots.
/// </summary>
public sealed class ChaseCamera : Node, IInitSceneObjects, IResetGameLogic, ILateUpdatable
{
    // Measured to the group's middle, wherever the camera looks; the running view keeps the width it had when this was
    // measured to the point looked at.
    private const float Framing = 1.052f;
    private const float ShakeDecay = 7;
    private const float MaxFieldOfView = 90;
    private const float ShakeScale = 0.05f;
    private static readonly Color Sky = 0xa9dcff;

    [Inject] private readonly GameCamera _camera = null!;

    private Quaternion _stationRotation;
    private Color _stationBackground;
    private bool _driving;
    private float _shake;

    public ChaseCamera() : base("VirtualCamera") { }

    public required CameraTargetGroup Group { get; init; }
    public Vector3 FollowOffset { get; set; } = new(3, 3.5f, -6);

    /// <summary>Degrees.</summary>
    public float MinFieldOfView { get; set; } = 30;

    /// <summary>Moves the point looked at from the middle of the group.</summary>
    public Vector3 TrackedOffset { get; set; } = new(0, 0.6f, 1.2f);

    public float Shake => _shake;

    public void InitSceneObjects()
    {
        (_stationRotation, _stationBackground) = (_camera.LocalRotation, _camera.Camera.Background);
        _camera.KillFollow();
        (_camera.Camera.Orthographic, _camera.Camera.Background, _driving) = (false, Sky, true);
        LateUpdate(0);
    }

    public void ResetGameLogic()
    {
        if (!_driving) return;
        _driving = false;
        (_camera.Camera.Orthographic, _camera.Camera.Background) = (true, _stationBackground);
        _camera.LocalRotation = _stationRotation;
    }

    /// <summary>A jolt that dies away by itself.</summary>
    public void GenerateImpulse(float force) => _shake = MathF.Max(_shake, force);

    public void LateUpdate(float deltaTime)
    {
        if (!_driving || Group.Frame() is not { } frame) return;
        var (center, radius) = frame;
        _shake *= MathF.Exp(-ShakeDecay * deltaTime);
        var jolt = _shake < 0.01f ? Vector3.Zero
            : new Vector3(Rng.Cosmetic.Range(-1f, 1f), Rng.Cosmetic.Range(-1f, 1f), 0) * _shake * ShakeScale;
        var eye = center + FollowOffset;
        var distance = MathF.Max(Vector3.Distance(eye, center), 0.5f);

        // The field of view is vertical; on a screen taller than wide the width is what must hold the group. Where a
        // sheet slides the picture aside, the group must fit in what the sheet leaves.
        var room = Vector2.One - Vector2.Abs(_camera.Camera.Shift);
        var slope = radius * Framing / distance / MathF.Min(room.Y, Screen.Aspect * room.X);

        // Past the widest view the camera backs away along its offset instead, so that a narrow screen still holds all.
        var widest = MathF.Tan(MaxFieldOfView / 2 * MathX.DegToRad);
        if (slope > widest) (eye, slope) = (center + FollowOffset * (slope / widest), widest);
        var aim = center + TrackedOffset;
        _camera.Position = eye + jolt;
        _camera.LocalRotation = MathX.LookRotation(aim - eye);
        _camera.Camera.FieldOfView = Math.Clamp(2 * MathF.Atan(slope) / MathX.DegToRad, MinFieldOfView, MaxFieldOfView);
    }
}
