/*
 * Plays the stations in a headless game and checks their layouts against the balance tables, the
 * navigation surfaces and the walls. The first three tests compare static data: room recipes,
 * location plans and balance rows. The theories run once per location and open it through Start,
 * which hands back the running game, its floor plan and the root of its scene. From there they
 * look views up under the root or through the game's factories, advance time with Run and inspect
 * what has happened. A test that needs a finished station calls BuildEverything before it lets
 * time pass.
 */
namespace Brassvale.Game.Tests;

public class StationLevelTests
{
    /// <summary>How far a person slides from the floor onto a seat.</summary>
    private const float Slide = 0.45f;

    /// <summary>
    /// Location numbers are what the theories receive, and Start turns a number into an index by
    /// subtracting one, so the plans must be numbered from 1 in the order of Locations.All.
    /// </summary>
    public static TheoryData<int> EveryLocation => [.. Locations.All.Select(plan => plan.Location)];

    [Fact]
    public void The_item_sheet_and_the_rooms_agree()
    {
        using var game = HeadlessGame.Start();
        foreach (var recipe in RoomRecipes.All)
        {
            // An older level's own rows reuse the stations' room ids for rooms of its own.
            var rows = game.Balance.TycoonRoomItems.Where(row => row.RoomId == recipe.Id
                && !game.Balance.LevelConfigs.Exists(level => level.Id == row.Region && level.LevelType == LevelType.Legacy)).ToList();
            // Only the rows are sorted, so a recipe must list its items in ascending id order to
            // pass, as well as with the same names.
            Assert.Equal(recipe.Items.Select(item => (item.Id, item.Furniture.Name)),
                rows.Select(row => (row.ItemId, row.Name)).Order());
            // A recipe without items has just been matched against no rows, and it has no upgrade
            // levels to cover.
            if (rows.Count == 0) continue;

            // A room level without new items would let the next upgrade be bought at once.
            foreach (var limit in game.Balance.TycoonRoomLevels.Where(limit => rows.Exists(row => row.Region <= limit.Region)))
                if (Array.Exists(Locations.All, plan => plan.Location == limit.Region))
                    Assert.Equal(
                        Enumerable.Range(1, limit.MaxLevel),
                        rows.Where(row => row.Region <= limit.Region).Select(row => row.RequiredLevel).Distinct().Order());
        }
    }

    [Fact]
    public void A_room_belongs_to_the_same_building_in_every_location()
    {
        using var game = HeadlessGame.Start();
        // The balance names one building per room id, so two locations that put the same room into
        // different buildings cannot both pass.
        foreach (var building in Locations.All.SelectMany(plan => plan.Buildings))
            Assert.All(building.Rooms, room =>
                Assert.Equal(building.Id, game.Balance.RoomView(room.Recipe.Id, 0)!.BuildingId));
    }

    [Fact]
    public void Nothing_in_a_room_stands_inside_something_else()
    {
        foreach (var recipe in RoomRecipes.All)
        {
            // Each footprint shrinks by 0.01 so that furniture standing edge to edge does not
            // count as overlapping. Comparing a.Id < b.Id then reports a pair once and never sets
            // an item against itself.
            var plots = recipe.Items.Select(item => (item.Id, Plot: Footprint(item).Grown(-0.01f))).ToList();
            Assert.Empty(from a in plots
                         from b in plots
                         where a.Id < b.Id
                && a.Plot.Overlaps(b.Plot)
                         select (recipe.Id, a.Id, b.Id));
            Assert.Equal(recipe.FreeSpots.Count, recipe.FreeSpots.Distinct().Count());
        }
    }

    [Theory, MemberData(nameof(EveryLocation))]
    public void Every_point_can_be_reached(int location)
    {
        using var game = Start(location, out var plan, out var root);
        var gate = new Vector3(plan.GateX, 0, -0.5f);
        // Reachability depends on where a trip begins, so each surface is paired with a start: the
        // gate for people, the middle of the street at the gate's X for cars, and for any other
        // area a point one Fairway outside the X0 edge of the grounds.
        var surfaces = root.FindAll<NavSurface>().Select(surface => (surface, From: surface.Area switch
        {
            NavSurface.People => gate,
            NavSurface.Cars => gate with { Z = Street.Middle },
            _ => new Vector3(plan.Grounds.X0 - StationNavigation.Fairway, 0, 15),
        })).ToList();
        // The parking and door points of these bays are driven to whatever their type says, so
        // they are collected as instances. IsForVehicles recognises the remaining vehicle points
        // by type.
        var driven = root.FindAll<PatrolItemView>(includeInactive: true)
            .SelectMany(bay => new[] { bay.ParkingPoint, bay.DoorPoint })
            .Concat(root.FindAll<TycoonGarageSWATItemView>(includeInactive: true)
            .SelectMany(bay => new[] { bay.ParkingPoint, bay.DoorPoint }))
            .ToHashSet();

        List<string> lost = [];
        // Inactive points are included because rooms that are not built yet are hidden, and their
        // points must be reachable too.
        foreach (var point in root.FindAll<PointView>(includeInactive: true))
        {
            if (point.Type is PointType.FocusPoint) continue;
            var forVehicles = driven.Contains(point) || IsForVehicles(point.Type);
            // The condition reads as (Area == People) != forVehicles: people's points are tried on
            // people's surfaces and vehicle points on the others. One surface that comes close is
            // enough, hence Min, which throws if the scene has no surface of the needed kind.
            var gap = surfaces.Where(way => way.surface.Area == NavSurface.People != forVehicles)
                .Min(way => Vector3.Distance(way.surface.Clamp(point.Position, way.From), point.Position));
            // A gap of 0.3 is fine for a person, who slides up to 0.45 onto a seat, but fails for
            // a vehicle, which must stop on the point itself.
            if (gap > (forVehicles ? 0.01f : Slide)) lost.Add($"{point} at {point.Position}, by {gap:0.00}");
        }

        // Failures are gathered first so that one run names all the lost points of a location.
        Assert.True(lost.Count == 0, string.Join('\n', lost));
    }

    [Theory, MemberData(nameof(EveryLocation))]
    public void A_finished_station_delivers_prisoners_and_nobody_walks_through_a_wall(int location)
    {
        using var game = Start(location, out var plan, out var root);
        game.BuildEverything();
        game.Get<GameFlags>().Set(GameFlag.NeedsUnlocked);
        // Doors are left out because people pass through them. The 0.08 margin makes a person fail
        // just before their centre touches the wall's own plot.
        var walls = plan.Walls.Values.SelectMany(list => list).Where(wall => !wall.IsDoor).Select(wall => wall.Line.Grown(0.08f))
            .ToList();
        var points = root.FindAll<PointView>(includeInactive: true);
        var (van, boarded) = (points.Single(point => point.Type == PointType.VanWardenPoint).Position, false);
        HashSet<CharacterView> jailed = [];
        // The character is read when the event fires, so a bunk must know its occupant before it
        // raises OnBusy.
        foreach (var bunk in points.Where(point => point.Type == PointType.BlockCCells))
            bunk.OnBusy += _ => jailed.Add(bunk.Character!);
        var parked = root.FindAll<TycoonItemSingleView>().Select(item => item.Find<VehicleView>(includeInactive: true))
            .OfType<VehicleView>()
            .Select(vehicle => (Vehicle: vehicle, Bay: vehicle.FindInParents<TycoonItemSingleView>()!.Position)).ToList();
        // Without this check a station with no vehicles would pass the final Assert.Empty without
        // testing anything.
        Assert.NotEmpty(parked);
        // Visits are keyed by room and point type, with room 0 for points that lie outside any
        // room.
        var visited = new HashSet<(int Room, PointType Type)>();
        foreach (var point in points)
            point.OnBusy += _ => visited.Add((point.FindInParents<BaseRoomView>()?.RoomId ?? 0, point.Type));

        // 2500 steps of 0.2 seconds give 500 seconds of play, with positions checked after each
        // step.
        for (var step = 0; step < 2500; step++)
        {
            game.Run(0.2f);
            // A vehicle is struck off once it is more than 8 away from its bay, so an empty list
            // at the end means each has driven out at least once, wherever it is by then.
            parked.RemoveAll(car => Vector3.Distance(car.Vehicle.Position, car.Bay) > 8);
            foreach (var person in root.FindAll<CharacterView>())
            {
                var at = person.Position;
                Assert.False(walls.Exists(wall => wall.Contains(at.X, at.Z)), $"{person} is in a wall at {at}");
                // Only someone who has held a cell bunk counts as a delivered prisoner. The |=
                // keeps the result after the van has left.
                boarded |= jailed.Contains(person) && Vector3.Distance(at, van) < 0.3f;
            }
        }

        (int, PointType)[] expected =
        [
            (1, PointType.TycoonQueueFirstPoint), (3, PointType.PrisonerClaimPoint), (4, PointType.TycoonQueueFirstPoint),
            (4, PointType.BlockCCells),
            (9, PointType.TycoonCyclePoint), (12, PointType.TycoonCyclePoint), (13, PointType.TycoonCyclePoint),
        ];
        // Visits beyond the expected ones are ignored; only a missing one fails.
        Assert.Empty(expected.Except(visited));
        Assert.True(boarded);
        Assert.Empty(parked);
    }

    [Theory, MemberData(nameof(EveryLocation))]
    public void A_site_hides_its_rooms_until_it_is_built_and_then_they_can_be_tapped(int location)
    {
        using var game = Start(location, out _, out _);
        // The filter is lazy, so a building's lock is read when the loop reaches it, after the
        // earlier ones were unlocked.
        foreach (var building in game.Get<TycoonBuildingsFactory>().Views.Where(building => !building.IsUnlocked))
        {
            Assert.All(game.Get<TycoonRoomFactory>().GetAllRoomsByBuildingId(building.BuildingId),
                room => Assert.False(room.IsLive));
            game.Tap(building);
            Assert.Contains(game.Window<NewBuildingWindow>(), game.ShownWindows);
            game.CloseWindows();
            // Unlocking goes straight to the buy system, so the test does not depend on what the
            // purse holds.
            game.Get<TycoonBuildingsBuySystem>().Unlock(building.BuildingId);
            game.Run(4);
        }

        foreach (var room in game.Get<TycoonRoomFactory>().Views)
        {
            game.Tap(room);
            Assert.NotEmpty(game.ShownWindows);
            game.CloseWindows();
        }
    }

    [Theory, MemberData(nameof(EveryLocation))]
    public void The_default_view_of_a_finished_station_is_light_enough_for_a_software_renderer(int location)
    {
        using var game = Start(location, out var plan, out _);
        game.BuildEverything();
        game.Run(30);
        var camera = game.Get<GameCamera>();
        camera.Position = plan.Start;
        camera.SetCameraSize(camera.DefaultCamSize);

        var triangles = 0;
        // A mesh counts in full when the sphere around its world bounds is in view. The radius is
        // half the diagonal, so bounds of 6 by 8 by 0 give 5, and a mesh partly off screen still
        // counts whole.
        foreach (var renderer in MeshRenderer.Live)
            if (renderer.Mesh is { TriangleCount: > 0 } mesh && mesh.Bounds.Transformed(renderer.Node.WorldMatrix) is var bounds
                && camera.Camera.Sees(bounds.Center, bounds.Size.Length() / 2))
                triangles += mesh.TriangleCount;
        // The lower limit catches a camera that looks at nothing, which would otherwise pass as
        // very light.
        Assert.InRange(triangles, 5_000, 35_000);
    }

    /// <summary>
    /// Locations count from 1. The scene is looked up only after GoToLocation has switched to it,
    /// and the caller owns the returned game and must dispose it.
    /// </summary>
    private static HeadlessGame Start(int location, out FloorPlan plan, out Node root)
    {
        var game = HeadlessGame.Start();
        game.GoToLocation(location);
        plan = Locations.All[location - 1];
        root = SceneManager.Find(plan.ScenePath)!.Root;
        return game;
    }

    /// <summary>
    /// The furniture's plot is centred on the origin and then moved by the item's own placement,
    /// which puts the items of one room into the same coordinates for comparison.
    /// </summary>
    private static Plot Footprint(ItemPlace item) =>
        item.In(Placement.Origin).Place(Plot.Around(0, 0, item.Furniture.Width, item.Furniture.Depth));

    /// <summary>
    /// Vehicle types are told by a case-sensitive part of the enum member's name, so renaming a
    /// member can change which surface its points are tested on.
    /// </summary>
    private static bool IsForVehicles(PointType type) => type is PointType.VanTransitPoint
        || ((string[])["PoliceCar", "SWATCar", "EnvironmentCar", "PrisonBus", "Boat"]).Any(type.ToString().Contains);
}
