using SkiaSharp;

namespace Brassvale.Engine;

/// <summary>How a model is photographed. The default looks from where the player does, at the model's -z and -x sides.</summary>
/// <param name="Zoom">1 fits the whole model; more crops it.</param>
/// <param name="Lift">Moves the frame up the model, as a share of its height: a portrait's way to the face.</param>
/// <param name="Aspect">Width over height.</param>
public sealed record Framing(float Yaw = 45, float Pitch = 30, float Zoom = 0.92f, float Lift = 0, float Aspect = 1, Color Background = default);

/// <summary>Pictures of models, drawn in software so that they need no window.</summary>
public static class Pictures
{
    private const int Samples = 2;

    public static SKImage Of(Mesh mesh, int height, Framing? framing = null) => Of(new Node().AddMesh(mesh), height, framing);

    public static SKImage Of(Node model, int height, Framing? framing = null)
    {
        framing ??= new Framing();
        var renderers = model.FindAll<MeshRenderer>().FindAll(renderer => renderer is { Enabled: true, Mesh: not null });
        var view = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(MathX.Euler(framing.Pitch, framing.Yaw, 0)));
        var bounds = Bounds.Empty;
        foreach (var renderer in renderers)
        {
            var toView = renderer.Node.WorldMatrix * view;
            foreach (var vertex in renderer.Mesh!.Vertices) bounds = bounds.With(Vector3.Transform(vertex.Position, toView));
        }

        var size = MathF.Max(bounds.Size.Y, bounds.Size.X / framing.Aspect) / framing.Zoom;
        var center = bounds.Center + Vector3.UnitY * (bounds.Size.Y * framing.Lift);
        var projection = Matrix4x4.CreateTranslation(-center) * Matrix4x4.CreateScale(2 / (size * framing.Aspect), 2 / size, 1);
        return Render(renderers, view * projection, Math.Max((int)(height * framing.Aspect), 1), height, framing.Background);
    }

    /// <summary>Everything live, as an orthographic camera sees it.</summary>
    public static SKImage OfWorld(Camera camera, int width, int height)
    {
        List<MeshRenderer> renderers = [];
        if (camera.Enabled)
            foreach (var renderer in MeshRenderer.Live) renderers.Add(renderer);
        return Render(renderers, camera.ViewProjection((float)width / height), width, height, camera.Background);
    }

    public static void SavePng(this SKImage image, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
    }

    private static SKImage Render(List<MeshRenderer> renderers, Matrix4x4 viewProjection, int width, int height, Color background)
    {
        using var rasterizer = new Rasterizer(width * Samples, height * Samples, background);
        rasterizer.Draw(renderers, viewProjection);
        return rasterizer.ToImage(Samples);
    }
}
