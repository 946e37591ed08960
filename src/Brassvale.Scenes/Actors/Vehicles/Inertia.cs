namespace Brassvale.Scenes;

/// <summary>
/// Trails a vehicle's body a little behind its parent. The logic starts, stops and corners at once; trailing at about the
/// rate at which it turns makes the body pull away, brake and take a curve without skidding sideways.
/// </summary>
internal sealed class Inertia : Component, ILateUpdatable
{
    private const float FollowRate = 3.6f;
    private const float TurnRate = 18;
    private const float Teleport = 3;

    private Vector3? _position;
    private Quaternion _rotation;

    public void LateUpdate(float deltaTime)
    {
        var (position, rotation) = (Node.Parent!.Position, Node.Parent.Rotation);
        if (_position is { } shown && Vector3.Distance(shown, position) < Teleport)
        {
            position = Vector3.Lerp(shown, position, MathX.Clamp01(FollowRate * deltaTime));
            rotation = Quaternion.Normalize(Quaternion.Slerp(_rotation, rotation, MathX.Clamp01(TurnRate * deltaTime)));
        }
        (Node.Position, Node.Rotation) = (position, rotation);
        (_position, _rotation) = (position, rotation);
    }

    protected override void OnEnable() => _position = null;
}
