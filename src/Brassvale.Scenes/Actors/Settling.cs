namespace Brassvale.Scenes;

/// <summary>
/// Lets a model catch up with its parent instead of jumping with it. The logic snaps people onto seats and cars into bays;
/// the eye should see them step and turn.
/// </summary>
/// <param name="maxSpeed">A faster move than this is a jump.</param>
internal sealed class Settling(float turnRate, float maxSpeed) : Component, ILateUpdatable
{
    private const float CatchUpSpeed = 1.4f;
    private const float Teleport = 1;

    private Vector3? _lastPosition;
    private Vector3 _lag;
    private Quaternion _shown;

    public void LateUpdate(float deltaTime)
    {
        var (position, rotation) = (Node.Parent!.Position, Node.Parent.Rotation);
        var move = position - _lastPosition;
        if (move is not { } step || step.Length() > Teleport || Camera.Main?.Sees(position, 1.5f) != true)
            (_lag, _shown) = (default, rotation);
        else if (step.Length() > maxSpeed * deltaTime) _lag -= step;
        _lastPosition = position;
        _lag = MathX.MoveTowards(_lag, Vector3.Zero, CatchUpSpeed * deltaTime);

        if (_lag == Vector3.Zero && MathF.Abs(Quaternion.Dot(_shown, rotation)) > 0.99999f)
        {
            if (Node.LocalPosition != Vector3.Zero) Node.LocalPosition = Vector3.Zero;
            if (!Node.LocalRotation.IsIdentity) Node.LocalRotation = Quaternion.Identity;
            return;
        }
        _shown = Quaternion.Normalize(Quaternion.Slerp(_shown, rotation, MathX.Clamp01(turnRate * deltaTime)));
        (Node.Position, Node.Rotation) = (position + _lag, _shown);
    }

    protected override void OnEnable() => _lastPosition = null;
}
