using SkiaSharp;
using Svg.Skia;

namespace Brassvale.Engine;

/// <summary>
/// Every sprite by name: each SVG file below content/sprites under its file name, the pictures of models, and aliases.
/// Inline sprites in rich text come from here too.
/// </summary>
public static class Sprites
{
    private static readonly Dictionary<string, Sprite> ByName = ContentFiles.List("sprites", "*.svg")
        .Select(FromSvg).DistinctBy(sprite => sprite.Name).ToDictionary(sprite => sprite.Name);

    private static readonly Dictionary<string, string> Aliases = [];

    public static IEnumerable<string> Names => ByName.Keys.Concat(Aliases.Keys);

    public static Sprite? Find(string name) =>
        ByName.TryGetValue(name, out var sprite) ? sprite : Aliases.TryGetValue(name, out var other) ? Find(other) : null;

    public static Sprite Get(string name) => Find(name) ?? throw new KeyNotFoundException($"There is no sprite \"{name}\".");

    /// <summary>Lets <paramref name="name"/> stand for another sprite, unless it has one of its own.</summary>
    public static void Alias(string name, string other) => Aliases[name] = other;

    /// <summary>Registers the picture of a model, which is built only when the picture is first shown.</summary>
    public static void AddPicture(string name, Func<Node> model, Framing? framing = null) =>
        ByName.TryAdd(name, new Sprite(name, () => framing?.Aspect ?? 1, height => Pictures.Of(model(), height, framing)));

    public static void AddPicture(string name, Action<MeshBuilder> model, Framing? framing = null) =>
        AddPicture(name, () => new Node().AddMesh(Mesh.Build(model)), framing);

    private static Sprite FromSvg(string path)
    {
        var svg = new Lazy<SKSvg>(() => SKSvg.CreateFromFile(path));
        SKPicture Picture() => svg.Value.Picture ?? throw new InvalidDataException($"{path} draws nothing.");
        return new Sprite(Path.GetFileNameWithoutExtension(path), () => Picture().CullRect.Width / Picture().CullRect.Height, height =>
        {
            var scale = height / Picture().CullRect.Height;
            using var surface = SKSurface.Create(new SKImageInfo(Math.Max((int)MathF.Round(Picture().CullRect.Width * scale), 1), height));
            surface.Canvas.Scale(scale);
            surface.Canvas.DrawPicture(Picture());
            return surface.Snapshot();
        });
    }
}
