/*
 * Turns a floor plan into navigation surfaces, one for each kind of mover. Add places the
 * furniture once in level coordinates and shares that list between the surfaces for people, cars
 * and boats; through traffic needs the plan alone. A surface starts with bounds and a cell size,
 * then plots are opened and, for people, walls and solid things are blocked afterwards.
 * AddUpperFloor reuses the people's path at another height or for another area name.
 */
namespace Brassvale.Scenes;

/// <summary>Where people, cars and boats may go, from the same plan as the walls.</summary>
public static class StationNavigation
{
    /// <summary>
    /// People get this fine grid; cars, traffic and boats double it to 0.25.
    /// </summary>
    private const float Cell = 0.125f;

    /// <summary>The line that boats follow, this far out from the quay.</summary>
    public const float Fairway = 2.95f;

    public static void Add(Node root, FloorPlan plan, BalanceConfig balance)
    {
        var node = root.Add(new Node("Navigation"));
        var items = ItemsOf(plan, balance);
        node.Attach(ForPeople(plan, items));
        node.Attach(ForCars(items));
        node.Attach(ForTraffic(plan));
        if (plan.Water.Length > 0) node.Attach(ForBoats(plan, items));
    }

    /// <summary>The walkable floor of a storey above the ground, laid out as if it stood on it, or of another kind of walker.</summary>
    public static NavSurface AddUpperFloor(Node root, FloorPlan plan, BalanceConfig balance, float height,
        string area = NavSurface.People) =>
        root.Add(new Node("Navigation")).Attach(ForPeople(plan, ItemsOf(plan, balance), height, area));

    /// <summary>
    /// Furniture is laid out relative to its room, so each item is carried through the room's
    /// placement before its position can be compared with streets and grounds.
    /// </summary>
    private static List<(Furniture, Placement)> ItemsOf(FloorPlan plan, BalanceConfig balance) =>
        [.. plan.Rooms.SelectMany(room => plan.ItemsOf(room.Recipe, balance).Select(item => (item.Furniture, item.In(room.Placement))))];

    private static NavSurface ForPeople(FloorPlan plan, List<(Furniture, Placement)> items, float height = 0,
        string area = NavSurface.People)
    {
        var all = plan.Grounds.With(plan.Pavement) with { Z0 = Street.FarPavement.Z0 };
        var surface = new NavSurface(area, all.Min, all.Max, Cell) { Height = height };
        // The last plot is the whole surface cut off 0.2 short of the road, which leaves the far
        // pavement. The crossing is grown by 0.1 so that it overlaps what it joins.
        Plot[] streets = [plan.Pavement, plan.Crossing.Grown(0.1f), all with { Z1 = Street.Road.Z0 - 0.2f }];
        foreach (var plot in plan.Buildings.SelectMany(building => building.Plots).Concat(plan.Paths).Concat(streets))
            surface.Open(plot);
        // Door stretches are left out, as blocking them would part the rooms from one another.
        foreach (var wall in plan.Walls.Values.SelectMany(walls => walls).Where(wall => !wall.IsDoor))
            surface.Block(wall.Line.Grown(0.12f));
        foreach (var nook in plan.Buildings.SelectMany(plan.Nooks)) surface.Block(nook.Place(Plot.Around(0, 0, 1.25f, 0.3f)));
        foreach (var room in plan.Rooms)
            foreach (var solid in room.Recipe.Solids) surface.Block(room.Placement.Place(solid));
        foreach (var (furniture, place) in items)
        {
            // A berth brings floor of its own, opened before its solids are blocked so that they
            // still stand in the way.
            if (furniture.Role == FurnitureRole.Berth) surface.Open(place.Place(Plot.Around(0, 0.1f, 0.4f, furniture.Depth)));
            foreach (var solid in furniture.Solids) surface.Block(place.Place(solid));
        }

        // The entrance's fixed panes, and the vending machine.
        surface.Block(Plot.Around(plan.GateX - 0.75f, 0, 0.55f, 0.2f));
        surface.Block(Plot.Around(plan.GateX + 0.75f, 0, 0.55f, 0.2f));
        surface.Block(Plot.Around(plan.VendingMachine.X, plan.VendingMachine.Z, 0.52f, 0.52f));
        return surface;
    }

    private static NavSurface ForCars(List<(Furniture, Placement)> items)
    {
        var surface = new NavSurface(NavSurface.Cars, Street.Road.Min, new Vector2(Street.Road.X1, 2),
            Cell * 2)
        { Clearance = 0 };
        surface.Open(Street.Road with { Z0 = Street.Middle - 0.5f, Z1 = Street.Road.Z1 + 0.1f });
        // Each bay gets a lane half a unit wide from the road's middle to 0.25 past the bay. A bay
        // at x 6, z 1 opens x 5.75 to 6.25 up to z 1.25. The surface ends at z 2, so a bay beyond
        // z 1.75 would overrun it.
        foreach (var (furniture, place) in items)
            if (furniture.Role is FurnitureRole.CarBay or FurnitureRole.SwatBay)
                surface.Open(new Plot(place.Position.X - 0.25f, Street.Middle, place.Position.X + 0.25f,
                    place.Position.Z + 0.25f));
        return surface;
    }

    // Only the middle line and the lay-by: a long slant across the road would carry the offset model over the verge.
    private static NavSurface ForTraffic(FloorPlan plan)
    {
        var surface = new NavSurface(Vehicles.TrafficArea, Street.Road.Min, new Vector2(Street.Road.X1, 0),
            Cell * 2)
        { Clearance = 0 };
        surface.Open(Street.Road with { Z0 = Street.Middle - 0.15f, Z1 = Street.Middle + 0.15f });
        surface.Open(new Plot(plan.LayBy.X0 - 0.3f, Street.Middle, plan.LayBy.X1 + 0.6f, Street.Road.Z1 + 0.25f));
        return surface;
    }

    private static NavSurface ForBoats(FloorPlan plan, List<(Furniture, Placement)> items)
    {
        var quay = plan.Grounds.X0;
        var surface = new NavSurface(NavSurface.Boats, new Vector2(quay - 4, 0), new Vector2(quay, 30),
            Cell * 2)
        { Clearance = 0 };
        // The strip is 0.6 wide around the fairway, from 3.25 to 2.65 out from the quay, and so
        // inside the surface's 4 units. The boats' points in StationPoints use the same constant
        // and must stay on this strip.
        surface.Open(new Plot(quay - Fairway - 0.3f, 0, quay - Fairway + 0.3f, 30));
        // The channel follows the berth's first spot, so a berth without spots would throw here.
        foreach (var (furniture, place) in items)
            if (furniture.Role == FurnitureRole.Berth)
                surface.Open(place.Place(Plot.Around(furniture.Spots[0].X, -1, 0.5f, 2.3f)));
        return surface;
    }

    /// <summary>
    /// The call with two corners picks the surface's own method, so this helper does not call
    /// itself.
    /// </summary>
    private static void Open(this NavSurface surface, Plot plot) => surface.Open(plot.Min, plot.Max);

    private static void Block(this NavSurface surface, Plot plot) => surface.Block(plot.Min, plot.Max);
}
