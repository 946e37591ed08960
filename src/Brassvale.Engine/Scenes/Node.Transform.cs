namespace Brassvale.Engine;

public partial class Node
{
    private Matrix4x4 _world;
    private bool _worldValid;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            InvalidateWorld();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidateWorld();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidateWorld();
        }
    } = Vector3.One;

    /// <summary>Degrees.</summary>
    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = MathX.Euler(value);
    }

    public virtual Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (_worldValid) return ref _world;
            _world = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
            _world.Translation = LocalPosition;
            if (Parent != null) _world *= Parent.WorldMatrix;
            _worldValid = true;
            return ref _world;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>A node scaled to nothing has no inside: everything maps to its origin.</summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    public void LookAt(Vector3 point)
    {
        if (Vector3.DistanceSquared(point, Position) > 1e-10f) Rotation = MathX.LookRotation(point - Position);
    }

    private void InvalidateWorld()
    {
        if (!_worldValid) return;
        _worldValid = false;
        foreach (var child in ChildSpan) child.InvalidateWorld();
    }

    /// <summary>Where the node is, just before it is re-parented.</summary>
    protected virtual Matrix4x4 CapturePlacement() => WorldMatrix;

    /// <summary>Puts a re-parented node back where it was.</summary>
    protected virtual void PlaceInWorld(Matrix4x4 world)
    {
        if (Parent != null && Matrix4x4.Invert(Parent.WorldMatrix, out var inverse)) world *= inverse;
        LocalPosition = world.Translation;
        if (Matrix4x4.Decompose(world, out var scale, out var rotation, out _)) (LocalScale, LocalRotation) = (scale, rotation);
    }
}
