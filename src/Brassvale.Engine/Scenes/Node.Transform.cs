namespace Brassvale.Engine;

public partial class Node
{
    private Matrix4x4 _world;
    private Quaternion _rotation;
    private bool _worldValid, _rotationValid;
    private InverseWorld? _inverse;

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
        get
        {
            if (_rotationValid) return _rotation;
            _rotation = Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
            _rotationValid = true;
            return _rotation;
        }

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
        TryInvertWorld(out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    /// <summary>
    /// World to local space, false for a node scaled to nothing. Kept like the world matrix: the parents of what moves,
    /// and the triggers, ask for it every frame.
    /// </summary>
    public bool TryInvertWorld(out Matrix4x4 inverse)
    {
        var kept = _inverse ??= new InverseWorld();
        if (!kept.Valid) (kept.Exists, kept.Valid) = (Matrix4x4.Invert(WorldMatrix, out kept.Matrix), true);
        inverse = kept.Matrix;
        return kept.Exists;
    }

    public void LookAt(Vector3 point)
    {
        if (Vector3.DistanceSquared(point, Position) > 1e-10f) Rotation = MathX.LookRotation(point - Position);
    }

    // A node whose placement is not kept has no child whose placement is kept. Small, so that setters take it inline.
    private void InvalidateWorld()
    {
        if (_worldValid || _rotationValid) ForgetPlacement();
    }

    private void ForgetPlacement()
    {
        _worldValid = _rotationValid = false;
        _inverse?.Valid = false;
        foreach (var child in ChildSpan) child.InvalidateWorld();
    }

    /// <summary>Where the node is, just before it is re-parented.</summary>
    protected virtual Matrix4x4 CapturePlacement() => WorldMatrix;

    /// <summary>Puts a re-parented node back where it was.</summary>
    protected virtual void PlaceInWorld(Matrix4x4 world)
    {
        if (Parent != null && Parent.TryInvertWorld(out var inverse)) world *= inverse;
        LocalPosition = world.Translation;
        if (Matrix4x4.Decompose(world, out var scale, out var rotation, out _)) (LocalScale, LocalRotation) = (scale, rotation);
    }

    private sealed class InverseWorld
    {
        public Matrix4x4 Matrix;
        public bool Exists, Valid;
    }
}
