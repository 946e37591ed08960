/*
 * Describes the station levels as plain data: each FloorPlan places shared rooms from RoomRecipes
 * by their south-west corners and adds the halls, paths and water between them. FloorPlan derives
 * walls, bounds and the camera start from these numbers. Nothing here ties a hall or path to the
 * rooms beside it, so moving a room means moving its neighbours by hand.
 */
using static Brassvale.Scenes.RoomRecipes;

namespace Brassvale.Scenes;

/// <summary>The stations. Registration and the cells share a door, so they always stand side by side.</summary>
public static class Locations
{
    /// <summary>
    /// Registration is 5 wide at (0, 6) and the cells stand at (5, 6), so the side doors of both
    /// fall on x 4.9 to 5.1, z 6.5 to 7.5. GateX is the middle of the hall that reaches the street,
    /// here x 11 to 13.
    /// </summary>
    public static readonly FloorPlan Town = new()
    {
        Location = 1,
        Townscape = Townscape.Town,
        Grounds = new(-11, 0, 19, 18),
        Buildings =
        [
            new(1,
            [
                new(Garage, 0, 0), new(Reception, 6, 0), new(Registration, 0, 6), new(Cells, 5, 6),
                new(Statistics, 13, 0, Turned: true),
                new(Kitchen, 13, 3, Turned: true), new(Toilet, 13, 7, Turned: true), new(Briefing, 13, 10, Turned: true),
                new(Helipad, -10.5f, 0),
            ], [new(0, 4, 11, 6), new(11, 0, 13, 14)]),
            new(2, [new(Warehouse, -1, 13), new(CallCentre, 2, 13), new(RestRoom, 6, 13)], [new(-1, 11.5f, 10, 13)]),
            new(3, [new(SwatGarage, -6, 0), new(Laboratory, -10, 6), new(ShootingRange, -6, 6)], [new(-10, 4, -2, 6)]),
        ],
        Paths = [new(-2, 4.5f, 0, 5.5f), new(-1.5f, 0, -0.5f, 4.5f), new(-1.5f, 5.5f, -0.5f, 11.5f), new(10, 12, 11, 13)],
        GateX = 12,
        VendingMachine = new(8.5f, 5.75f, 0),
        Plaza = new(-6, 14.5f),
    };

    /// <summary>
    /// The turned dock swaps x and z: its north door, local x 1.5 to 2.5 at z = 4, lands on x = -2,
    /// z 4.5 to 5.5, where the first path begins. Its berths at local z = -0.95 land on x = -6.95,
    /// inside the water that ends at x = -6.
    /// </summary>
    public static readonly FloorPlan Harbour = new()
    {
        Location = 2,
        Townscape = Townscape.Harbour,
        FarCamSize = 13,
        Grounds = new(-6, 0, 26, 18),
        Buildings =
        [
            new(1,
            [
                new(Garage, 0, 0), new(Reception, 8, 0), new(Registration, 0, 6), new(Cells, 5, 6), new(Statistics, -1, 12.5f),
                new(Briefing, 2, 12.5f), new(Toilet, 6, 12.5f), new(Kitchen, 9, 12.5f), new(Helipad, 19, 0),
            ], [new(0, 4, 13, 6), new(6, 0, 8, 4), new(11, 6, 13, 10.5f), new(-1, 10.5f, 13, 12.5f)]),
            new(2, [new(RestRoom, 14, 13), new(CallCentre, 18, 13), new(Warehouse, 22, 13)], [new(14, 11.5f, 25, 13)]),
            new(3, [new(SwatGarage, 14.5f, 0), new(ShootingRange, 14.5f, 6), new(Laboratory, 18.5f, 6)],
                [new(14.5f, 4, 22.5f, 6)]),
            new(4, [new(Dock, -6, 3, Turned: true)], []),
        ],
        Paths = [new(-2, 4.5f, 0, 5.5f), new(-1.5f, 0, -0.5f, 4.5f), new(13, 4.5f, 14.5f, 5.5f), new(13, 11.5f, 14, 12.5f)],
        Water = [new(-54, -41, -6, 60), new(-6, -41, 66, -11)],
        GateX = 7,
        VendingMachine = new(12.75f, 8, 90),
        Plaza = new(-3.5f, 10),
    };

    /// <summary>
    /// The last path links the hall that ends at x = 5 with the second building's hall, which
    /// begins at x = 12.
    /// </summary>
    public static readonly FloorPlan City = new()
    {
        Location = 3,
        Townscape = Townscape.City,
        Grounds = new(-6, 0, 28, 18),
        Buildings =
        [
            new(1,
            [
                new(Reception, -1, 0), new(Garage, 4, 0), new(Kitchen, -1, 6), new(Registration, 5, 6), new(Cells, 10, 6),
                new(Toilet, 12, 1, Turned: true), new(Briefing, 5, 12.5f, Turned: true), new(Statistics, 0, 13),
                new(Helipad, 23, 0),
            ], [new(-1, 4, 16, 6), new(10, 0, 12, 4), new(3, 6, 5, 17), new(0, 11.5f, 3, 13)]),
            new(2, [new(RestRoom, 12, 13), new(CallCentre, 16, 13), new(Warehouse, 20, 13)], [new(12, 11.5f, 23, 13)]),
            new(3, [new(SwatGarage, 18.5f, 0), new(Laboratory, 18.5f, 6), new(ShootingRange, 22.5f, 6)],
                [new(18.5f, 4, 26.5f, 6)]),
            new(4, [new(Dock, -6, 3, Turned: true)], []),
        ],
        Paths =
        [
            new(-2, 4.5f, -1, 5.5f), new(16, 4.5f, 18.5f, 5.5f), new(17, 0, 18, 4.5f), new(17, 5.5f, 18, 11.5f),
            new(5, 11.5f, 12, 12.5f),
        ],
        Water = [new(-10, -41, -6, 60)],
        GateX = 11,
        VendingMachine = new(13.5f, 5.75f, 0),
        Plaza = new(-3.3f, 13),
    };

    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay below the
    /// plans or it would hold nulls. The order follows Location, which is the index plus one.
    /// </summary>
    public static readonly FloorPlan[] All = [Town, Harbour, City];
}
