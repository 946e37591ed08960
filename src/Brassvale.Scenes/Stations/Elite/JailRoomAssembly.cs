/*
 * Turns the room plans and balance rows into the nodes that the game works with. AddIndoor handles
 * a walled room from its recipe and AddMine sets out the open mine by hand; both create the view,
 * a built mesh, a tap area, common points, queues and then the items. Items go through
 * JailItemAssembly, which calls back one of the small methods at the end to add points and make
 * the item's view. Positions are given in level coordinates even where the parent is a room.
 */
namespace Brassvale.Scenes;

/// <summary>Builds the jail's rooms: their views, looks, queues, items and points.</summary>
public sealed class JailRoomAssembly(BalanceConfig balance)
{
    /// <summary>
    /// Block numbers are told apart within a room. The second serves the kitchen's tables, the
    /// leaving prisoners at check-out and the mine's lift, so its meaning depends on the room.
    /// </summary>
    private const int LineBlock = 1, SecondBlock = 2, ThirdBlock = 3;

    public void AddIndoor(Node parent, RoomPlace place)
    {
        var recipe = place.Recipe;
        var room = parent.AddAt(CreateView(place), place.Plot.Center);
        room.Name = $"Room{recipe.Id}";
        var built = room.Add(new Node("Built"));
        built.AddMeshAt(RoomShapes.Built(place), place.Placement.Position);
        room.AddTapArea(place.Plot, Layers.SecondSelection);
        AddCommonPoints(room, place.Plot, recipe.FreeSpots.Select(place.Placement.Place));

        // The queue's approach point lies 0.7 in front of the first door, on the yard side, so a
        // recipe needs at least one door.
        var door = recipe.Doors[0].Center;
        room.AddAt(new QueueIntermediatePoint { Type = PointType.QueueIntermediatePoint, RoomId = recipe.Id },
            place.Placement.Place(new Spot(door.X, door.Z - 0.7f, 0)));
        if (recipe.Line.Length > 0) room.AddLine(LineBlock, recipe.Line.Select(place.Placement.Place));
        var previews = built.Attach(new ItemPreviews(room));

        // Tables and cells are places that people are assigned to, so they hang below a queue
        // block whose MoveQueue is off. Cells use the first block and the kitchen the second;
        // other rooms get null and put their items straight under Built.
        var places = recipe.Id is JailPlan.Kitchen or JailPlan.Cells
            ? room.Add(new QueueBlock { BlockID = recipe.Id == JailPlan.Cells ? LineBlock : SecondBlock, MoveQueue = false })
            : null;
        // An item without a balance row is left out altogether, which is why the row's level can
        // be read below without a null check.
        foreach (var item in recipe.Items.Where(item => Row(recipe.Id, item.Id) is not null))
        {
            var assembly = new JailItemAssembly(recipe.Id, recipe.Finishes, item, place.Placement);
            var level = Row(recipe.Id, item.Id)!.RequiredLevel;
            switch (recipe.Id, item.Furniture)
            {
                // Tables alone get two seats; the kitchen's other pieces fall through to the plain
                // case.
                case (JailPlan.Kitchen, var furniture) when furniture == JailFurniture.Table:
                    assembly.AddTo(places!, table => new EliteKitchenTableItemView { Places = [Seat(table, 0), Seat(table, 1)] },
                        previews, level);
                    break;
                // Applies to whatever stands in the cells room, so each piece there needs at least
                // two spots for CellPlaces.
                case (JailPlan.Cells, _):
                    assembly.AddTo(places!, CellPlaces, previews, level);
                    break;
                default:
                    assembly.AddTo(built, Plain, previews, level);
                    break;
            }
        }

        // The leaving prisoners wait in the yard by the bus, so these spots are already level
        // coordinates and skip the room's placement.
        if (recipe.Id == JailPlan.CheckOut) room.AddLine(SecondBlock, JailPlan.LeaveQueue);
        if (recipe.Id == JailPlan.Kitchen) AddCook(room, place);
    }

    /// <summary>The mine has no walls: a fenced corner of the yard round a pit with a lift.</summary>
    public void AddMine(Node parent)
    {
        var area = JailPlan.MineArea;
        var room = parent.AddAt(new EliteTycoonRoomView { RoomId = JailPlan.Mine, CamFocusScale = 4.4f }, area.Center);
        room.Name = $"Room{JailPlan.Mine}";
        var built = room.Add(new Node("Built"));
        // The mine's ground is drawn in level coordinates and therefore goes at zero, not at the
        // area's centre.
        built.AddMeshAt(StillMeshes.Get("mine ground", JailShapes.DrawMine), Vector3.Zero);
        room.AddTapArea(area, Layers.SecondSelection);
        AddCommonPoints(room, area, [new(17.2f, 6.8f), new(18.2f, 3), new(17, 4.6f), new(19, 9.6f)]);
        room.AddAt(new QueueIntermediatePoint { Type = PointType.QueueIntermediatePoint, RoomId = JailPlan.Mine },
            new Spot(15.1f, 9.4f, 90));
        // The first waits in front of the tool rack and the rest trail back towards the gap in the
        // fence.
        room.AddLine(LineBlock, [new(16.9f, 10.15f, 0, "wait"), new(16.3f, 9.55f, 45), new(16.3f, 8.85f, 0),
            new(16.3f, 8.15f, 0)]);
        room.AddLine(ThirdBlock, [new(18, 10.1f, 0, "wait"), new(18.7f, 10.1f, 270)]);
        var previews = built.Attach(new ItemPreviews(room));
        var finishes = Finish.For(0xc0874a);

        // With the origin as the room's placement, x and z are taken as level coordinates
        // unchanged.
        JailItemAssembly Item(int id, Furniture furniture, float x, float z, float yaw = 0) =>
            new(JailPlan.Mine, finishes, new ItemPlace(id, furniture, x, z, yaw), Placement.Origin);
        // Unlike the indoor rooms, the mine builds an item even without a balance row and then
        // gives it level 1.
        int Level(int id) => Row(JailPlan.Mine, id)?.RequiredLevel ?? 1;

        Item(1, JailFurniture.ToolRack, 16.9f, 10.75f).AddTo(built, Plain, previews, Level(1));
        foreach (var (id, z) in new[] { (2, 8.6f), (4, 3.4f) })
            Item(id, JailFurniture.RockFace, 25.1f, z, 90).AddTo(built, RockPlace, previews, Level(id));
        // The carts are turned so that both are filled from the side facing the mine's middle: the
        // one at z 10.4 from 9.95, the one at 1.7 from 2.15.
        foreach (var (id, x, z) in new[] { (3, 23.4f, 10.4f), (5, 23.4f, 1.7f) })
            Item(id, JailFurniture.OreCart, x, z, z > 5 ? 0 : 180).AddTo(built, cart =>
            {
                cart.Point(0, PointType.JailRockStashPoint);
                return new EliteItemView();
            }, previews, Level(id));
        Item(6, JailFurniture.PitLift, JailPlan.Lift.X, JailPlan.Lift.Y).AddTo(built, AddLift, previews, Level(6));
        Item(7, JailFurniture.Floodlight, 16.2f, 1.6f).AddTo(built, Plain, previews, Level(7));
        built.AddAt(JailShapes.PitMachinery(), new Vector3(JailShapes.MachineryX, 0, JailPlan.Pit.Center.Z));
    }

    /// <summary>
    /// Gives the first row that matches both numbers, or null if there is none.
    /// </summary>
    private TycoonRoomItemConfig? Row(int roomId, int itemId) =>
        balance.TycoonRoomItems.Find(row => row.RoomId == roomId && row.ItemId == itemId);

    private static EliteTycoonRoomView CreateView(RoomPlace place)
    {
        // Wider rooms get a larger focus scale: a width of 5 gives 2.2 + 1 = 3.2.
        var scale = 2.2f + place.Recipe.Width * 0.2f;
        var officer = place.Recipe.Items[0];
        // The spot goes from item to room to level coordinates in two steps. It is worked out
        // before the room's kind is known, so the first item of each indoor recipe needs a spot,
        // and in registration and check-out it must be the officer's desk.
        var officerSpot = place.Placement.Place(officer.In(Placement.Origin).Place(officer.Furniture.Spots[0]));
        return place.Recipe.Id switch
        {
            JailPlan.Registration => new ElitePrisonersRegistrationRoomView
            {
                RoomId = JailPlan.Registration, CamFocusScale = scale, OfficerPoint = new PointView
                {
                    Name = "OfficerPoint", LocalPosition = new Vector3(officerSpot.X, 0, officerSpot.Z),
                    LocalRotation = MathX.Yaw(officerSpot.Yaw), AnimationKeys = [Stances.Typing],
                },
            },
            JailPlan.CheckOut => new ElitePrisonersLeaveRoomView
            {
                RoomId = JailPlan.CheckOut, CamFocusScale = scale, OfficerPoint = new PointView
                {
                    Name = "OfficerPoint", LocalPosition = new Vector3(officerSpot.X, 0, officerSpot.Z),
                    LocalRotation = MathX.Yaw(officerSpot.Yaw), AnimationKeys = [Stances.Typing],
                },
            },
            _ => new EliteTycoonRoomView { RoomId = place.Recipe.Id, CamFocusScale = scale },
        };
    }

    private static void AddCommonPoints(Node room, Plot plot, IEnumerable<Spot> free)
    {
        room.AddPoint(new Spot(plot.Center.X, plot.Center.Z), PointType.FocusPoint);
        // At most three free spots become way points; further ones are ignored.
        room.AddPoints(free.Take(3), PointType.CardCharacterWayPoint);

        // The officer's point is made with the view; it belongs in the level's tree like every other point.
        if (room is EliteOfficerRoomView { OfficerPoint: { } officer }) Adopt(room, officer);
    }

    /// <summary>
    /// Until now the point had no parent, so its local position held level coordinates. Once it is
    /// below the room that value would count from the room's centre, so the saved position is set
    /// again as a world position.
    /// </summary>
    private static void Adopt(Node room, PointView point)
    {
        var world = point.LocalPosition;
        room.Add(point);
        point.Position = world;
    }

    /// <summary>
    /// Seat 0 has its tray left of the middle and seat 1 right of it, so the index must match the
    /// order of the table's spots. Seat and tray hang below Bought and so belong to the bought
    /// table.
    /// </summary>
    private static EliteKitchenTablePlaceView Seat(JailItemAssembly table, int index)
    {
        var seat = table.Point(index, PointType.TycoonCyclePoint);
        var x = index == 0 ? -0.14f : 0.14f;
        var food = table.Bought.AddMeshAt(StillMeshes.Get("tray", JailShapes.Tray), table.Place.Point(x, -0.02f, 0.26f));
        var place = table.Bought.Add(new EliteKitchenTablePlaceView { Seat = seat, Food = food });
        return place;
    }

    private static EliteItemView Plain(JailItemAssembly item) => new();

    private static EliteItemView CellPlaces(JailItemAssembly cell)
    {
        cell.Point(0, PointType.BlockCCells);
        // Both sleepers share the same spot on the plan; the anchor raises this one by 0.3 to the
        // upper bunk.
        cell.Point(1, PointType.BlockCCells).Attach(new PointAnchor { Anchor = new Vector3(0, JailFurniture.UpperBunk, 0) });
        return new EliteItemView();
    }

    private static EliteItemView RockPlace(JailItemAssembly rock)
    {
        var point = rock.Point(0, PointType.JailRockBreakPoint);
        point.Add(new InCameraCullingTrigger());
        return new EliteItemView();
    }

    private static EliteItemView AddLift(JailItemAssembly lift)
    {
        var platform = lift.Bought.AddAt(new Node("Platform"), lift.Place.Position);
        platform.AddMesh(StillMeshes.Get("lift platform", JailShapes.LiftPlatform));
        // The riders' points are children of the platform, so they go down and up with it. They
        // stand 0.22 to either side of its centre and face each other.
        PointView[] riders =
        [
            platform.AddPoint(new Spot(lift.Place.Position.X - 0.22f, lift.Place.Position.Z, 90, "mining"),
                PointType.JailPitElevatorPoint),
            platform.AddPoint(new Spot(lift.Place.Position.X + 0.22f, lift.Place.Position.Z, 270, "mining"),
                PointType.JailPitElevatorPoint),
        ];
        lift.Bought.Add(new EliteMineElevatorView { Platform = platform, Points = riders, RoomId = JailPlan.Mine });
        var queue = lift.Bought.Add(new QueueBlock { BlockID = SecondBlock });
        var (x, z) = (lift.Place.Position.X, lift.Place.Position.Z);
        // The first waiting place gets its own point type, which marks the head of the queue, and
        // the others are ordinary queue points. With the lift at (20.2, 5.7) they lie at (19.3,
        // 5.9), (18.7, 6.4) and (18.1, 6.9).
        foreach (var (index, spot) in new Spot[] { new(x - 0.9f, z + 0.2f, 90, "wait"), new(x - 1.5f, z + 0.7f, 135),
                     new(x - 2.1f, z + 1.2f, 135) }.Index())
            if (index == 0) queue.AddPoint(spot, PointType.TycoonQueueFirstPoint);
            else queue.AddAt(new TycoonQueuePointView { Type = PointType.TycoonQueuePoint, AnimationKeys = [Stances.Wait] }, spot);
        return new EliteItemView();
    }

    private static void AddCook(Node room, RoomPlace place)
    {
        // Relies on the serving counter being the kitchen's first item, as its first spot is where
        // the cook stands.
        var counter = place.Recipe.Items[0];
        var spot = place.Placement.Place(counter.In(Placement.Origin).Place(counter.Furniture.Spots[0]));
        var cook = room.AddAt(new EliteCookBackCharView { AnimationStateNames = ["cook", "wash", "cook"] }, spot);
        cook.Add(People.Figure(CharacterSkin.Chef, "cook"));
    }
}
