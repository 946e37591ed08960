using static Brassvale.Scenes.Paints;
using static Brassvale.Scenes.Stances;

namespace Brassvale.Scenes;

/// <summary>The fixed pieces of the first station's four check rooms; what moves in them is in <see cref="LegacyCheckProps"/>.</summary>
public static class LegacyFurniture
{
    /// <summary>The walk-through arch that the prisoner stands in; people pass between its posts.</summary>
    public static readonly Furniture DetectorArch = new("ITEM_DETECTOR_ARCH", 0.8f, 0.3f, (m, f) =>
    {
        foreach (var x in (ReadOnlySpan<float>)[-0.34f, 0.34f])
            m.Box(x, 0, 0, 0.1f, 0.86f, 0.24f, f.Metal, 0.02f).Front(x, 0.3f, -0.12f, 0.06f, 0.4f, Slate);
        m.Box(0, 0.86f, 0, 0.78f, 0.1f, 0.26f, f.Trim, 0.02f).Lit(-0.12f, 0.88f, -0.13f, 0.1f, 0.05f, Lime)
            .Lit(0.12f, 0.88f, -0.13f, 0.1f, 0.05f, Red);
        m.Flat(0, 0.004f, 0, 0.6f, 0.3f, Ink.Lighter(0.3f));
    })
    {
        Solids = [Plot.Around(-0.34f, 0, 0.12f, 0.26f), Plot.Around(0.34f, 0, 0.12f, 0.26f)],
    };

    /// <summary>The belt that the prisoner's things ride past the guard, through a small scanning hood.</summary>
    public static readonly Furniture BaggageBelt = new("ITEM_BAGGAGE_BELT", 2.4f, 0.46f, (m, f) =>
    {
        foreach (var x in (ReadOnlySpan<float>)[-1.05f, 0, 1.05f])
            m.Pole(x, 0, -0.16f, 0.2f, Slate, 0.04f).Pole(x, 0, 0.16f, 0.2f, Slate, 0.04f);
        m.Box(0, 0.2f, 0, 2.4f, 0.03f, 0.46f, f.Metal).Box(0, 0.23f, -0.21f, 2.4f, 0.04f, 0.04f, f.Trim)
            .Box(0, 0.23f, 0.21f, 2.4f, 0.04f, 0.04f, f.Trim);
        m.Box(0, 0.23f, 0, 0.6f, 0.36f, 0.46f, f.Body, 0.03f).Front(0, 0.24f, -0.23f, 0.4f, 0.2f, Ink)
            .Lit(0, 0.5f, -0.235f, 0.3f, 0.05f, Cyan);
    });

    /// <summary>The guard's desk beside the belt, with his screen.</summary>
    public static readonly Furniture GuardDesk = new("ITEM_GUARD_DESK", 0.7f, 0.34f, (m, f) =>
    {
        m.Counter(0, 0, 0.7f, 0.34f, f.Body, f.Top).Chair(0, 0.3f, 180, f.Soft, f.Stage > 1).Computer(-0.18f, 0, 200, f)
            .Papers(0.05f, -0.03f);
    })
    { Spots = [new(0, 0.3f, 180, Typing)] };

    /// <summary>The detective's table, a chair behind it for each officer and a case file open on it.</summary>
    public static readonly Furniture InterrogationTable = new("ITEM_INTERROGATION_TABLE", 1.2f, 0.56f, (m, f) =>
    {
        m.Table(0, 0, 1.2f, 0.56f, f.Top.Darker(0.1f), Slate).Chair(-0.3f, 0.42f, 180, f.Soft, true)
            .Chair(0.3f, 0.42f, 180, f.Soft, true);
        m.Box(-0.05f, DeskHeight, -0.05f, 0.22f, 0.02f, 0.16f, Card).Box(0.08f, DeskHeight + 0.02f, -0.06f, 0.14f, 0.01f, 0.1f, White)
            .Cup(0.4f, DeskHeight, 0.05f);
    })
    {
        Solids = [Plot.Around(0, 0, 1.2f, 0.56f)],
    };

    /// <summary>The frame that holds the magnet over the prisoner; people pass between its posts.</summary>
    public static readonly Furniture MagnetGantry = new("ITEM_MAGNET_GANTRY", 1, 0.3f, (m, f) =>
    {
        foreach (var x in (ReadOnlySpan<float>)[-0.45f, 0.45f])
            m.Box(x, 0, 0, 0.08f, 1.15f, 0.08f, f.Metal).Box(x, 0, 0, 0.18f, 0.04f, 0.18f, Slate);
        m.Box(0, 1.15f, 0, 1, 0.08f, 0.1f, f.Trim, 0.02f).Pole(0, 1.04f, 0, 0.12f, Slate, 0.025f);
        for (var i = 0; i < 5; i++) m.Front(-0.4f + i * 0.2f, 1.17f, -0.05f, 0.1f, 0.04f, i % 2 == 0 ? Gold : Ink);
        m.Flat(0, 0.004f, 0, 0.7f, 0.5f, Gold.Lighter(0.5f));
    })
    {
        Solids = [Plot.Around(-0.45f, 0, 0.1f, 0.1f), Plot.Around(0.45f, 0, 0.1f, 0.1f)],
    };

    /// <summary>The magnet's control desk, worked standing; its lever is a separate object.</summary>
    public static readonly Furniture MagnetConsole = new("ITEM_MAGNET_CONSOLE", 0.7f, 0.34f, (m, f) =>
    {
        m.Counter(0, 0, 0.7f, 0.34f, f.Body, f.Top, DeskHeight + 0.08f).Wedge(0, DeskHeight + 0.08f, 0.04f, 0.6f, 0.08f, 0.22f, Ink);
        for (var i = 0; i < 3; i++)
            m.Round(-0.2f + i * 0.13f, DeskHeight + 0.14f, 0.0f, 0.035f, 0.01f, i == 1 ? Red : Lime, 8);
        m.Front(0, 0.08f, -0.17f, 0.5f, 0.12f, f.Trim);
    })
    { Spots = [new(0, -0.4f, 0, "push")] };

    /// <summary>Trays that what the magnet pulls out lands in.</summary>
    public static readonly Furniture EvidenceTrays = new("ITEM_EVIDENCE_TRAYS", 0.9f, 0.4f, (m, f) =>
    {
        m.Table(0, 0, 0.9f, 0.4f, f.Top, Slate);
        for (var i = -1; i <= 1; i++)
            m.Box(i * 0.28f, DeskHeight, 0, 0.24f, 0.03f, 0.28f, Steel).Box(i * 0.28f, DeskHeight + 0.005f, 0, 0.2f, 0.03f, 0.24f, White);
    });

    /// <summary>Where the x-ray is read: the operator's desk; the big screens hang on the wall above it.</summary>
    public static readonly Furniture XrayConsole = new("ITEM_XRAY_CONSOLE", 0.8f, 0.34f, (m, f) =>
    {
        m.Counter(0, 0, 0.8f, 0.34f, f.Body, f.Top).Chair(0, 0.3f, 180, f.Soft, f.Stage > 1).Computer(0.22f, 0, 195, f);
        for (var i = 0; i < 4; i++) m.Box(-0.25f + i * 0.07f, DeskHeight, -0.06f, 0.05f, 0.01f, 0.08f, i == 2 ? Red : Ink);
    })
    { Spots = [new(0, 0.3f, 180, Typing)] };

    /// <summary>The scanning tunnel that the carriage runs through, on its rail.</summary>
    public static readonly Furniture XrayScanner = new("ITEM_XRAY_SCANNER", 2.4f, 0.7f, (m, f) =>
    {
        m.Box(0, 0, 0, 2.4f, 0.04f, 0.5f, Slate).Box(0, 0.04f, -0.2f, 2.4f, 0.02f, 0.04f, Steel).Box(0, 0.04f, 0.2f, 2.4f, 0.02f, 0.04f, Steel);
        foreach (var x in (ReadOnlySpan<float>)[-0.3f, 0.3f]) m.Box(x, 0, 0.3f, 0.12f, 1.12f, 0.1f, f.Metal, 0.02f);
        m.Box(0, 1.12f, 0.05f, 0.8f, 0.14f, 0.6f, f.Trim, 0.03f).Lit(0, 1.15f, -0.26f, 0.5f, 0.06f, Purple.Lighter(0.3f));
        m.Box(0, 0, 0.33f, 0.5f, 1.12f, 0.04f, Ink).Lit(0, 0.25f, 0.305f, 0.42f, 0.7f, Glass);
    })
    {
        Solids = [Plot.Around(-0.3f, 0.3f, 0.14f, 0.12f), Plot.Around(0.3f, 0.3f, 0.14f, 0.12f)],
    };

    public static readonly Furniture[] All =
        [DetectorArch, BaggageBelt, GuardDesk, InterrogationTable, MagnetGantry, MagnetConsole, EvidenceTrays, XrayConsole, XrayScanner];
}
