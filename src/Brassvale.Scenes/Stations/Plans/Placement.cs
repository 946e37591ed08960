namespace Brassvale.Scenes;

/// <summary>Where a room or a piece of furniture stands: it turns that thing's own coordinates into the level's.</summary>
public readonly record struct Placement(Matrix4x4 Matrix)
{
    public static readonly Placement Origin = new(Matrix4x4.Identity);

    /// <summary>Swaps x and z. Unlike a rotation this keeps the far walls far and the fronts towards the camera.</summary>
    public static readonly Placement Turned = new(new Matrix4x4(0, 0, 1, 0, 0, 1, 0, 0, 1, 0, 0, 0, 0, 0, 0, 1));

    public Vector3 Position => Matrix.Translation;

    /// <summary>The same turn without the move, so that equal things can share a mesh.</summary>
    public Placement Orientation => MovedTo(0, 0);

    public Placement MovedTo(float x, float z) => new(Matrix with { M41 = x, M43 = z });

    // The printed members would include Orientation, itself a placement, without end.
    private bool PrintMembers(System.Text.StringBuilder builder)
    {
        builder.Append($"Position = {Position}, Turned = {Matrix.M13 != 0}");
        return true;
    }

    public Placement At(float x, float z, float yaw = 0) =>
        new(Matrix4x4.CreateRotationY(yaw * MathX.DegToRad) * Matrix4x4.CreateTranslation(x, 0, z) * Matrix);

    public Vector3 Point(float x, float z, float y = 0) => Vector3.Transform(new Vector3(x, y, z), Matrix);

    public Plot Place(Plot plot) => Plot.Between(Point(plot.X0, plot.Z0), Point(plot.X1, plot.Z1));

    public Spot Place(Spot spot)
    {
        var point = Point(spot.X, spot.Z);
        var facing = Vector3.TransformNormal(Vector3.Transform(Vector3.UnitZ, MathX.Yaw(spot.Yaw)), Matrix);
        return new Spot(point.X, point.Z, MathF.Atan2(facing.X, facing.Z) * MathX.RadToDeg, spot.Pose);
    }
}
