/*
 * Builds two separate walking surfaces for the jail, a fine one for people and a coarser one of
 * narrow lanes for the bus. Each is made by opening areas and then blocking or opening parts of
 * them, and later calls are meant to override earlier ones, so their order matters. Rooms take
 * their obstacles from the recipes and furniture, whereas the mine's are written out here and must
 * follow the places in JailRoomAssembly.AddMine.
 */
namespace Brassvale.Scenes;

/// <summary>Where people and the bus may go in the jail, from the same plan as its walls and furniture.</summary>
public static class JailNavigation
{
    private const float Cell = 0.125f;

    public static void Add(Node root, FloorPlan block)
    {
        var node = root.Add(new Node("Navigation"));
        node.Attach(ForPeople(block));
        node.Attach(ForBus());
    }

    private static NavSurface ForPeople(FloorPlan block)
    {
        var yard = JailPlan.Yard;
        var surface = new NavSurface(NavSurface.People, new Vector2(yard.X0 - 1, JailPlan.Road.Z0), new Vector2(yard.X1 + 1, yard.Z1 + 1),
            Cell);
        surface.Open(yard);
        // Door pieces are left out so that the doorways stay passable; the other walls are blocked
        // with a margin of 0.12.
        foreach (var wall in block.Walls[block.Buildings[0]].Where(wall => !wall.IsDoor)) surface.Block(wall.Line.Grown(0.12f));
        foreach (var room in JailPlan.Rooms)
        {
            // Solids are stored relative to the room or item, so they pass through the placement
            // to become level coordinates.
            foreach (var solid in room.Recipe.Solids) surface.Block(room.Placement.Place(solid));
            foreach (var item in room.Recipe.Items)
                foreach (var solid in item.Furniture.Solids) surface.Block(item.In(room.Placement).Place(solid));
        }

        // The mine: its rock faces, carts and rack, the fence, and the pit but for the lift.
        surface.Block(JailPlan.Pit);
        // Has to follow the blocking of the pit, since the lift's square, x 19.7 to 20.7, overlaps
        // the pit's edge at 20.6.
        surface.Open(Plot.Around(JailPlan.Lift.X, JailPlan.Lift.Y, 1, 1));
        // The fence ends at z 8.6, which leaves the stretch up to 11.2 as the way into the mine.
        surface.Block(new Plot(JailPlan.MineArea.X0 - 0.1f, JailPlan.MineArea.Z0, JailPlan.MineArea.X0 + 0.1f, 8.6f));
        // These are the two rock faces of AddMine. They are turned by 90 degrees, so the longer
        // side runs along z.
        foreach (var z in (ReadOnlySpan<float>)[8.6f, 3.4f]) surface.Block(Plot.Around(25.1f, z, 0.6f, 0.9f));
        foreach (var z in (ReadOnlySpan<float>)[10.4f, 1.7f]) surface.Block(Plot.Around(23.4f, z, 0.6f, 0.4f));
        surface.Block(Plot.Around(16.9f, 10.75f, 0.9f, 0.3f));
        surface.Block(Plot.Around(JailShapes.MachineryX, JailPlan.Pit.Center.Z, 1, 0.3f));
        surface.Block(Plot.Around(JailPlan.StatisticsBoard.X, JailPlan.StatisticsBoard.Z, 0.3f, 0.9f));
        surface.Block(JailShapes.ExerciseCorner);
        foreach (var prop in JailShapes.YardProps) surface.Block(prop);
        return surface;
    }

    /// <summary>One lane along the road, in through the west gate, past the stop and out through the east gate.</summary>
    private static NavSurface ForBus()
    {
        var road = JailPlan.Road;
        var surface = new NavSurface(Vehicles.TrafficArea, new Vector2(road.X0, road.Z0), new Vector2(road.X1, 3), Cell * 2)
        { Clearance = 0 };
        var (middle, stop) = (JailPlan.RoadMiddle, JailPlan.BusStop.Z);
        // The lanes are 0.3 wide, a little over one cell of 0.25, which keeps the bus to a single
        // path.
        surface.Open(new Plot(road.X0, middle - 0.15f, road.X1, middle + 0.15f));
        var (enter, exit) = (JailPlan.EnterGate.Center.X, JailPlan.ExitGate.Center.X);
        surface.Open(new Plot(enter - 0.15f, middle, enter + 0.15f, stop + 0.15f));
        surface.Open(new Plot(enter, stop - 0.15f, exit, stop + 0.15f));
        surface.Open(new Plot(exit - 0.15f, middle, exit + 0.15f, stop + 0.15f));
        return surface;
    }

    /// <summary>
    /// Lets the code above pass a Plot; the call inside has two arguments and so reaches the
    /// surface's own method, not this one.
    /// </summary>
    private static void Open(this NavSurface surface, Plot plot) => surface.Open(plot.Min, plot.Max);

    private static void Block(this NavSurface surface, Plot plot) => surface.Block(plot.Min, plot.Max);
}
