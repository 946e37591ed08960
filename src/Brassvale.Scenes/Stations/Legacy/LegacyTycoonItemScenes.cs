namespace Brassvale.Scenes;

/// <summary>
/// The small scenes that bought items of the older tycoon station add to their rooms: the booking clerk at his desk
/// and a filing clerk, the scanner's name board, the lie detector and the x-ray screen. They stand in the room's built
/// look, so an unbuilt room shows none.
/// </summary>
public static class LegacyTycoonItemScenes
{
    private const float Front = 180, Back = 0;

    public static void Add(LegacyTycoonRoomView room, Placement spots, int id)
    {
        var built = room.Child("Built")!;
        var seats = room.Child("CyclePoints")?.FindAll<PointView>() ?? [];
        PointView Seat(int itemId, float x, float z, float yaw, string pose) =>
            built.Child($"Item{itemId}")!.AddPoint(spots.Place(new Spot(x, z, yaw, pose)));
        switch (id)
        {
            case LegacyTycoonStation.RegistrationId:
                // The desk's officer types while a prisoner sits before it; the clerk at the cabinet is scenery.
                Place(built, new OfficeRoomItemView
                {
                    ItemLevel = 1, CharacterPoint = seats[0], PolicemanSeatPoint = Seat(1, 2.6f, 3.8f, Front, Stances.Sit),
                    Policeman = Person(), Skin = CharacterSkin.SimpleCop2,
                }, id, 1);
                Place(built, new RegistrationClerkItemView
                {
                    ItemLevel = 1, SeatPoint = Seat(3, 0.7f, 3.3f, Back, "reading"), Clerk = Person(), Skin = CharacterSkin.SimpleCop1,
                    IdleKey = Stances.Wait,
                }, id, 3);
                break;
            case LegacyTycoonStation.SearchId:
                Place(built, new IdentificationRoomItemView { ItemLevel = 1, CharacterPoint = seats[0] }, id, 1);
                break;
            case LegacyTycoonStation.PolygraphId:
                Place(built, new PolygraphRoomItemView { ItemLevel = 1, CharacterPoint = seats[0] }, id, 2);
                break;
            case LegacyTycoonStation.XrayId:
                AddXrayScreen(Place(built, XrayScreen(seats[0], spots, out var screen), id, 1), screen, spots);
                break;
        }
    }

    /// <summary>
    /// The car's stop before the gate, painted once the dispatch radio that sends the car is bought. No vehicle is
    /// parked on it, so locking it would send none away.
    /// </summary>
    public static void AddDropOffBay(Node parent, FloorPlan plan)
    {
        var (bought, unbought) = (new Node("Painted"), new Node("Bare"));
        var bay = parent.AddAt(new GarageItemView
        {
            RoomId = LegacyTycoonStation.DispatchId, ItemId = 1, ItemLevel = 1, ActiveContainer = bought, InactiveContainer = unbought,
        }, new Vector3(plan.GateX - 1.5f, 0, Street.Middle + 0.6f));
        bay.Add(bought).AddMesh(StillMeshes.Get("drop-off bay", m =>
        {
            Color paint = Paints.Gold;
            m.Flat(0, 0.006f, -0.45f, 2.2f, 0.08f, paint).Flat(0, 0.006f, 0.45f, 2.2f, 0.08f, paint)
                .Flat(-1.1f, 0.006f, 0, 0.08f, 0.98f, paint).Flat(1.1f, 0.006f, 0, 0.08f, 0.98f, paint);
            for (var i = 0; i < 5; i++) m.Flat(-0.8f + i * 0.4f, 0.006f, 0, 0.06f, 0.8f, paint.WithAlpha(0.8f));
        }));
        bay.Add(unbought);
        bay.Active = false;
    }

    /// <summary>Hangs a piece of the item's first level in its item; it shows once the item is bought.</summary>
    private static T Place<T>(Node built, T view, int roomId, int itemId) where T : TycoonItemView
    {
        (view.RoomId, view.ItemId, view.Active) = (roomId, itemId, false);
        built.Child($"Item{itemId}")!.Add(view);
        foreach (var person in new Node?[] { (view as OfficeRoomItemView)?.Policeman, (view as RegistrationClerkItemView)?.Clerk })
            if (person is not null) view.Add(person);
        return view;
    }

    // Whom the item seats: a person without a behaviour of their own.
    private static CharacterView Person() => People.View();

    /// <summary>A screen over the scanner's front that comes down in front of the prisoner and shows what is inside.</summary>
    private static XrayRoomItemView XrayScreen(PointView prisoner, Placement spots, out Node screen)
    {
        screen = new Node("Screen");
        screen.AddMesh(StillMeshes.Get("xray screen", spots, m => m
            .Box(0, 0, 0, 0.8f, 0.04f, 0.06f, Paints.Steel).Box(0, 0.86f, 0, 0.8f, 0.04f, 0.06f, Paints.Steel)
            .Panel(0, 0.04f, -0.031f, 0.76f, 0.82f, 0x1f3b4a, facing: -1)));
        var pictures = Enumerable.Range(0, 3).Select(i => StillMeshes.Get(("xray picture", i), spots, m => Skeleton(m, i))).ToList();
        var picture = screen.AddMesh(pictures[0], name: "Picture");
        picture.Active = false;
        return new XrayRoomItemView
        {
            ItemLevel = 1, CharacterPoint = prisoner, Screen = screen, ScreenPicture = picture.Get<MeshRenderer>()!, Pictures = pictures,
        };
    }

    // Raised above the prisoner's place until somebody steps in.
    private static void AddXrayScreen(XrayRoomItemView view, Node screen, Placement spots) =>
        view.Add(screen).Position = spots.Point(2.6f, 2.72f, 1.35f);

    // What the screen finds: bones, and in two of three pictures something that should not be there.
    private static void Skeleton(MeshBuilder m, int kind)
    {
        Color bone = 0xd9f6ff;
        const float z = -0.034f;
        m.Panel(0, 0.62f, z, 0.14f, 0.14f, bone, -1).Panel(0, 0.3f, z, 0.04f, 0.3f, bone, -1)
            .Panel(0, 0.52f, z, 0.34f, 0.03f, bone, -1).Panel(0, 0.28f, z, 0.2f, 0.03f, bone, -1)
            .Panel(-0.06f, 0.06f, z, 0.03f, 0.22f, bone, -1).Panel(0.06f, 0.06f, z, 0.03f, 0.22f, bone, -1);
        if (kind == 1) m.Panel(0.12f, 0.34f, z - 0.002f, 0.12f, 0.06f, 0xff5252, -1);
        if (kind == 2) m.Panel(-0.1f, 0.42f, z - 0.002f, 0.05f, 0.12f, 0xffc83d, -1);
    }
}
