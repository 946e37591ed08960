namespace Brassvale.Scenes;

/// <summary>
/// The rooms of the older tycoon station: the first-station room shells, with a line in the hall that leads to the
/// seats where a prisoner sits out its stay, the cells, and the officers of the lie-detector and x-ray rooms.
/// </summary>
public static class LegacyTycoonRoomAssembly
{
    private const float West = 270;

    public static LegacyTycoonRoomView Add(Node parent, RoomPlace place, int id)
    {
        // The station's rooms of these ids are other rooms, so these have names and pictures of their own.
        var room = LegacyRoomAssembly.AddTycoonRoom(parent, place, id, unlockTablet: true, LegacyTycoonStation.Key(id), standingPlaces: false);
        // The car's prisoners are booked in from the first minute.
        room.StartBuilt = id == LegacyTycoonStation.RegistrationId;
        var spots = place.Placement;
        if (id == LegacyTycoonStation.CellsId)
        {
            AddCells(room, spots);
            return room;
        }

        if (Array.IndexOf(LegacyTycoonStation.VisitedRooms, id) >= 0) AddLine(room, spots, id, place.Recipe);
        if (place.Recipe == LegacyTycoonRooms.PolygraphRoom) AddPolygraphScenario(room, spots, id);
        if (place.Recipe == LegacyTycoonRooms.XrayRoom) AddXrayScenario(room, spots, id);
        LegacyTycoonItemScenes.Add(room, spots, id);
        return room;
    }

    // The front of the line stands in the doorway; the rest wait along the hall, the booking room's as far as its entrance lets them.
    private static void AddLine(Node room, Placement spots, int id, RoomRecipe recipe)
    {
        var line = room.Add(new QueueBlock { BlockID = 1, RoomType = QueueRoomType.TycoonRoom, RoomID = id });
        line.AddPoint(spots.Place(new Spot(1, 0.6f, 0)), PointType.TycoonQueueFirstPoint);
        for (var i = 0; i < 3; i++)
            line.AddAt(new PointView { Name = nameof(PointType.TycoonQueuePoint), Type = PointType.TycoonQueuePoint, AnimationKeys = [Stances.Wait] },
                spots.Place(new Spot(1.4f + i * 0.7f, -0.55f, West)));
        if (id == LegacyTycoonStation.RegistrationId) LegacyEntrance.Add(line, spots);
        var seats = room.Add(new Node("CyclePoints"));
        foreach (var seat in Seats(recipe)) seats.AddPoint(spots.Place(seat), PointType.TycoonCyclePoint);
    }

    /// <summary>Where the prisoner stands for the room's work: before the desk, the scanner or the wall.</summary>
    private static Spot[] Seats(RoomRecipe recipe)
    {
        if (recipe == LegacyTycoonRooms.Registration) return [new(2.2f, 2.5f, 0, Stances.Wait), new(3.1f, 2.5f, 0, Stances.Wait)];
        if (recipe == LegacyTycoonRooms.SearchRoom) return [new(1.2f, 3, 0, "identification"), new(2.6f, 3.1f, 0, "identification")];
        if (recipe == LegacyTycoonRooms.PolygraphRoom) return [new(2.2f, 1.9f, 0, Stances.Talk), new(3.1f, 1.9f, 0, Stances.Wait)];
        return [new(2.6f, 3, 0, "identification"), new(3.5f, 2.4f, 0, Stances.Wait)];
    }

    /// <summary>Two places in each cell.</summary>
    private static void AddCells(Node room, Placement spots)
    {
        var block = room.Add(new QueueBlock
        {
            BlockID = 1, RoomType = QueueRoomType.TycoonRoom, RoomID = LegacyTycoonStation.CellsId, MoveQueue = false,
        });
        foreach (var x in LegacyRooms.CellXs)
            foreach (var spot in CustodyFurniture.Cell.Spots.Take(2))
                block.AddPoint(spots.Place(spot with { X = spot.X + x, Z = spot.Z + 3.26f }), PointType.BlockCCells);
    }

    /// <summary>The examiner at the lie detector; the card's officer walks the room.</summary>
    private static void AddPolygraphScenario(Node room, Placement spots, int id) => AddScenario(room, spots, at =>
        new TycoonPolygraphRoomScenario
        {
            ProgressID = id, Character1Point = at(2.6f, 3.1f, 180, Stances.Typing), Character2Point = at(4.2f, 2.4f, 270, null),
            IdlePoints = [at(1, 2.4f, 90, null), at(4.2f, 2.4f, 270, null), at(3.6f, 3.2f, 180, null)],
        });

    /// <summary>The operator at the x-ray screens; the card's officer walks the room.</summary>
    private static void AddXrayScenario(Node room, Placement spots, int id) => AddScenario(room, spots, at =>
        new TycoonXrayRoomScenario
        {
            ProgressID = id, Character1Point = at(4.2f, 3.2f, 0, Stances.Typing), Character2Point = at(1.2f, 2.2f, 90, null),
            IdlePoints = [at(1.2f, 2.2f, 90, null), at(1.6f, 1.2f, 0, null), at(4.4f, 1.6f, 270, null)],
        });

    // The scenario's points hang under it, placed in the room's own coordinates.
    private static void AddScenario(Node room, Placement spots, Func<Func<float, float, float, string?, PointView>, TycoonRoomViewScenarioBase> make)
    {
        var points = room.Add(new Node("ScenarioPoints"));
        points.SetParent(room.Add(make((x, z, yaw, pose) => points.AddPoint(spots.Place(new Spot(x, z, yaw, pose))))));
    }
}
