/*
 * Works out where a building needs walls and draws them. Of walks a half-unit grid over the
 * building's bounds, once along x and once along z, compares what lies on either side of each step
 * and joins like neighbours into one piece. Draw puts one such piece into a mesh, in a frame where
 * the wall runs along x and its near side faces -z.
 */
namespace Brassvale.Scenes;

/// <summary>A straight piece of wall.</summary>
/// <param name="Inside">The room on its near side, whose colours it wears; none for an outer or a hall's wall.</param>
public sealed record Wall(Plot Line, bool Tall, bool IsDoor, bool Outer, RoomRecipe? Inside);

/// <summary>Works a building's walls out from its rooms and halls.</summary>
public static class Walls
{
    public const float TallHeight = 0.92f;

    /// <summary>
    /// Rooms are probed a quarter unit to either side of a line, so plot edges belong on the
    /// half-unit grid.
    /// </summary>
    private const float Step = 0.5f, Thickness = 0.1f, LowHeight = 0.2f, DoorHeight = 0.72f;

    public static List<Wall> Of(FloorPlan plan, BuildingPlan building)
    {
        var rooms = building.Rooms.Where(room => !room.Recipe.Outdoors).Select(room => (room.Plot, Room: room)).ToList();
        var doors = plan.Rooms.SelectMany(room => room.Recipe.Doors.Select(room.Placement.Place)).ToList();
        // The pavement leaves a hall open like a path, but does not count as ground in use when a
        // wall's height is chosen.
        List<Plot> paths = [.. plan.Paths, plan.Pavement], inUse =
            [.. plan.Buildings.SelectMany(other => other.Plots), .. plan.Paths];
        // With no match Find returns a default tuple, whose Room is null.
        RoomPlace? RoomAt(Vector3 p) => rooms.Find(room => room.Plot.Contains(p.X, p.Z)).Room;
        static bool In(IEnumerable<Plot> plots, Vector3 p) => plots.Any(plot => plot.Contains(p.X, p.Z));

        Wall? Between(Vector3 middle, Vector3 along, Vector3 across)
        {
            Vector3 near = middle - across * (Step / 2), far = middle + across * (Step / 2);
            RoomPlace? nearRoom = RoomAt(near), farRoom = RoomAt(far);
            bool nearHall = In(building.Halls, near), farHall = In(building.Halls, far);
            if (nearRoom == farRoom && (nearHall == farHall || In(paths, nearHall ? far : near))) return null;
            // An unturned room's +z wall is tall, its +x wall only if no building or path lies
            // beyond; for a turned room the two swap. With no room on the near side the wall stays
            // low.
            var tall = nearRoom != null && (nearRoom.Turned == (across.X > 0) || !In(inUse, far));
            var line = Plot.Between(middle - along * (Step / 2), middle + along * (Step / 2));
            return new Wall(line, tall, In(doors, middle), nearRoom is null && !nearHall, nearRoom?.Recipe);
        }

        List<Wall> walls = [];
        var bounds = building.Bounds;
        foreach (var (along, across) in (ReadOnlySpan<(Vector3, Vector3)>)[(Vector3.UnitX, Vector3.UnitZ),
            (Vector3.UnitZ, Vector3.UnitX)])
        {
            Vector3 corner = new(bounds.X0, 0, bounds.Z0), size = new(bounds.Width, 0, bounds.Depth);
            for (var row = 0f; row <= Vector3.Dot(size, across); row += Step)
            {
                Wall? previous = null;
                for (var at = Step / 2; at < Vector3.Dot(size, along); at += Step)
                {
                    var wall = Between(corner + across * row + along * at, along, across);
                    // Everything but the line must match, so a door or another room starts a new
                    // piece. A gap resets previous to null, so a match is the list's last wall:
                    // three steps become one wall 1.5 long.
                    if (wall != null && previous == wall with { Line = previous?.Line ?? default })
                        walls[^1] = wall = wall with { Line = previous.Line.With(wall.Line) };
                    else if (wall != null) walls.Add(wall);
                    previous = wall;
                }
            }
        }

        return walls;
    }

    public static void Draw(MeshBuilder m, Wall wall, Townscape town)
    {
        var length = wall.Line.Width + wall.Line.Depth;
        var center = wall.Line.Center;
        using var place = m.At(center.X, 0, center.Z, wall.Line.Width > 0 ? 0 : 90);

        // Walls that cross differ a hair in size, so that their faces never lie in one plane.
        var hair = wall.Line.Width > 0 ? 0 : 0.003f;
        var height = (wall.Tall ? TallHeight : LowHeight) + hair;
        var color = wall.Outer ? town.Facade : wall.Inside?.Wall ?? Paints.White;
        if (wall.IsDoor)
        {
            if (!wall.Tall) return;
            m.Box(0, DoorHeight, 0, length, height - DoorHeight, Thickness, color)
                .Box(0, DoorHeight - 0.03f, 0, length, 0.05f, 0.13f, town.Trim);
            m.Box(0.06f - length / 2, 0, 0, 0.05f, DoorHeight, 0.13f, town.Trim)
                .Box(length / 2 - 0.06f, 0, 0, 0.05f, DoorHeight, 0.13f, town.Trim);
            m.Box(0, height, 0, length - 0.13f, 0.035f, 0.13f, town.Trim);
            return;
        }

        // Each end overhangs by 0.044, filling the corner yet stopping 0.006 short of a crossing
        // wall's face. The cap's 0.062 likewise clears a door's cap, which ends 0.065 early.
        m.Box(0, 0, 0, length + Thickness - 0.012f, height, Thickness, color)
            .Box(0, height, 0, length + 0.124f, 0.035f, 0.13f, town.Trim);
        if (wall is { Tall: true, Inside: { } room })
        {
            // Warm paint turns muddy in the cool shade, so the walls bring their own light.
            var (shade, face) = (wall.Line.Width > 0 ? 0 : 0.07f, -Thickness / 2 + 0.002f);
            m.Lit(0, 0, face, length, 0.27f, room.Accent.Lighter(0.3f).Darker(shade))
                .Lit(0, 0.27f, face, length, 0.025f, Paints.White);
            m.Lit(0, 0.295f, face, length, height - 0.295f, Color.Lerp(room.Wall, room.Accent, 0.1f).Darker(shade));
        }

        // The shadow starts at the near face and grows with height: about 0.166 deep for a tall
        // wall, 0.036 for a low one.
        m.Flat(0, 0.0105f + hair / 4, -0.05f - height * 0.09f, length, height * 0.18f, Paints.Ink.WithAlpha(0.09f));
    }
}
