namespace Brassvale.Engine.Tests;

public class CameraTests : Stage
{
    /// <summary>
    /// Every sphere of which some point lands on screen is seen, in a wide perspective view on a tall screen with the
    /// picture slid aside: close by and half behind the eye too, where a test across the view would drop it.
    /// </summary>
    [Theory]
    [InlineData(50, 0, 0)]
    [InlineData(80, 0.2f, -0.3f)]
    [InlineData(90, -0.4f, 0.1f)]
    public void APerspectiveViewSeesEverySphereReachingIntoIt(float fieldOfView, float shiftX, float shiftY)
    {
        Screen.Resize(450, 800);
        var eye = Root.Add(new Node { LocalPosition = new(3, 3.5f, -6), LocalEuler = new(20, -15, 0) });
        var camera = eye.Attach(new Camera { Orthographic = false, FieldOfView = fieldOfView, Shift = new(shiftX, shiftY) });
        var viewProjection = camera.ViewProjection(Screen.Aspect);
        var directions = Directions();
        var (seen, missed) = (0, new List<string>());
        for (var x = -12; x <= 12; x++)
            for (var y = -8; y <= 8; y += 2)
                for (var z = -6; z <= 14; z += 2)
                {
                    var center = eye.TransformPoint(new Vector3(x * 0.75f, y * 0.75f, z * 0.5f));
                    const float radius = 1.5f;
                    if (!directions.Any(d => OnScreen(Vector4.Transform(new Vector4(center + d * radius, 1), viewProjection)))) continue;
                    seen++;
                    if (!camera.Sees(center, radius)) missed.Add($"{center}");
                }

        Assert.InRange(seen, 100, int.MaxValue);
        Assert.True(missed.Count == 0, $"{missed.Count} of {seen} spheres on screen are not seen, e.g. {string.Join(", ", missed.Take(3))}");

        // Wholly behind the eye, or far beyond a side.
        Assert.False(camera.Sees(eye.TransformPoint(new Vector3(0, 0, -3)), 1));
        Assert.False(camera.Sees(eye.TransformPoint(new Vector3(40, 0, 5)), 1));
        Assert.False(camera.Sees(eye.TransformPoint(new Vector3(0, -40, 5)), 1));
    }

    private static bool OnScreen(Vector4 clip) =>
        clip.W > 0 && MathF.Abs(clip.X) <= clip.W && MathF.Abs(clip.Y) <= clip.W && clip.Z >= 0 && clip.Z <= clip.W;

    private static List<Vector3> Directions()
    {
        List<Vector3> directions = [Vector3.Zero];
        for (var i = 0; i < 400; i++)
        {
            // Points spread evenly over the sphere, along a spiral from pole to pole.
            var height = 1 - (i + 0.5f) / 200;
            var turn = i * 2.39996f;
            var round = MathF.Sqrt(1 - height * height);
            directions.Add(new Vector3(round * MathF.Cos(turn), height, round * MathF.Sin(turn)));
        }

        return directions;
    }
}
