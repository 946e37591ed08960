namespace Brassvale.Scenes;

/// <summary>
/// Lets a person's model catch up with its parent instead of jumping with it. The logic snaps people onto seats and out of
/// cars; the eye should see them step, turn and pop up.
/// </summary>
internal sealed class Settling : Component, ILateUpdatable
{
    private const float TurnRate = 14;
    private const float CatchUpSpeed = 1.4f;
    private const float FastestWalk = 3;
    private const float Teleport = 1;
    private const float PopSeconds = 0.25f;

    private Vector3? _lastPosition;
    private Vector3 _lag;
    private Quaternion _shown;
    private float _age;

    public void LateUpdate(float deltaTime)
    {
        if (_age < PopSeconds) Node.LocalScale = new Vector3(MathX.Lerp(0.4f, 1,
            Ease.OutBack.Apply((_age += deltaTime) / PopSeconds)));

        var (position, rotation) = (Node.Parent!.Position, Node.Parent.Rotation);
        if (position - _lastPosition is not { } step || step.Length() > Teleport || Camera.Main?.Sees(position, 1) != true)
            (_lag, _shown) = (default, rotation);
        else if (step.Length() > FastestWalk * deltaTime) _lag -= step;
        _lastPosition = position;
        _lag = MathX.MoveTowards(_lag, Vector3.Zero, CatchUpSpeed * deltaTime);

        if (_lag == Vector3.Zero && MathF.Abs(Quaternion.Dot(_shown, rotation)) > 0.99999f)
        {
            if (Node.LocalPosition != Vector3.Zero) Node.LocalPosition = Vector3.Zero;
            if (!Node.LocalRotation.IsIdentity) Node.LocalRotation = Quaternion.Identity;
            return;
        }
        _shown = Quaternion.Normalize(Quaternion.Slerp(_shown, rotation, MathX.Clamp01(TurnRate * deltaTime)));
        (Node.Position, Node.Rotation) = (position + _lag, _shown);
    }

    protected override void OnEnable() => (_lastPosition, _age) = (null, 0);
}
