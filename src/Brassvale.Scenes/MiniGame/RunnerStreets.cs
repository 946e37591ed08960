using static Brassvale.Scenes.Paints;

namespace Brassvale.Scenes;

/// <summary>
/// The pieces of the chase's street, forty units long along x and laid across z: the road in the middle, pavements,
/// shop fronts and houses beyond, cars parked at the kerb and people watching.
/// </summary>
public static class RunnerStreets
{
    public const float Length = 40;
    private const float HalfLength = Length / 2, Kerb = 2.1f, Walk = 3.6f;

    // The runners keep a unit left of the middle, across the pieces as laid; cars and barriers leave that lane free.
    private const float RunnersLane = -1, LaneHalfWidth = 0.65f, ParkedFromKerb = 0.3f;
    private static readonly Color Asphalt = 0x5a6275, Pavement = 0xd9deee, Line = 0xf3f6ff, Grass = 0x8fd06e;

    private static readonly CharacterSkin[] Civilians =
        [CharacterSkin.Citizen1, CharacterSkin.Citizen2, CharacterSkin.Citizen3, CharacterSkin.Citizen4, CharacterSkin.Citizen5];

    public static readonly string[] Templates = ["Runner/Shops", "Runner/Houses", "Runner/Roadblock"];

    public static void Register()
    {
        Brassvale.Engine.Templates.Register(Templates[0], () => Piece(0, roadblock: false));
        Brassvale.Engine.Templates.Register(Templates[1], () => Piece(1, roadblock: false));
        Brassvale.Engine.Templates.Register(Templates[2], () => Piece(2, roadblock: true));
    }

    /// <summary>
    /// Where people may walk: the road between the cars parked at either kerb, along the whole chase. The pieces move
    /// and come round again, but the road is the same everywhere.
    /// </summary>
    public static NavSurface Lanes()
    {
        const float half = Kerb - 0.85f, start = -20, end = 1000;
        var lanes = new NavSurface(NavSurface.People, new Vector2(-half - 0.5f, start - 0.5f), new Vector2(half + 0.5f, end + 0.5f), 0.25f)
            { Clearance = 0 };
        lanes.Open(new Vector2(-half, start), new Vector2(half, end));
        return lanes;
    }

    private static readonly Dictionary<int, Mesh> Built = [];

    private static RunnerChunkView Piece(int kind, bool roadblock)
    {
        var chunk = new RunnerChunkView();
        if (!Built.TryGetValue(kind, out var mesh)) Built[kind] = mesh = Mesh.Build(m => Street(m, kind, roadblock));
        chunk.AddMesh(mesh);
        for (var i = 0; i < 6; i++)
        {
            var side = i % 2 == 0 ? 1 : -1;
            var x = -HalfLength + 3 + i * 6.3f;
            AddBystander(chunk, Civilians[(i + kind * 2) % Civilians.Length], new Vector3(x, 0, side * (Kerb + 0.7f)),
                side > 0 ? 180 : 0, RunnerBackCharType.Civilian, i % 3 == 0 ? "look" : i % 3 == 1 ? "talk" : "");
        }

        if (roadblock)
            for (var i = 0; i < 4; i++)
            {
                var side = i < 2 ? 1 : -1;
                AddBystander(chunk, CharacterSkin.SimpleCop1 + i % 3, new Vector3(-2 + (i % 2) * 4, 0, side * (Kerb + 0.35f)),
                    side > 0 ? 180 : 0, RunnerBackCharType.RoadblockCop, "wait");
            }

        return chunk;
    }

    private static void AddBystander(RunnerChunkView chunk, CharacterSkin skin, Vector3 at, float yaw, RunnerBackCharType type, string state)
    {
        var view = new RunnerBackCharView { AnimKey = state, CharacterType = type };
        view.Add(People.Figure(skin));
        view.Attach(new Body());
        chunk.Add(view);
        (view.LocalPosition, view.LocalRotation) = (at, MathX.Yaw(yaw));
    }

    private static void Street(MeshBuilder m, int kind, bool roadblock)
    {
        m.Flat(0, -0.02f, 0, Length, Kerb * 2, Asphalt);
        for (var x = -HalfLength + 1; x < HalfLength; x += 4) m.Flat(x, -0.01f, 0, 2, 0.14f, Line);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var z = side * (Kerb + (Walk - Kerb) / 2);
            m.Box(0, -0.02f, z, Length, 0.08f, Walk - Kerb, Pavement);
            m.Flat(0, -0.03f, side * (Walk + 4), Length, 8, kind == 1 ? Grass : Pavement.Darker(0.08f));
            for (var i = 0; i < 4; i++) m.StreetLamp(-HalfLength + 5 + i * 10, side * (Kerb + 0.25f));
            // Seen from behind and above, a car parked beside the runners would seem to run through them.
            if (side * RunnersLane < 0)
                for (var i = 0; i < 3; i++)
                    m.ParkedCar(-HalfLength + 8 + i * 12 + side * 2, side * (Kerb - ParkedFromKerb), 90, Any(kind * 5 + i + side));
            Buildings(m, kind, side);
        }

        // The barrier leaves a gap where the one who flees slips through.
        if (roadblock)
            for (var i = 0; i < 5; i++)
            {
                var across = -Kerb + 0.5f + i * 0.8f;
                if (MathF.Abs(across - RunnersLane) >= LaneHalfWidth)
                    m.Box(-4, 0, across, 0.25f, 0.35f, 0.6f, i % 2 == 0 ? Orange : White, 0.04f);
            }
    }

    private static void Buildings(MeshBuilder m, int kind, int side)
    {
        var z = side * (Walk + 1.3f);
        for (var i = 0; i < 7; i++)
        {
            var x = -HalfLength + 2.9f + i * 5.7f;
            var seed = kind * 11 + i * 3 + (side > 0 ? 1 : 0);
            using var place = m.At(x, 0, z, side > 0 ? 180 : 0);
            if (kind == 1 && i % 2 == 1)
            {
                Townscape.TownTree(m, -1, 0.4f, seed);
                m.Bush(1.2f, -0.6f, Leaf).Flowers(0.2f, -0.8f, seed);
            }
            else if (kind == 1) m.House(0, 0, 3.4f, 2.2f, 1 + seed % 2, Any(seed).Lighter(0.5f), seed % 2 == 0 ? 0xee6a55 : 0x5d7fd8);
            else m.Block(0, 0, 4.6f, 2.2f, 2 + seed % 3, Any(seed).Lighter(0.45f), Any(seed + 4));
        }
    }
}
