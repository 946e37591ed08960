namespace Brassvale.Scenes;

/// <summary>
/// A room in a level, by its south-west corner. A turned room has its door to the west and its tall wall to the east.
/// </summary>
public sealed record RoomPlace(RoomRecipe Recipe, float X, float Z, bool Turned = false)
{
    public Placement Placement => (Turned ? Placement.Turned : Placement.Origin).MovedTo(X, Z);
    public Plot Plot => Placement.Place(Recipe.Plot);
}

/// <summary>Walls go round every room and hall by themselves. A hall is open wherever a path meets it.</summary>
public sealed record BuildingPlan(int Id, RoomPlace[] Rooms, Plot[] Halls)
{
    public IEnumerable<Plot> Plots => Rooms.Select(room => room.Plot).Concat(Halls);
    public Plot Bounds => Plots.Aggregate((all, plot) => all.With(plot));

    /// <summary>An upper storey does not, and has no doors onto the street.</summary>
    public bool ReachesStreet => Bounds.Z0 <= 0;
}

/// <summary>One location. The main street runs along the south of the grounds, so rooms with vehicles stand at z = 0.</summary>
public sealed class FloorPlan
{
    public required int Location { get; init; }
    public required Townscape Townscape { get; init; }

    /// <summary>The station's land; the town begins beyond the streets round it.</summary>
    public required Plot Grounds { get; init; }

    /// <summary>The first is open from the start.</summary>
    public required BuildingPlan[] Buildings { get; init; }
    public required Plot[] Paths { get; init; }
    public Plot[] Water { get; init; } = [];

    /// <summary>The middle of the entrance that prisoners leave by. The van and the bus stop on either side of it.</summary>
    public required float GateX { get; init; }

    /// <summary>The word over the entrance.</summary>
    public string GateSign { get; init; } = "POLICE";
    public required Spot VendingMachine { get; init; }

    /// <summary>A little square with a fountain.</summary>
    public required Vector2 Plaza { get; init; }

    public string ScenePath => $"_Game/Scenes/Levels/Level{Location}";
    public IEnumerable<RoomPlace> Rooms => Buildings.SelectMany(building => building.Rooms);
    public Plot Pavement => new(Grounds.X0 - Street.WalkBeyond, Street.Kerb, Grounds.X1 + Street.WalkBeyond, 0);
    public Plot LayBy => new(GateX - 2.6f, Street.Road.Z1, GateX + 4.4f, Street.Kerb);
    public Plot Crossing => new(LayBy.X1 + 0.5f, Street.Road.Z0 - 0.2f, LayBy.X1 + 1.5f, Street.Kerb);

    /// <summary>The bus shelter across the street. Visitors appear inside it, where the camera cannot see.</summary>
    public Vector2 Shelter => new(Crossing.X0 - 1.3f, Street.FarPavement.Z0 - 0.05f);

    /// <summary>Where the camera starts: between the garage, the registration and the cells, unless the plan says.</summary>
    public Vector3 Start => StartAt ?? (Room(RoomRecipes.Garage).Plot.Center + Room(RoomRecipes.Cells).Plot.Center) / 2;

    public Vector3? StartAt { get; init; }

    /// <summary>How far the camera may zoom out where the station's far corners need more than the camera's own; 0 keeps it.</summary>
    public float FarCamSize { get; init; }

    public Dictionary<BuildingPlan, List<Wall>> Walls =>
        field ??= Buildings.ToDictionary(building => building, building => Scenes.Walls.Of(this, building));

    /// <summary>A room's items, without those that only come with a later location.</summary>
    public IEnumerable<ItemPlace> ItemsOf(RoomRecipe recipe, BalanceConfig balance) => recipe.Items.Where(item =>
        balance.TycoonRoomItems.Exists(row => row.RoomId == recipe.Id && row.ItemId == item.Id && row.Region <= Location));

    /// <summary>Stretches of a building's corridor walls with no door or waiting line near, for benches and plants.</summary>
    public IEnumerable<Placement> Nooks(BuildingPlan building)
    {
        List<Spot> busy = [VendingMachine, .. Rooms.SelectMany(room => room.Recipe.Line.Select(room.Placement.Place))];
        return from wall in Walls[building]
               where wall is { IsDoor: false, Outer: false, Inside: null } && wall.Line.Width + wall.Line.Depth >= 2
               let nook = Placement.Origin.At(wall.Line.Center.X, wall.Line.Center.Z, wall.Line.Width > 0 ? 0 : 90).At(0, -0.24f)
               where !busy.Exists(spot => Vector2.Distance(new Vector2(spot.X, spot.Z), nook.Position.XZ()) < 1.05f)
               select nook;
    }

    public RoomPlace Room(RoomRecipe recipe) => Rooms.First(room => room.Recipe.Id == recipe.Id);
}
