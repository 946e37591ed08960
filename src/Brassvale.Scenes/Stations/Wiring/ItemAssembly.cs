namespace Brassvale.Scenes;

/// <summary>Turns one item of a recipe into its view, with its looks and points.</summary>
/// <param name="loosePoints">Takes the points that belong to no queue, since a queue claims every point below it.</param>
public sealed class ItemAssembly(FloorPlan plan, RoomPlace room, ItemPlace item, Node loosePoints)
{
    private readonly Furniture _furniture = item.Furniture;
    private readonly Placement _place = item.In(room.Placement);
    private readonly Node _bought = new("Bought"), _vacant = new("Vacant");

    public void AddTo(Node parent, ItemPreviews previews, int requiredLevel)
    {
        var model = _bought.AddMesh(RoomShapes.Item(_furniture, room.Recipe.Finishes[0], _place));
        model.Attach(new VisualView { Configs = [.. room.Recipe.Finishes.Select(finish => new VisualConfig(RoomShapes.Item(_furniture, finish, _place)))] });
        _vacant.AddMesh(RoomShapes.Vacancy(_furniture, _place));
        var ghost = _vacant.AddMesh(RoomShapes.Ghost(_furniture, _place));
        ghost.Get<MeshRenderer>()!.Tint = RoomShapes.GhostTint;
        previews.Add(ghost, requiredLevel);

        // The looks wait at the item's place until the view, which needs their points, can be made.
        _bought.LocalPosition = _vacant.LocalPosition = _place.Position;
        var view = parent.AddAt(CreateView(), _place.Position);
        _bought.SetParent(view);
        _vacant.SetParent(view);
        view.Attach(new ItemSelectedViewEffect());
    }

    private TycoonItemSingleView CreateView()
    {
        var (roomId, id) = (room.Recipe.Id, item.Id);
        switch (_furniture.Role)
        {
            case FurnitureRole.ReceptionDesk:
                _bought.AddLine(id, _furniture.Spots.Skip(1).Select(_place.Place));
                return new ReceptionItemView
                {
                    RoomId = roomId, ItemId = id, ActiveContainer = _bought, InactiveContainer = _vacant, OfficerPoint = Point(0),
                    VisitorSpawnPoint = loosePoints.AddPoint(new Spot(plan.Shelter.X, plan.Shelter.Y + 0.25f, 0)),
                };
            case FurnitureRole.CarBay:
                return new TycoonGarageItemView
                {
                    RoomId = roomId, ItemId = id, ActiveContainer = _bought, InactiveContainer = _vacant,
                    Vehicle = Vehicle(VehicleModel.PoliceCar, VehicleModel.PoliceCar, VehicleModel.PatrolWagon, VehicleModel.Interceptor),
                    ParkingPoint = Point(0), DoorPoint = Kerbside(), CharacterSpawnPoint = Point(1), WaitingPoint = Point(2),
                    EnterPoint = Point(3), ExitPoint = Point(4),
                };
            case FurnitureRole.Berth:
                return new TycoonBoatItemView
                {
                    RoomId = roomId, ItemId = id, ActiveContainer = _bought, InactiveContainer = _vacant, Vehicle = Vehicle(VehicleModel.Boat),
                    ParkingPoint = Point(0), DoorPoint = _bought.AddPoint(_place.Place(_furniture.Spots[0] with { Z = -2 })),
                    CharacterSpawnPoint = Point(1), WaitingPoint = Point(2), EnterPoint = Point(3), ExitPoint = Point(4),
                };
            case FurnitureRole.SwatBay:
                return new TycoonGarageSWATItemView
                {
                    RoomId = roomId, ItemId = id, ActiveContainer = _bought, InactiveContainer = _vacant, Vehicle = Vehicle(VehicleModel.SwatVan),
                    ParkingPoint = Point(0), DoorPoint = Kerbside(), CharacterSpawnPoints = [Point(1), Point(3)], EnterPoints = [Point(2), Point(4)],
                };
            case FurnitureRole.BookingDesk:
                return new RegistrationItemView
                {
                    RoomId = roomId, ItemId = id, ActiveContainer = _bought, InactiveContainer = _vacant,
                    OfficerCyclePoint = Point(0), PrisonerPoint = Point(1), DropPoint = Point(2),
                };
            case FurnitureRole.WardenPost:
                return new WardenItemView { RoomId = roomId, ItemId = id, ActiveContainer = _bought, InactiveContainer = _vacant, Point = Point(0) };
            case FurnitureRole.CallDesk:
                return new CallCenterItemView
                {
                    RoomId = roomId, ItemId = id, ActiveContainer = _bought, InactiveContainer = _vacant, OfficerPoint = Point(0),
                };
            case FurnitureRole.ShootingLane:
                return new ShootingItemView
                {
                    RoomId = roomId, ItemId = id, ActiveContainer = _bought, InactiveContainer = _vacant, CyclePoint = Point(0), WayPoint = Point(1),
                };
            case FurnitureRole.Tribune:
                var projector = _bought.AddAt(new Node("Projector"), _place.Point(0.85f, 0.615f, 0.83f));
                return new BriefingRoomTribuneItemView
                {
                    RoomId = roomId, ItemId = id, ActiveContainer = _bought, InactiveContainer = _vacant, CyclePoint = Point(0), Projector = projector,
                    Slides = [.. BriefingSlides.All.Select(slide => projector.AddMesh(StillMeshes.Get(slide, _place, slide)))],
                };
            case FurnitureRole.DiningTable:
                return new KitchenTableItemView
                {
                    RoomId = roomId, ItemId = id, ActiveContainer = _bought, InactiveContainer = _vacant,
                    Seats = [Point(0, PointType.TycoonCyclePoint), Point(1, PointType.TycoonCyclePoint)], Plates = [Plate(-0.14f), Plate(0.14f)],
                };
            default:
                AddPlaces();
                return CreatePlainView(roomId, id);
        }
    }

    private TycoonItemSingleView CreatePlainView(int roomId, int id)
    {
        if (_furniture == StaffFurniture.Sofa)
            return new RestSofaItemView { RoomId = roomId, ItemId = id, ActiveContainer = _bought, InactiveContainer = _vacant };
        if (_furniture == StaffFurniture.Armchair)
            return new RestArmchairItemView { RoomId = roomId, ItemId = id, ActiveContainer = _bought, InactiveContainer = _vacant };
        return _furniture == OfficeFurniture.ChairRow
            ? new BriefingRoomItemView { RoomId = roomId, ItemId = id, ActiveContainer = _bought, InactiveContainer = _vacant }
            : new TycoonItemSingleView { RoomId = roomId, ItemId = id, ActiveContainer = _bought, InactiveContainer = _vacant };
    }

    private void AddPlaces()
    {
        var spots = _furniture.Spots.Select(_place.Place);
        switch (_furniture.Role)
        {
            case FurnitureRole.Seats:
                _bought.AddPoints(spots, PointType.TycoonCyclePoint);
                break;
            case FurnitureRole.Cell:
                _bought.AddPoints(spots, PointType.BlockCCells);
                SlidingDoors.AddCellDoor(_bought, _place);
                break;
            case FurnitureRole.PrisonerBench:
                foreach (var seat in _furniture.Spots)
                    _bought.AddAt(new MultiPointView
                    {
                        Type = PointType.PrisonerClaimPoint,
                        AnimationKeys = [seat.Pose!],
                        SecondPoint = loosePoints.AddPoint(_place.Place(new Spot(seat.X, seat.Z - 0.42f, 0, Stances.Talk))),
                    }, _place.Place(seat));
                break;
        }
    }

    private PointView Point(int index, PointType type = PointType.None) => _bought.AddPoint(_place.Place(_furniture.Spots[index]), type);

    /// <summary>Where a vehicle from this bay turns into the street.</summary>
    private PointView Kerbside() => _bought.AddPoint(new Spot(_place.Position.X, Street.Middle));

    private VehicleView Vehicle(VehicleModel model, params VehicleModel[] upgrades) =>
        _bought.AddAt(Vehicles.View(model, upgrades), _place.Place(_furniture.Spots[0]));

    private Node Plate(float x)
    {
        var plate = _bought.AddMeshAt(StillMeshes.Get("meal", StaffFurniture.Meal), _place.Point(x, -0.02f, 0.26f));
        plate.Active = false;
        return plate;
    }
}
