using static Brassvale.Scenes.Paints;

namespace Brassvale.Scenes;

/// <summary>The moving props of the first station's rooms, drawn standing on their own origin.</summary>
public static class LegacyProps
{
    /// <summary>A faceless grey figure that fills a line-up beside the prisoner.</summary>
    public static Mesh StandIn { get; } = StillMeshes.Get("legacy stand-in", m =>
    {
        m.Cylinder(-0.05f, 0, 0, 0.045f, 0.34f, Slate, 8).Cylinder(0.05f, 0, 0, 0.045f, 0.34f, Slate, 8)
            .Box(0, 0.34f, 0, 0.24f, 0.28f, 0.14f, Steel, 0.04f)
            .Cylinder(0, 0.62f, 0, 0.035f, 0.04f, Steel, 8)
            .Sphere(0, 0.72f, 0, 0.085f, Steel);
    });

    /// <summary>The board with the line-up's number, on a post.</summary>
    public static Mesh NumberBoard { get; } = StillMeshes.Get("legacy number board", m =>
    {
        m.Pole(0, 0, 0, 0.42f, Slate, 0.03f).Box(0, 0.42f, 0, 0.42f, 0.22f, 0.03f, Ink, 0.01f)
            .Front(0, 0.45f, -0.016f, 0.36f, 0.16f, White);
        for (var i = 0; i < 3; i++) m.Front(-0.11f + i * 0.11f, 0.48f, -0.02f, 0.05f, 0.1f, i == 1 ? Red : Ink);
    });
}
