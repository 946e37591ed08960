/*
 * Builds the node trees of the clicker rooms, the tycoon rooms, the boss's office and the cell
 * block from their places in the plan. Positions are mostly written in the room's own coordinates
 * and turned into the station's by the placement. The two larger builders, AddClickerRoom and
 * AddTycoonRoom, set up looks, tap area, points and queue blocks, then compare the recipe with
 * those in LegacyRooms to pick a scenario helper. Each helper makes its points first, hands them
 * to the scenario and then moves them under it.
 */
namespace Brassvale.Scenes;

/// <summary>Turns the first station's placed rooms into their views, with their looks, lines and points.</summary>
public static class LegacyRoomAssembly
{
    /// <summary>
    /// These tell apart the three queue blocks within one clicker room. The tycoon rooms and the
    /// cell block have a single block each and write a plain 1.
    /// </summary>
    private const int EntryBlock = 1, ExitBlock = 2, CycleBlock = 3;
    private const float West = 270;

    public static void AddClickerRoom(Node parent, RoomPlace place, int id, BalanceConfig balance)
    {
        var center = place.Plot.Center;
        var room = parent.AddAt(new ClickerRoomView { Name = $"ClickerRoom{id}", RoomId = id, CamFocusScale = 3.2f }, center);
        var built = AddBuiltLook(room, place);
        var unbuilt = room.Add(new Node("Unbuilt"));
        unbuilt.AddMeshAt(RoomShapes.Unbuilt(place), place.Placement.Position);
        // The tablet hangs under the unbuilt node, so it shows and hides together with that look.
        unbuilt.AddAt(new ClickerRoomTabletView(), center with { Y = 0.7f });
        room.Attach(new RoomViewVisualConfig { ActiveContainer = built, InactiveContainer = unbuilt });
        room.AddTapArea(place.Plot, Layers.SecondSelection);

        var spots = place.Placement;
        room.AddPoint(new Spot(center.X, center.Z), PointType.FocusPoint);
        var entry = room.Add(new QueueBlock { BlockID = EntryBlock, RoomType = QueueRoomType.ClickerRoom });
        entry.AddPoint(spots.Place(new Spot(1, 0.7f, 0)), PointType.ClickerRoomFirstEnterPoint);
        // The line runs along x at 1, 1.7, 2.4 and 3.1. Its z of -0.55 lies outside the room,
        // before the wall with the door, while the first enter point at z 0.7 lies inside.
        for (var i = 0; i < 4; i++)
            entry.AddAt(new PointView { Type = PointType.ClickerRoomEnterPoint, AnimationKeys = [Stances.Wait] },
                spots.Place(new Spot(1 + i * 0.7f, -0.55f, West)));
        // The spot is the middle of the rug in both PhotoRoom and LineupRoom, and the line-up's
        // props are set around it, so moving it means moving them too.
        room.Add(new QueueBlock { BlockID = CycleBlock, RoomType = QueueRoomType.ClickerRoom })
            .AddPoint(spots.Place(new Spot(2.6f, 2.5f, 0, "identification")), PointType.ClickerRoomCyclePoint);
        var exit = room.Add(new QueueBlock { BlockID = ExitBlock, RoomType = QueueRoomType.ClickerRoom });
        // The exit line stays inside the room, at x 3.6, 3 and 2.4.
        for (var i = 0; i < 3; i++)
            exit.AddAt(new PointView { Type = PointType.ClickerRoomExitPoint, AnimationKeys = [Stances.Wait] },
                spots.Place(new Spot(3.6f - i * 0.6f, 0.6f, 180)));

        // The choice goes by recipe, not by id. The check scenarios are offered every clicker room
        // and also get the built node.
        if (place.Recipe == LegacyRooms.PhotoRoom) AddPhotoScenario(room, spots);
        if (place.Recipe == LegacyRooms.LineupRoom) AddLineupScenario(room, spots);
        LegacyCheckScenarios.Add(room, built, place);
        // A null row counts like a start level of 0 or less: the room's points are then made
        // unavailable. This has to come last, so that the points added by the scenarios above are
        // covered, and inactive ones are included.
        if (balance.ClickerRoomViews.Find(row => row.RoomId == id) is not { StartLevel: > 0 })
            foreach (var point in room.FindAll<PointView>(includeInactive: true)) point.SetAvailable(false);
    }

    /// <summary>The photographer at the scanner, and the wall that the prisoner is photographed against.</summary>
    private static void AddPhotoScenario(Node room, Placement spots)
    {
        var points = room.Add(new Node("ScenarioPoints"));
        PointView At(float x, float z, float yaw, string? pose = null) => points.AddPoint(spots.Place(new Spot(x, z, yaw, pose)));
        var scenario = room.Add(new PhotoRoomScenario
        {
            OfficerPoint = At(1.2f, 3.05f, 180, "typing"), CardCharacterPoint = At(3.9f, 1.5f, 270),
            PhotoPoint = At(2.6f, 3.3f, 180), IdlePoints = [At(0.8f, 1.5f, 90), At(3.8f, 2.8f, 225), At(2, 1.1f, 0)],
        });
        // The points are needed while the scenario is being initialized, before it is in the tree,
        // so they start under a node of their own and move here once it exists.
        points.SetParent(scenario);
    }

    /// <summary>A room of the west wing: each item its own mesh, so that it can blink while the room's window is open.</summary>
    /// <param name="standingPlaces">Leave out the places that the window counts, for a room whose line the level lays itself.</param>
    public static LegacyTycoonRoomView AddTycoonRoom(Node parent, RoomPlace place, int id, bool unlockTablet, string? nameKey = null,
        bool standingPlaces = true)
    {
        var center = place.Plot.Center;
        var room = parent.AddAt(new LegacyTycoonRoomView
        {
            Name = $"TycoonRoom{id}", RoomId = id, CamFocusScale = 3.2f, UnlockTablet = unlockTablet, NameKey = nameKey,
        }, center);
        var built = room.Add(new Node("Built"));
        var at = place.Placement.Position;
        built.AddMeshAt(RoomShapes.Built(place), at);
        // AddBuiltLook draws all items into one mesh; here each gets a node, a mesh and a blinker.
        // The mesh key holds both recipe and item id, because item ids start again at 1 in each
        // recipe. Each mesh is drawn in room coordinates, so all share the placement's position.
        foreach (var item in place.Recipe.Items)
        {
            var node = built.Add(new Node($"Item{item.Id}"));
            node.AddMeshAt(StillMeshes.Get(("legacy item", place.Recipe.Id, item.Id), place.Placement,
                m => RoomShapes.DrawItems(m, [item], Finish.All[1], showpieces: true)), at);
            node.Attach(new TycoonItemBlinker());
        }

        var unbuilt = room.Add(new Node("Unbuilt"));
        unbuilt.AddMeshAt(RoomShapes.Unbuilt(place), at);
        // Only the tablet is switched off here, not the unbuilt look around it.
        unbuilt.AddAt(new TycoonRoomTabletView(), center with { Y = 0.7f }).Active = false;
        room.Attach(new RoomViewVisualConfig { ActiveContainer = built, InactiveContainer = unbuilt });
        room.AddTapArea(place.Plot, Layers.SecondSelection);
        room.AddPoint(new Spot(center.X, center.Z), PointType.FocusPoint);

        // Where the people of the room stand, counted by its window: the prisoners' line where the room has one.
        var spots = place.Placement;
        // The pattern fails on a null or empty line, which then falls to the branch below.
        // Registration's line of six gives one cycle point at the desk, (3, 2.05), and five queue
        // points in the order they are listed. Without standingPlaces neither branch runs.
        if (standingPlaces && place.Recipe.Line is [var front, .. var behind])
        {
            var line = room.Add(new QueueBlock { BlockID = 1, RoomType = QueueRoomType.TycoonRoom, RoomID = id });
            line.AddPoint(spots.Place(front), PointType.TycoonCyclePoint);
            foreach (var spot in behind) line.AddPoint(spots.Place(spot), PointType.TycoonQueuePoint);
        }
        else if (standingPlaces)
        {
            // With no line to move up, MoveQueue is off and the three places are fixed, at x 1.6,
            // 2.8 and 4.
            var block = room.Add(new QueueBlock { BlockID = 1, RoomType = QueueRoomType.TycoonRoom, RoomID = id, MoveQueue = false });
            foreach (var x in (ReadOnlySpan<float>)[1.6f, 2.8f, 4])
                block.AddAt(new PointView { Type = PointType.None, AnimationKeys = [Stances.Wait] }, spots.Place(new Spot(x, 1.4f, 180)));
        }

        // Where the officer who automates the room walks.
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(1, 2.6f), (2.6f, 3), (4.2f, 2.2f)])
            room.AddPoint(spots.Place(new Spot(x, z, 180)), PointType.CardCharacterWayPoint);
        // A recipe that matches none of the three, such as SearchRoom, gets no scenario here but
        // keeps its way points. The room's id is passed on as the scenario's ProgressID.
        if (place.Recipe == LegacyRooms.RecordsRoom) AddRecordsScenario(room, spots, id);
        if (place.Recipe == LegacyRooms.DispatchRoom) AddDispatchScenario(room, spots, id);
        if (place.Recipe == LegacyRooms.Registration) AddDeskScenario(room, spots, id);
        return room;
    }

    /// <summary>The back rooms along their hall; the first is open from the start, the others are built from their tablets.</summary>
    public static void AddBackRooms(Node parent, FloorPlan plan)
    {
        // Each recipe must have a place in the plan. The name key is made from the id, so a room
        // with id 7 would need a text for LegacyRoom7.
        foreach (var (id, recipe) in LegacyStation.BackRooms)
            AddTycoonRoom(parent, plan.Room(recipe), id, unlockTablet: true, nameKey: $"LegacyRoom{id}");
    }

    /// <summary>The desk clerk keeps to his desk, where each prisoner is booked in; the card's officer walks the room.</summary>
    private static void AddDeskScenario(Node room, Placement spots, int id)
    {
        var points = room.Add(new Node("ScenarioPoints"));
        PointView At(float x, float z, float yaw, string? pose = null) => points.AddPoint(spots.Place(new Spot(x, z, yaw, pose)));
        // One point serves as both the clerk's place and his only idle point, which is what keeps
        // him at the desk. It lies at z 3.2, behind the desk at 2.7, while the front of the
        // prisoners' line is before it at 2.05.
        var desk = At(3, 3.2f, 0, "typing");
        var scenario = room.Add(new TycoonOfficeRoomScenario
        {
            ProgressID = id, Character1Point = desk, Character2Point = At(4, 3.1f, 200),
            IdlePoints = [desk], Character2IdlePoints = [At(4, 3.1f, 200), At(1.6f, 2.6f, 90), At(3.8f, 0.8f, 0)],
        });
        points.SetParent(scenario);
    }

    /// <summary>The records clerk strolls between the cabinets; the card's officer keeps to the front of the room.</summary>
    private static void AddRecordsScenario(Node room, Placement spots, int id)
    {
        var points = room.Add(new Node("ScenarioPoints"));
        PointView At(float x, float z, float yaw, string? pose = null) => points.AddPoint(spots.Place(new Spot(x, z, yaw, pose)));
        // The clerk's stops keep clear of the recipe's solids: z 3.05 and 3.1 before the cabinet
        // and rack that begin at 3.5, and 3.3 before the notice board's 3.8. Change them together
        // with the furniture.
        var scenario = room.Add(new TycoonOfficeRoomScenario
        {
            ProgressID = id, Character1Point = At(1.2f, 3.05f, 180, "typing"), Character2Point = At(4.1f, 1.2f, 270),
            IdlePoints = [At(1.2f, 3.05f, 180, "typing"), At(2.6f, 3.1f, 180), At(3.9f, 3.3f, 180), At(0.8f, 1.8f, 90)],
            Character2IdlePoints = [At(1.8f, 2.2f, 0), At(3.2f, 2.5f, 90), At(4.2f, 1.6f, 270)],
        });
        points.SetParent(scenario);
    }

    /// <summary>The dispatcher at the call desk, callers waiting in front of it to report, the card's officer walking the room.</summary>
    private static void AddDispatchScenario(Node room, Placement spots, int id)
    {
        var points = room.Add(new Node("ScenarioPoints"));
        PointView At(float x, float z, float yaw, string? pose = null) => points.AddPoint(spots.Place(new Spot(x, z, yaw, pose)));
        // The desk's solid spans z 2.1 to 2.7, so the dispatcher at 3.05 and the talking caller at
        // 1.6 stand on opposite sides of it. The second caller waits off to the side.
        var scenario = room.Add(new TycoonIdentificationRoomScenario
        {
            ProgressID = id, Character1Point = At(2.8f, 3.05f, 0, "typing"), Character2Point = At(4.2f, 2.6f, 270),
            IdlePoints = [At(1.2f, 2.5f, 90), At(4.2f, 2.6f, 270), At(1.8f, 1.2f, 0)],
            VictimPoints = [At(2.8f, 1.6f, 180, "talk"), At(4.2f, 1.1f, 225, Stances.Wait)],
            VictimSkins = [CharacterSkin.Citizen2, CharacterSkin.Citizen4],
        });
        points.SetParent(scenario);
    }

    /// <summary>
    /// The note-taker at his desk, the witness by the door, and the two stand-ins and the number board that rise out of
    /// the floor beside the prisoner for each line-up.
    /// </summary>
    private static void AddLineupScenario(Node room, Placement spots)
    {
        var points = room.Add(new Node("ScenarioPoints"));
        PointView At(float x, float z, float yaw, string? pose = null) => points.AddPoint(spots.Place(new Spot(x, z, yaw, pose)));
        var props = room.Add(new Node("LineupProps"));
        Node Prop(string name, float x, float z, Mesh mesh)
        {
            // Below the floor until the room's first line-up raises it.
            var prop = props.AddAt(new Node(name), spots.Point(x, z, -1));
            prop.AddMesh(mesh);
            return prop;
        }

        var scenario = room.Add(new IdentificationRoomScenario
        {
            OfficerPoint = At(4.2f, 3.1f, 180, "typing"), CardCharacterPoint = At(0.8f, 1.5f, 90),
            WitnessPoint = At(4.2f, 1.3f, 300), IdlePoints = [At(0.9f, 2.4f, 90), At(3.4f, 1.1f, 330), At(1.8f, 1.2f, 20)],
            Mannequins = [Prop("StandIn1", 1.9f, 2.5f, LegacyProps.StandIn), Prop("StandIn2", 3.3f, 2.5f, LegacyProps.StandIn)],
            Tablet = Prop("NumberBoard", 2.6f, 3.2f, LegacyProps.NumberBoard),
        });
        points.SetParent(scenario);
    }

    public static BossRoomView AddBossRoom(Node parent, RoomPlace place, PointView[] carRoute)
    {
        var spots = place.Placement;
        var points = new Node("Points");
        // ToArray makes the three points once, right now. A lazy query would add new points to the
        // node each time it was read.
        var idle = new[] { new Spot(1.5f, 2.2f, 90), new Spot(3, 2.6f, 180, "talk"), new Spot(4.6f, 1.6f, 270) }
            .Select(spot => points.AddPoint(spots.Place(spot), PointType.None)).ToArray();
        // Only the door's x is used below. The spawn points' z of -0.6 does not go through the
        // placement, so it is already in the station's coordinates.
        var door = spots.Point(3, 0);
        var room = parent.AddAt(new BossRoomView
        {
            Name = "BossRoom", RoomId = LegacyStation.BossRoomId, CamFocusScale = 3.4f, CarPoints = carRoute,
            BossSpawnPoint = points.AddPoint(new Spot(door.X + 0.4f, -0.6f, 0)),
            GuardSpawnPoint = points.AddPoint(new Spot(door.X - 0.4f, -0.6f, 0)),
            IdlePoints = idle,
        }, place.Plot.Center);
        // The points were made under a loose node because the view's initializer needs them; this
        // brings them into the tree.
        points.SetParent(room);
        AddBuiltLook(room, place);
        room.AddTapArea(place.Plot, Layers.SecondSelection);
        return room;
    }

    /// <summary>Two places in each cell, and the posts where the departure warden waits and hands his column over.</summary>
    public static void AddCellBlock(Node parent, RoomPlace place)
    {
        var cells = parent.AddAt(new Node("CellBlock"), place.Plot.Center);
        AddBuiltLook(cells, place);
        var block = cells.Add(new QueueBlock { BlockID = 1, RoomType = QueueRoomType.TycoonRoom, RoomID = PrisonerBehaviour.CellsRoomId, MoveQueue = false });
        // Cell spots are relative to their cell, so the cell's x and the 3.26 shift them into the
        // room: a spot at (0, 0) in the first cell lands at (0.66, 3.26). Both numbers must match
        // the cells in the CellBlock recipe. The places of one cell are added before those of the
        // next.
        foreach (var x in LegacyRooms.CellXs)
            foreach (var spot in CustodyFurniture.Cell.Spots.Take(2))
                block.AddPoint(place.Placement.Place(spot with { X = spot.X + x, Z = spot.Z + 3.26f }), PointType.BlockCCells);
        cells.AddPoint(place.Placement.Place(new Spot(3.2f, 1.2f, 270, Stances.Wait)), PointType.Warden2SpawnPoint);
        cells.AddPoint(place.Placement.Place(new Spot(1, 1.6f, 0)), PointType.Warden2TransitPoint);
    }

    /// <summary>
    /// Adds the room's shell and all its items as two meshes at the placement's position. The node
    /// is returned so that a caller can switch it as the active look.
    /// </summary>
    private static Node AddBuiltLook(Node room, RoomPlace place)
    {
        var built = room.Add(new Node("Built"));
        var at = place.Placement.Position;
        built.AddMeshAt(RoomShapes.Built(place), at);
        built.AddMeshAt(StillMeshes.Get(("legacy items", place.Recipe.Id), place.Placement,
            m => RoomShapes.DrawItems(m, place.Recipe.Items, Finish.All[1], showpieces: true)), at);
        return built;
    }
}
