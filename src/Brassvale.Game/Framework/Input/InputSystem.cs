namespace Brassvale.Game.Framework;

/// <summary>Turns the pointer into camera drags, coasting, zoom and taps on the world.</summary>
public sealed class InputSystem(GameCamera camera, WindowsSystem windows, GameBalanceConfigs balance) : ITickableProjectSystem
{
    private const float DeltaTouch = 0.075f;
    private const float FlickDistance = 0.15f;
    private const float MaxDragStep = 2;
    private const float MinCoastStep = 0.005f;
    private const float MaxScrollK = 0.6f;
    private const float StopScrollLimit = 0.03f;
    private const float HoldDelay = 0.2f;
    private const float ZoomSensetivity = 0.12f;
    private const float ZoomPerNotch = 2.2f;
    private const int GROUND = 1 << Layers.Ground;

    private Vector3? _prevTouchPos, _targetTouchPos;
    private float _prevTouchTime;
    private float _k = MaxScrollK;
    private bool _zoom, _touching, _scroll, _ignoreDrag, _ignoreTaps;

    public bool IsDragBlocked => _ignoreDrag;
    public bool AreTapsBlocked => _ignoreTaps;

    /// <summary>The world is out of reach behind a window, and while the camera is on its way somewhere.</summary>
    public bool IsSuspended => camera.IsFocus || windows.IsWindowOpened();

    public void Tick(float deltaTime)
    {
        if (IsSuspended)
        {
            // The release of this touch will not be seen, so it must not be taken up again later.
            if (_touching || _scroll) ResetTouch();
            return;
        }

        if (Input.Wheel != 0 && !_ignoreDrag && !PointerRouter.IsOverUi) camera.Zoom(-Input.Wheel * ZoomPerNotch * camera.Size);
        if (Input.TouchCount == 2) Pinch();
        else if (Input.TouchCount == 0 && _zoom) (_k, _zoom) = (0, false);
        else Drag(deltaTime);
    }

    /// <summary>What a tap at a screen point would land on.</summary>
    public ButtonCollider? Pick(Vector2 screenPoint) =>
        Pick(camera.GetRay(screenPoint), Layers.FirstSelection) ?? Pick(camera.GetRay(screenPoint), Layers.SecondSelection);

    public void StopScroll() => (_prevTouchPos, _targetTouchPos, _k) = (null, null, 0);

    public void BlockScroll() => (_zoom, _touching, _scroll, _ignoreDrag) = (false, false, false, true);

    public void BlockTouch() => (_zoom, _touching, _scroll, _ignoreTaps) = (false, false, false, true);

    public void UnblockTouch() => _ignoreTaps = false;

    public void BlockAll() => (_ignoreDrag, _ignoreTaps) = (true, true);

    public void UnblockInput()
    {
        (_ignoreDrag, _ignoreTaps) = (false, false);
        StopScroll();
    }

    /// <summary>Lets taps through again; <see cref="ButtonCollider.SetAllowedView"/> is what narrows them to the view.</summary>
    public void SetAllowedToTouch(BaseView? view) => (_zoom, _touching, _scroll, _ignoreTaps) = (false, false, false, false);

    private static ButtonCollider? Pick(Ray ray, int layer) =>
        Physics.Raycast(ray, 1 << layer, out var hit) ? hit.Collider.Node.Get<ButtonCollider>() : null;

    [Inject]
    private void Construct() => BaseButton.AnyButtonClickedEvent += _ =>
    {
        if (_scroll) StopScroll();
    };

    private void ResetTouch()
    {
        StopScroll();
        (_zoom, _touching, _scroll) = (false, false, false);
    }

    private void Pinch()
    {
        if (_ignoreDrag) return;
        _zoom = true;
        var (a, b) = Input.Pinch;
        var previous = Vector2.Distance(a.Position - a.Delta, b.Position - b.Delta);
        // Up to a wide window's limit a pinch moves the zoom as much on any window. Past it, where only a narrow window
        // goes, it grows with the zoom, as the wheel does, so that the longer range does not take several times the pinches.
        var stretch = MathF.Max(1, camera.Size / camera.WideMaxCamSize);
        camera.Zoom((previous - Vector2.Distance(a.Position, b.Position)) * ZoomSensetivity * stretch);
    }

    private void Drag(float deltaTime)
    {
        if (_zoom) return;
        if (Input.PointerDown && !PointerRouter.IsOverUi)
        {
            _prevTouchTime = Time.Now;
            _prevTouchPos = _targetTouchPos = GroundPoint();
            _touching = true;
        }

        if (!_touching && !_scroll) return;
        if (Input.PointerHeld && _touching)
        {
            _targetTouchPos = GroundPoint();
            if (_targetTouchPos - _prevTouchPos is not { } offset || _ignoreDrag) return;

            // A mouse outruns any finger: a step that is too long is shortened, or the ground would slip away for good.
            camera.Move(MathX.MoveTowards(Vector3.Zero, -offset, MaxDragStep));
            _k = MaxScrollK;
            return;
        }

        var released = Input.PointerUp && _touching;
        _touching = false;
        if (_targetTouchPos - _prevTouchPos is not { } pull) return;
        if (released && Time.Now - _prevTouchTime < HoldDelay && pull.Length() < FlickDistance)
        {
            if (pull.Length() < DeltaTouch) Tap();
            else _scroll = false;
            return;
        }

        if (!_ignoreDrag) Coast(MathX.MoveTowards(Vector3.Zero, pull, MaxDragStep) * _k, deltaTime);
    }

    private void Coast(Vector3 velocity, float deltaTime)
    {
        if (velocity.Length() < MinCoastStep)
        {
            ResetTouch();
            return;
        }

        _scroll = !camera.MoveAnim(-velocity);
        if (!_scroll) return;
        _k -= balance.DefaultBalance.CameraSensitivityValue * deltaTime;
        if (_k <= StopScrollLimit) ResetTouch();
    }

    private void Tap()
    {
        if (_ignoreTaps || BaseButton.IsOver || Pick(Input.PointerPosition) is not { } target) return;
        if (_scroll && target.Id != ButtonCollider.AlwaysTappableId) _scroll = false;
        else target.ClickCollider();
    }

    private Vector3? GroundPoint() => Physics.Raycast(camera.GetRay(), GROUND, out var hit) ? hit.Point : null;
}
