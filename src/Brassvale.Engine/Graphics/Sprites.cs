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

    // The SVG reader is not known to be safe on two threads at once.
    private static readonly Lock Reading = new();

    public static IEnumerable<string> Names => ByName.Keys.Concat(Aliases.Keys);

    public static Sprite? Find(string name) =>
        ByName.TryGetValue(name, out var sprite) ? sprite : Aliases.TryGetValue(name, out var other) ? Find(other) : null;

    public static Sprite Get(string name) => Find(name) ?? throw new KeyNotFoundException($"There is no sprite \"{name}\".");

    /// <summary>
    /// Reads the drawings of these sprites on another thread, one after the other, so that their first showing finds
    /// them read. A file that does not read is logged, and fails again where it is shown.
    /// </summary>
    public static void ReadAhead(IEnumerable<Sprite> sprites)
    {
        var ahead = sprites.Where(sprite => !sprite.IsRead).Distinct().ToArray();
        if (ahead.Length > 0) _ = Task.Run(() => Read(ahead));
    }

    /// <summary>Lets <paramref name="name"/> stand for another sprite, unless it has one of its own.</summary>
    public static void Alias(string name, string other) => Aliases[name] = other;

    /// <summary>Registers the picture of a model, which is built only when the picture is first shown.</summary>
    public static void AddPicture(string name, Func<Node> model, Framing? framing = null) =>
        ByName.TryAdd(name, new Sprite(name, () => framing?.Aspect ?? 1, height => Pictures.Of(model(), height, framing)));

    public static void AddPicture(string name, Action<MeshBuilder> model, Framing? framing = null) =>
        AddPicture(name, () => new Node().AddMesh(Mesh.Build(model)), framing);

    private static void Read(Sprite[] sprites)
    {
        foreach (var sprite in sprites)
        {
            try
            {
                // The aspect is that of the drawing, so it reads the file.
                _ = sprite.Aspect;
            }
            catch (Exception e)
            {
                Log.Error($"The sprite {sprite.Name} does not read", e);
            }
        }
    }

    private static Sprite FromSvg(string path)
    {
        var picture = new Lazy<SKPicture>(() => Record(path));
        SKPicture Picture() => picture.Value;
        return new Sprite(Path.GetFileNameWithoutExtension(path), () => Picture().CullRect.Width / Picture().CullRect.Height, height =>
        {
            var scale = height / Picture().CullRect.Height;
            using var surface = SKSurface.Create(new SKImageInfo(Math.Max((int)MathF.Round(Picture().CullRect.Width * scale), 1), height));
            surface.Canvas.Scale(scale);
            surface.Canvas.DrawPicture(Picture());
            return surface.Snapshot();
        });
    }

    /// <summary>
    /// The file's drawing alone, kept for the sizes still to come: the document read from the file holds its every
    /// element and style, many times what the drawing needs.
    /// </summary>
    private static SKPicture Record(string path)
    {
        lock (Reading)
        {
            using var svg = SKSvg.CreateFromFile(path);
            var drawn = svg.Picture ?? throw new InvalidDataException($"{path} draws nothing.");
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(drawn.CullRect).DrawPicture(drawn);
            return recorder.EndRecording();
        }
    }
}
