/*
 * Copies a target's position and heading to the character on each tick, from SetParams until
 * StopMoving. Init can first stand it at a point.
 */
namespace Brassvale.Game.Actors;

/// <summary>Holds a character at a fixed offset behind another, without finding a path.</summary>
public sealed class EscortBehaviour : BaseCharacterBehaviour
{
    private CharacterView? _target;
    private Vector3 _offset;

    public override CharacterBehaviourType BehaviourType => CharacterBehaviourType.Escort;

    public override void Init(params object?[] list)
    {
        // A reused character must not go on trailing its former target, even when no point is
        // passed.
        _target = null;
        if (list is not [PointView point, ..]) return;
        SetCurrentPoint(point);
        ForceMoveTo(point);
        Character.Animate(point.AnimationHash);
    }

    /// <param name="offset">Its y is the height, its z the distance behind the target.</param>
    public void SetParams(CharacterView target, Vector3 offset, CharacterSkin skin)
    {
        (_target, _offset) = (target, offset);
        Character.ShowSkin(skin);
    }

    public void SetCharacterRotation(Vector3 rotation) => Character.Rotation = MathX.Euler(rotation);

    public void StopMoving()
    {
        Character.Animate(CharacterAnimationType.Base, 0);
        _target = null;
        SetCharacterRotation(Vector3.Zero);
    }

    public void Push() => Character.Animate("push");

    public override void Tick(float deltaTime)
    {
        if (_target is null) return;
        // With a target at (0, 0, 10) facing +Z, y = 1 and z = 2 put the character at (0, 1, 8).
        Character.Position = _target.Position - _target.Forward * _offset.Z + Vector3.UnitY * _offset.Y;
        // Keeps its own pitch, takes the target's yaw and drops any roll.
        SetCharacterRotation(new Vector3(Character.Rotation.ToEuler().X, _target.Rotation.ToEuler().Y, 0));
    }
}
