using static Brassvale.Scenes.Paints;

namespace Brassvale.Scenes;

/// <summary>The moving parts of the first station's check rooms, each drawn about its own origin.</summary>
public static class LegacyCheckProps
{
    public const float BeltPitch = 0.16f;

    /// <summary>An end roller of a belt, lying across it, with a stripe that shows it turning.</summary>
    public static Mesh Reel { get; } = StillMeshes.Get("legacy reel", m =>
        m.Round(0, 0, -0.22f, 0.055f, 0.44f, Steel, 10).Box(0, 0.045f, 0, 0.03f, 0.02f, 0.45f, Ink));

    /// <summary>The slats of a belt of the given length; they run up to one pitch along it.</summary>
    public static Mesh Slats(float length) => StillMeshes.Get(("legacy slats", length), m =>
    {
        var count = (int)((length - BeltPitch) / BeltPitch);
        for (var i = 0; i < count; i++)
            m.Box(-length / 2 + (i + 0.5f) * BeltPitch, 0, 0, BeltPitch - 0.025f, 0.012f, 0.38f, i % 2 == 0 ? Ink : Slate);
    });

    /// <summary>A beacon on the guard's desk: white, so that a red tint reads as the alarm.</summary>
    public static Mesh AlarmLamp { get; } = StillMeshes.Get("legacy alarm lamp", m =>
        m.Cylinder(0, 0, 0, 0.04f, 0.02f, Ink, 8).Sphere(0, 0.045f, 0, 0.035f, White, 1.2f));

    /// <summary>The lamp that hangs over the detective's table.</summary>
    public static Mesh HangingLamp { get; } = StillMeshes.Get("legacy hanging lamp", m =>
        m.Pole(0, 0.16f, 0, 0.3f, Ink, 0.012f).Cylinder(0, 0.04f, 0, 0.2f, 0.12f, Slate, 10, 0.05f));

    /// <summary>The lit bulb and the pool of light on the table, shown only while the lamp is on.</summary>
    public static Mesh LampLight { get; } = StillMeshes.Get("legacy lamp light", m =>
    {
        m.Unlit = true;
        m.Sphere(0, 0.05f, 0, 0.05f, Gold.Lighter(0.6f)).Flat(0, -0.6f, 0, 0.7f, 0.42f, Gold.Lighter(0.75f));
        m.Unlit = false;
    });

    /// <summary>A horseshoe magnet hanging by its top.</summary>
    public static Mesh Magnet { get; } = StillMeshes.Get("legacy magnet", m =>
        m.Box(0, -0.14f, 0, 0.38f, 0.14f, 0.14f, Red, 0.03f).Box(-0.13f, -0.28f, 0, 0.11f, 0.14f, 0.14f, Red, 0.02f)
            .Box(0.13f, -0.28f, 0, 0.11f, 0.14f, 0.14f, Red, 0.02f).Box(-0.13f, -0.34f, 0, 0.115f, 0.06f, 0.145f, Steel)
            .Box(0.13f, -0.34f, 0, 0.115f, 0.06f, 0.145f, Steel));

    /// <summary>The lever on the magnet's desk, turning about its foot.</summary>
    public static Mesh Lever { get; } = StillMeshes.Get("legacy lever", m =>
        m.Box(0, -0.01f, 0, 0.06f, 0.03f, 0.06f, Ink).Pole(0, 0, 0, 0.16f, Steel, 0.02f).Sphere(0, 0.17f, 0, 0.03f, Red));

    /// <summary>What a prisoner may carry that a magnet finds: keys, a phone, a spanner, a coin, a knife.</summary>
    public static Mesh[] Pocketed { get; } =
    [
        StillMeshes.Get("legacy keys", m => m.Round(0, 0, 0, 0.025f, 0.01f, Gold, 8).Box(0.03f, -0.01f, 0, 0.04f, 0.012f, 0.01f, Gold)),
        StillMeshes.Get("legacy phone", m => m.Box(0, 0, 0, 0.05f, 0.01f, 0.09f, Ink).Flat(0, 0.011f, 0, 0.04f, 0.07f, Cyan)),
        StillMeshes.Get("legacy spanner", m => m.Box(0, 0, 0, 0.12f, 0.012f, 0.02f, Steel).Box(0.06f, 0, 0, 0.03f, 0.012f, 0.04f, Steel)),
        StillMeshes.Get("legacy coin", m => m.Cylinder(0, 0, 0, 0.025f, 0.008f, Gold, 10)),
        StillMeshes.Get("legacy knife", m => m.Box(-0.03f, 0, 0, 0.06f, 0.014f, 0.02f, Bark).Box(0.04f, 0, 0, 0.08f, 0.006f, 0.018f, Steel)),
    ];

    /// <summary>The plate that the x-ray carriage and its lifts are made of.</summary>
    public static Mesh Plate { get; } = StillMeshes.Get("legacy plate", m =>
        m.Box(0, 0, 0, 0.5f, 0.04f, 0.46f, Steel, 0.01f).Flat(0, 0.041f, 0, 0.4f, 0.36f, Gold.Lighter(0.3f)));

    /// <summary>A lift's column under its plate.</summary>
    public static Mesh LiftColumn { get; } = StillMeshes.Get("legacy lift column", m => m.Box(0, -0.14f, 0, 0.14f, 0.14f, 0.14f, Slate));

    /// <summary>A screen of the x-ray room, pale so that a red tint shows what it found.</summary>
    public static Mesh Screen { get; } = StillMeshes.Get("legacy x-ray screen", m =>
    {
        m.Box(0, 0, 0, 0.56f, 0.38f, 0.03f, White);
        m.Unlit = true;
        m.Front(0, 0.03f, -0.016f, 0.5f, 0.32f, Glass.Lighter(0.4f));
        m.Unlit = false;
        m.Box(0, 0.1f, -0.02f, 0.05f, 0.2f, 0.005f, Steel).Sphere(0, 0.24f, -0.02f, 0.04f, Steel, 0.3f)
            .Box(-0.05f, 0.12f, -0.02f, 0.09f, 0.015f, 0.005f, Steel).Box(0.05f, 0.12f, -0.02f, 0.09f, 0.015f, 0.005f, Steel);
    });
}
