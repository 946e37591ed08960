/*
 * Places the typed points that the game looks up for movement outside the rooms: traffic, patrols,
 * departures, visitors and finds. Add hangs them under one node and calls a helper for each group.
 * Positions come from the plan, so they move with the gate, the garages and the grounds; spots
 * given inside a room pass through that room's placement first. Road points go through OnRoad,
 * which measures from the street's middle line. AddTraffic, AddGarageRounds and AddStops are
 * public and can be called by themselves with any points node.
 */
namespace Brassvale.Scenes;

/// <summary>The points of a level that belong to no room: the street, the departures, visitors and finds.</summary>
public static class StationPoints
{
    private const float East = 90, West = 270;

    /// <summary>How far a patrol drives before it turns back, which sets the pace of arrests.</summary>
    private const float Beat = 15;

    public static void Add(Node root, FloorPlan plan)
    {
        var points = root.Add(new Node("Points"));
        AddTraffic(points, plan);
        AddPatrols(points, plan);
        AddDepartures(points, plan);
        AddGuests(points, plan);
        AddFinds(points, plan);
    }

    /// <summary>
    /// The offset is added to z alone; a path at offset 0 runs along the middle line whichever way
    /// it heads.
    /// </summary>
    private static Spot OnRoad(float x, float yaw, float offset = 0) => new(x, Street.Middle + offset, yaw);

    public static void AddTraffic(Node points, FloorPlan plan)
    {
        // Kept on the road however far the grounds reach.
        float west = MathF.Max(plan.Grounds.X0 - 16, Street.Road.X0 + 2), east = MathF.Min(plan.Grounds.X1 + 16, Street.Road.X1 - 2);
        // With grounds from 0 to 30 and a road from -10 to 60, west is max(-16, -8) = -8 and east
        // is min(46, 58) = 46.
        points.AddPoints([OnRoad(west, East), OnRoad(east, West)], PointType.EnvironmentCarSpawnPoint);
        // Ends lie one unit beyond the starts, at -9 and 47 in that example, so a car never starts
        // on the point where another is taken away. The margin of 2 above keeps them on the road.
        points.AddPoints([OnRoad(west - 1, West), OnRoad(east + 1, East)], PointType.EnvironmentCarEndPoint);

        (west, east) = (plan.Pavement.X0 + 0.3f, plan.Pavement.X1 - 0.3f);
        var farSide = Street.FarPavement.Z0 + 0.3f;
        // Here west and east have become the pavement's ends, 0.3 inwards. Eastbound walkers keep
        // to z -0.7 or the far side and westbound ones to -0.3, so a start and its end must share
        // the same z.
        points.AddPoints([new(west, -0.7f, East), new(east, -0.3f, West), new(west, farSide, East)],
            PointType.EnvironmentCharacterSpawnPoint);
        points.AddPoints([new(east, -0.7f, East), new(east, farSide, East), new(west, -0.3f, West)],
            PointType.EnvironmentCharacterEndPoint);
    }

    private static void AddPatrols(Node points, FloorPlan plan)
    {
        AddGarageRounds(points, plan.Room(RoomRecipes.Garage).Plot.Center.X);

        var swat = plan.Room(RoomRecipes.SwatGarage).Plot.Center.X;
        // The same two spots serve as targets and as exits, so moving one changes both the way out
        // and the way back.
        Spot[] ends = [OnRoad(swat - 24, East), OnRoad(swat + 24, West)];
        points.AddPoints(ends, PointType.GarageSWATCarTargetPoint);
        points.AddPoints(ends, PointType.GarageSWATCarExitPoint);
        // Both transit points share a place, 4 units west of the garage's centre, and differ in
        // heading alone.
        points.AddPoint(OnRoad(swat - 4, West), PointType.GarageSWATCarTransitPoint);
        points.AddPoint(OnRoad(swat - 4, East), PointType.GarageSWATCarTransit1Point);

        // Leaves before the boat points on a plan without water. Points that every level needs
        // must be added above this line.
        if (plan.Water.Length == 0) return;
        // Grounds that begin at x -12 put the fairway at -14.95, the middle of the strip that
        // StationNavigation opens for boats.
        var fairway = plan.Grounds.X0 - StationNavigation.Fairway;
        points.AddPoint(new Spot(fairway, plan.Grounds.Z1 - 1.2f, 0), PointType.PoliceBoatTargetPoint);
        points.AddPoint(new Spot(fairway, plan.Grounds.Z1 - 1.2f, 180), PointType.PoliceBoatExitPoint);
    }

    /// <summary>The round of the garage's cars: out along the street, off the map and back from the other side.</summary>
    public static void AddGarageRounds(Node points, float garage)
    {
        // A returning patrol car is centred on its path, so its path is moved into the lane instead.
        points.AddPoint(OnRoad(garage - Beat, West), PointType.GaragePoliceCarTargetPoint);
        // Both legs head west. A garage at x 10 sends its car out through 6 to -5, and the car
        // comes back from 25 through 14, on the path shifted by the lane's width.
        points.AddPoint(OnRoad(garage + Beat, West, Street.Lane), PointType.GaragePoliceCarExitPoint);
        points.AddPoint(OnRoad(garage - 4, West), PointType.GaragePoliceCarTransitPoint);
        points.AddPoint(OnRoad(garage - 9, West), PointType.GaragePoliceCarTutorialTargetPoint1);
        points.AddPoint(OnRoad(garage + 9, West, Street.Lane), PointType.GaragePoliceCarTutorialTargetPoint2);
        points.AddPoint(OnRoad(garage + 4, West, Street.Lane), PointType.GaragePoliceCarTransit1Point);
    }

    private static void AddDepartures(Node points, FloorPlan plan)
    {
        // Buses drive west: they start 20 units east of the gate, or 9 for the closer start, and
        // leave 22 units west of it.
        points.AddPoint(OnRoad(plan.GateX + 20, West), PointType.PrisonBusSpawnPoint);
        points.AddPoint(OnRoad(plan.GateX + 9, West), PointType.ClosestPrisonBusSpawnPoint);
        points.AddPoint(OnRoad(plan.GateX - 22, West), PointType.PrisonBusExitPoint);
        AddStops(points, plan);
        points.AddPoint(new Spot(plan.GateX, -0.4f), PointType.TransitExitBusPoint);
        points.AddPoint(new Spot(plan.GateX, 0.6f), PointType.MainBuildingEnterPoint);
        points.AddPoint(plan.Room(RoomRecipes.Cells).Placement.Place(new Spot(4.3f, 1.6f, 0, Stances.Point)),
            PointType.BusPrisonerClaimPoint);
    }

    /// <summary>The van's and the order bus's stops in the lay-by, where their cops step out, and their bubbles.</summary>
    public static void AddStops(Node points, FloorPlan plan)
    {
        var (van, bus) = (plan.GateX - 1.2f, plan.GateX + 2.4f);
        // The path runs one lane's width short of the lay-by's middle, because the vehicle is
        // drawn that far off its path. The bubble anchors below add the lane back for the same
        // reason.
        var stop = plan.LayBy.Center.Z - Street.Lane;
        var vanStop = points.AddPoint(new Spot(van, stop, West), PointType.VanTransitPoint);
        var busStop = points.AddPoint(new Spot(bus, stop, West), PointType.PrisonBusTransitPoint);
        points.AddPoint(new Spot(van + 0.3f, Street.Kerb + 0.15f, 0), PointType.VanWardenPoint);
        points.AddPoint(new Spot(bus - 0.7f, Street.Kerb + 0.15f, 0), PointType.BusWardenPoint);
        // The van's sign stands off its roof, towards the kerb, so that the van does not hide it.
        vanStop.Attach(new CustomBusBubbleAnchor { Anchor = new Vector3(-0.5f, 0.95f, Street.Lane - 0.4f) });
        busStop.Attach(new CustomBusBubbleAnchor { Anchor = new Vector3(0, 1.3f, Street.Lane) });
        points.Add(new VanBubble()).PlaceOver(vanStop);
        points.Add(new BusBubble()).PlaceOver(busStop);
    }

    /// <summary>The characters of the offer cards come whether or not their rooms stand yet.</summary>
    private static void AddGuests(Node points, FloorPlan plan)
    {
        Node Place(Node view, RoomRecipe recipe)
        {
            var room = plan.Room(recipe);
            // The recipe's first free spot is passed over and up to three more become idle points:
            // three free spots give two points, and a single one gives none.
            points.AddAt(view, room.Plot.Center)
                .AddPoints(recipe.FreeSpots.Skip(1).Take(3).Select(room.Placement.Place), PointType.OfferCharacterIdlePoint);
            return view;
        }

        var cells = plan.Room(RoomRecipes.Cells).Placement;
        var orders = Place(new OrdersOfferCharacterSpawnItemView { RoomId = RoomRecipes.Cells.Id }, RoomRecipes.Cells);
        orders.AddPoint(cells.Place(new Spot(5.65f, 0.5f, West)), PointType.OfferCharacterActionPoint);
        orders.AddAt(new OrderCardCharacterTrigger(), cells.Point(5, 0.3f));
        Place(new SignaturesOfferCharacterSpawnItemView { RoomId = RoomRecipes.Warehouse.Id }, RoomRecipes.Warehouse);
        Place(new ImprovementsOfferCharacterSpawnItemView { RoomId = RoomRecipes.Laboratory.Id }, RoomRecipes.Laboratory)
            .AddPoint(plan.Room(RoomRecipes.Laboratory).Placement.Place(new Spot(2.8f, 2.75f, 45)),
                PointType.LaboratoryOfferCharacterActionPoint);
    }

    private static void AddFinds(Node points, FloorPlan plan)
    {
        // Needs a plan whose first building has at least one hall, otherwise the indexing throws.
        var hall = plan.Buildings[0].Halls[0];
        for (var i = 0; i < 5; i++)
        {
            // The last of the five lies 9.8 from the hall's west end, so a shorter hall would
            // leave finds outside it.
            points.AddPoint(new Spot(hall.X0 + 1 + i * 2.2f, hall.Z1 - 0.7f), PointType.SignatureSpawn);
            points.AddPoint(new Spot(plan.Start.X - 7 + i * 3.6f, -0.5f), PointType.SignatureSpawn);
        }

        // Even steps lie at z -0.6 and odd ones at -4.6, four and three in all. Step 3 lands at
        // Start.X - 1.1, z -4.6.
        for (var i = 0; i < 7; i++)
            points.AddPoint(new Spot(plan.Start.X - 8 + i * 2.3f, i % 2 == 0 ? -0.6f : -4.6f), PointType.OnTapRewardSpawnPoint);
    }
}
