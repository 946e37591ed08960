namespace Brassvale.Scenes;

/// <summary>
/// Where things lie in the Elite jail: a walled yard with the bus road along its south side, the rooms in a row along
/// its north wall and the mine in its east half. All in level coordinates.
/// </summary>
public static class JailPlan
{
    public const string SceneName = EliteGameComponent.Scene;
    public const int Registration = 10000, CheckOut = 10001, Kitchen = 10002, Mine = 10003, Cells = 10004;

    public static readonly Plot Yard = new(0, 0, 26, 18);
    public static readonly Plot Road = new(-30, -4.4f, 56, -1.6f);
    public const float RoadMiddle = -3;
    public const float RoomsZ = 13.5f;

    public static readonly Plot EnterGate = new(2.4f, -0.2f, 4.6f, 0.2f);
    public static readonly Plot ExitGate = new(12.6f, -0.2f, 14.8f, 0.2f);

    /// <summary>The bus stops here facing east, between the gates.</summary>
    public static readonly Spot BusStop = new(8.6f, 1.9f, 90);

    public static readonly Plot MineArea = new(15.6f, 1, 25.7f, 11.2f);
    public static readonly Plot Pit = new(20.6f, 4, 23.4f, 7.4f);
    public static readonly Vector2 Lift = new(20.2f, 5.7f);
    public static readonly Plot LiftShaft = Plot.Around(Lift.X, Lift.Y, 1.04f, 1.04f);

    public static readonly RoomPlace[] Rooms =
    [
        new(JailRooms.RegistrationRoom, 0.5f, RoomsZ),
        new(JailRooms.CheckOutRoom, 6, RoomsZ),
        new(JailRooms.KitchenRoom, 11.5f, RoomsZ),
        new(JailRooms.CellsRoom, 18, RoomsZ),
    ];

    public static readonly Spot[] PatrolPoints =
    [
        new(2.4f, 6), new(5.4f, 7.6f), new(2.6f, 10), new(5.2f, 11.3f), new(9.8f, 9.6f), new(12.2f, 7.4f),
        new(11.2f, 11.4f), new(14.2f, 10.8f), new(10.6f, 5.6f), new(14, 5.2f),
    ];

    /// <summary>Released prisoners wait here for the bus, the first nearest to its door.</summary>
    public static readonly Spot[] LeaveQueue =
        [new(7.3f, 3.3f, 180), new(7.3f, 4, 180), new(7.3f, 4.7f, 180), new(7.3f, 5.4f, 180), new(7.3f, 6.1f, 180),
         new(7.3f, 6.8f, 180)];

    public static readonly Spot BusDoor = new(7.6f, 2.55f, 180);
    public static readonly Spot BusDrop = new(8.8f, 2.95f, 0);
    public static readonly Spot StatisticsBoard = new(1.2f, 12.2f, 90);
    public static readonly Vector3 CameraStart = new(12, 0, 11);
}
