namespace Brassvale.Scenes;

/// <summary>The precinct of the future: one floor round a yard, where the portal stands.</summary>
public static class MechaPlans
{
    public static readonly RoomRecipe Garage = RoomRecipes.Garage with { Id = MechaRooms.Garage };
    public static readonly RoomRecipe Registration = RoomRecipes.Registration with { Id = MechaRooms.Registration };
    public static readonly RoomRecipe Cells = RoomRecipes.Cells with { Id = MechaRooms.Prison };
    public static readonly RoomRecipe Kitchen = RoomRecipes.Kitchen with { Id = MechaRooms.Kitchen };
    public static readonly RoomRecipe RestRoom = RoomRecipes.RestRoom with { Id = MechaRooms.RestRoom };

    public static readonly RoomRecipe[] All = [Garage, Registration, Cells, Kitchen, RestRoom];

    /// <summary>The portal, in the yard west of the cells.</summary>
    public static readonly Vector2 Portal = new(-3.5f, 8);

    public static readonly FloorPlan Precinct = new()
    {
        Location = 1,
        Townscape = Townscape.City,
        Grounds = new(-9, 0, 21, 16),
        Buildings =
        [
            new(1201,
            [
                new(Garage, 0, 0), new(Registration, 0, 6), new(Cells, 5, 6), new(Kitchen, 13, 0, Turned: true),
                new(RestRoom, 13, 4, Turned: true),
            ], [new(6, 0, 8, 4), new(0, 4, 13, 6), new(11, 0, 13, 10)]),
        ],
        Paths = [new(-6, 4.5f, 0, 5.5f)],
        GateX = 7,
        VendingMachine = new(9, 5, 0),
        Plaza = new(-5, 13),
        StartAt = new Vector3(4, 0, 5),
    };
}
