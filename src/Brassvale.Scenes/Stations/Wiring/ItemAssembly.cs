/*
 * Builds the bought and vacant looks of one item, hangs the points and vehicles its role needs
 * under the bought look, then makes a view that refers to them. AddTo runs once for each instance:
 * it positions the looks, lets AddPlaces and CreateView fill them, and only then moves them under
 * the view. A furniture's Spots are read by index, so their order is a contract with the role.
 * Points that a surrounding queue must not claim go to loosePoints instead.
 */
namespace Brassvale.Scenes;

/// <summary>Turns one item of a recipe into its view, with its looks and points.</summary>
/// <param name="loosePoints">Takes the points that belong to no queue, since a queue claims every point below it.</param>
public sealed class ItemAssembly(FloorPlan plan, RoomPlace room, ItemPlace item, Node loosePoints)
{
    private readonly Furniture _furniture = item.Furniture;
    /// <summary>
    /// The item's place in the level, made from its place in the recipe and the room's placement;
    /// spots pass through it before they are added.
    /// </summary>
    private readonly Placement _place = item.In(room.Placement);
    private readonly Node _bought = new("Bought"), _vacant = new("Vacant");

    public void AddTo(Node parent, ItemPreviews previews, int requiredLevel)
    {
        // One stage for each finish of the recipe, in the same order. The first is also the mesh
        // shown at the start, so a recipe needs at least one finish.
        var stages = Array.ConvertAll(room.Recipe.Finishes,
            finish => new VisualConfig(RoomShapes.Item(_furniture, finish, _place)));
        _bought.AddMesh(stages[0].Mesh!).Attach(new VisualView { Configs = stages });
        _vacant.AddMesh(RoomShapes.Vacancy(_furniture, _place));
        var ghost = _vacant.AddMesh(RoomShapes.Ghost(_furniture, _place));
        ghost.Get<MeshRenderer>()!.Tint = RoomShapes.GhostTint;
        // The ghost's visibility follows the room's level: with a required level of 3 it is off at
        // level 2 and on from 3.
        previews.Add(ghost, requiredLevel);

        // The looks wait at the item's place until the view, which needs their points, can be made.
        _bought.LocalPosition = _vacant.LocalPosition = _place.Position;
        // The looks have no parent yet, so their local position is their position in the level,
        // and points added now land where the placement says.
        AddPlaces();
        var view = parent.AddAt(CreateView(), _place.Position);
        (view.RoomId, view.ItemId, view.ActiveContainer, view.InactiveContainer) = (room.Recipe.Id, item.Id, _bought, _vacant);
        // Relies on SetParent keeping the look where it stands in the level; the view is already
        // at the same position, so adding that offset again would shift everything.
        _bought.SetParent(view);
        _vacant.SetParent(view);
        view.Attach(new ItemSelectedViewEffect());
    }

    /// <summary>
    /// Has side effects: each Point, Vehicle or Plate call adds a node under the bought look, so
    /// call it once. Guarded arms for event rooms have to stay above the plain arm of the same
    /// role, which would otherwise take them. Car, boat and SWAT bays read spots 0 to 4, with 0 as
    /// the parking place. Roles without an arm, and furniture not named at the end, get the plain
    /// view.
    /// </summary>
    private TycoonItemSingleView CreateView() => _furniture.Role switch
    {
        FurnitureRole.ReceptionDesk => new ReceptionItemView
        {
            OfficerPoint = Point(0),
            VisitorSpawnPoint = loosePoints.AddPoint(new Spot(plan.Shelter.X, plan.Shelter.Y + 0.25f, 0)),
        },
        FurnitureRole.CarBay => new TycoonGarageItemView
        {
            Vehicle = room.Recipe.Id switch
            {
                MechaRooms.Garage => Vehicle(VehicleModel.Hovercraft),
                FbiRooms.Garage => Vehicle(VehicleModel.FederalSedan, VehicleModel.FederalSedan, VehicleModel.FederalSedan, VehicleModel.Interceptor),
                _ => Vehicle(VehicleModel.PoliceCar, VehicleModel.PoliceCar, VehicleModel.PatrolWagon, VehicleModel.Interceptor),
            },
            ParkingPoint = Point(0), DoorPoint = Kerbside(),
            CharacterSpawnPoint = Point(1), WaitingPoint = Point(2), EnterPoint = Point(3), ExitPoint = Point(4),
        },
        FurnitureRole.Berth => new TycoonBoatItemView
        {
            Vehicle = Vehicle(VehicleModel.Boat),
            ParkingPoint = Point(0), DoorPoint = _bought.AddPoint(_place.Place(_furniture.Spots[0] with { Z = -2 })),
            CharacterSpawnPoint = Point(1), WaitingPoint = Point(2), EnterPoint = Point(3), ExitPoint = Point(4),
        },
        FurnitureRole.SwatBay => new TycoonGarageSWATItemView
        {
            Vehicle = Vehicle(VehicleModel.SwatVan), ParkingPoint = Point(0), DoorPoint = Kerbside(),
            CharacterSpawnPoints = [Point(1), Point(3)], EnterPoints = [Point(2), Point(4)],
        },
        FurnitureRole.BookingDesk when room.Recipe.Id == FbiRooms.Registration => new FBIRegistrationItemView
        {
            OfficerCyclePoint = Point(0), PrisonerPoint = Point(1), DropPoint = Point(2),
        },
        FurnitureRole.BookingDesk when room.Recipe.Id == MechaRooms.Registration => new MechaRegistrationItemView
        {
            OfficerCyclePoint = Point(0), PrisonerPoint = Point(1), DropPoint = Point(2),
        },
        FurnitureRole.BookingDesk => new RegistrationItemView
        {
            OfficerCyclePoint = Point(0), PrisonerPoint = Point(1), DropPoint = Point(2),
        },
        FurnitureRole.DiningTable => new KitchenTableItemView
        {
            Seats = [Point(0, PointType.TycoonCyclePoint), Point(1, PointType.TycoonCyclePoint)],
            Plates = [Plate(-0.14f), Plate(0.14f)],
        },
        FurnitureRole.Cell when room.Recipe.Id == MechaRooms.Prison => MechaCells.Create(_bought),
        FurnitureRole.WardenPost when room.Recipe.Id == FbiRooms.Prison => new FBIWardenItemView { Point = Point(0) },
        FurnitureRole.WardenPost => new WardenItemView { Point = Point(0) },
        FurnitureRole.CallDesk => new CallCenterItemView { OfficerPoint = Point(0) },
        FurnitureRole.ShootingLane => new ShootingItemView { CyclePoint = Point(0), WayPoint = Point(1) },
        FurnitureRole.Tribune => CreateTribune(),
        _ when _furniture == StaffFurniture.Sofa => new RestSofaItemView(),
        _ when _furniture == StaffFurniture.Armchair => new RestArmchairItemView(),
        _ when _furniture == OfficeFurniture.ChairRow => new BriefingRoomItemView(),
        _ => new TycoonItemSingleView(),
    };

    private BriefingRoomTribuneItemView CreateTribune()
    {
        // Point takes x, z and then height, so the screen hangs 0.83 up. The slides are children
        // of this node, in the order of BriefingSlides.All.
        var projector = _bought.AddAt(new Node("Projector"), _place.Point(0.85f, 0.615f, 0.83f));
        var slides = Array.ConvertAll(BriefingSlides.All, slide => projector.AddMesh(StillMeshes.Get(slide, _place, slide)));
        return new BriefingRoomTribuneItemView { CyclePoint = Point(0), Projector = projector, Slides = slides };
    }

    /// <summary>The points that a queue hands out.</summary>
    private void AddPlaces()
    {
        var spots = _furniture.Spots.Select(_place.Place);
        // Adds only points that the view doesn't hold itself; other roles add none here.
        switch (_furniture.Role)
        {
            case FurnitureRole.ReceptionDesk:
                // Spot 0 is left out because CreateView gives it to the officer; the visitors'
                // line starts at spot 1. The item's id serves as the block id, which gives each
                // desk its own line.
                _bought.AddLine(item.Id, spots.Skip(1));
                break;
            case FurnitureRole.Seats:
                _bought.AddPoints(spots, PointType.TycoonCyclePoint);
                break;
            case FurnitureRole.Cell:
                _bought.AddPoints(spots, PointType.BlockCCells);
                SlidingDoors.AddCellDoor(_bought, _place);
                break;
            case FurnitureRole.PrisonerBench:
                // Steps back 0.42 in the furniture's own frame before placing, so the talking spot
                // turns with the bench. It goes to loosePoints because the bench lies inside a
                // queue block, which would otherwise claim it. Each seat needs a pose, as that
                // becomes its animation key.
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

    /// <summary>
    /// Adds a new point on each call, even for the same index, and throws if the furniture has
    /// fewer spots.
    /// </summary>
    private PointView Point(int index, PointType type = PointType.None) =>
        _bought.AddPoint(_place.Place(_furniture.Spots[index]), type);

    /// <summary>Where a vehicle from this bay turns into the street.</summary>
    private PointView Kerbside() => _bought.AddPoint(new Spot(_place.Position.X, Street.Middle));

    /// <summary>
    /// The vehicle stands on spot 0, the same spot as the view's ParkingPoint.
    /// </summary>
    private VehicleView Vehicle(VehicleModel model, params VehicleModel[] upgrades) =>
        _bought.AddAt(Vehicles.View(model, upgrades), _place.Place(_furniture.Spots[0]));

    /// <summary>
    /// The meal lies 0.26 up, at x to the left or right of the table's middle, one for each of the
    /// two seats.
    /// </summary>
    private Node Plate(float x)
    {
        var plate = _bought.AddMeshAt(StillMeshes.Get("meal", StaffFurniture.Meal), _place.Point(x, -0.02f, 0.26f));
        // The table starts empty, with both meals hidden.
        plate.Active = false;
        return plate;
    }
}
