/*
 * Assembles a room: the view for its recipe, the built and unbuilt looks, the works, the queue
 * line, the entry and finally the items. The recipe supplies shapes and spots, while the balance
 * rows decide on automation, needs and the level each item requires. CreateView runs first and
 * already adds points to the shared points node, which is then moved under the room. Items come
 * last because their previews follow the finished view's level.
 */
namespace Brassvale.Scenes;

/// <summary>Turns a placed recipe into a room's view, with its looks, items, queues and points.</summary>
public sealed class RoomAssembly(FloorPlan plan, RoomPlace place, BalanceConfig balance)
{
    /// <summary>
    /// Ids of the room's queue blocks: one for the line of people waiting, one for the places they
    /// are served at.
    /// </summary>
    private const int LineBlock = 1, PlacesBlock = 2;

    private readonly RoomRecipe _recipe = place.Recipe;
    private readonly Vector3 _center = place.Plot.Center;
    /// <summary>
    /// Kept outside the queue blocks, since a block claims every point below it. It also takes the
    /// loose points of the items.
    /// </summary>
    private readonly Node _points = new("Points");

    private IEnumerable<Spot> FreeSpots => _recipe.FreeSpots.Select(place.Placement.Place);

    public void AddTo(Node parent)
    {
        var room = parent.AddAt(CreateView(), _center);
        room.Name = $"Room{_recipe.Id}";
        // Points may already hang here from CreateView, placed in level coordinates, so this
        // relies on SetParent keeping them in place.
        _points.SetParent(room);
        var (built, unbuilt) = (room.Add(new Node("Built")), room.Add(new Node("Unbuilt")));
        built.AddMeshAt(RoomShapes.Built(place), place.Placement.Position);
        unbuilt.AddMeshAt(RoomShapes.Unbuilt(place), place.Placement.Position);
        var board = unbuilt.AddAt(new RoomInfoView(), _center with { Y = 0.6f });
        room.Attach(new TycoonRoomVisualView { ActiveContainer = built, InactiveContainer = unbuilt, Info = board });

        // In the near corner, so that it never covers the work bars over the desks.
        room.AddAt(new TycoonRoomAutomateBubbleView(), place.Placement.Point(0.55f, 0.55f, 0.3f));
        room.AddTapArea(place.Plot, Layers.SecondSelection);
        room.AddPoint(new Spot(_center.X, _center.Z), PointType.FocusPoint);
        // Of eight free spots, the workers get the first three and the props the last four; the
        // fourth is left between them. Distinct keeps two props off the same spot.
        BuildingAssembly.AddWorks(room, [.. FreeSpots.Take(3)], [.. FreeSpots.Skip(4).Distinct()]);

        // Throws if the balance has no row for the room, so a new recipe needs one.
        var row = balance.TycoonRoomViews.First(config => config.RoomId == _recipe.Id);
        if (row.Automated) _points.AddPoints(FreeSpots.Take(5), PointType.CardCharacterWayPoint);
        if (_recipe.Line.Length > 0) room.AddLine(LineBlock, _recipe.Line.Select(place.Placement.Place));
        if (row.NeedType != NeedType.None) AddEntry(row.NeedType);
        if (room is TycoonLaboratoryRoomView laboratory) FitLaboratory(laboratory, built);
        if (_recipe == RoomRecipes.Statistics)
            built.AddAt(People.Figure(CharacterSkin.CopMan, "reading"), place.Placement.Place(RoomRecipes.ChiefsChair));
        AddItems(built, built.Attach(new ItemPreviews(room)));
    }

    private TycoonRoomView CreateView()
    {
        // Wider rooms get a larger focus scale: width 3 gives 2.8 and width 4 gives 3.
        var scale = 2.2f + _recipe.Width * 0.2f;
        if (_recipe == RoomRecipes.Laboratory)
            return new TycoonLaboratoryRoomView
            {
                RoomId = _recipe.Id, CamFocusScale = scale, Bubble = new LaboratoryRoomBubbleView(),
                SpawnPoint = AddRounds(PointType.LaboratoryCharacterWayPoint),
                OfficerCyclePoint = _points.AddPoint(FreeSpots.First()),
            };
        if (_recipe == RoomRecipes.Warehouse)
            return new TycoonWarehouseRoomView
            {
                RoomId = _recipe.Id, CamFocusScale = scale,
                SpawnPoint = AddRounds(PointType.WarehouseCharacterWayPoint),
                OfficerCyclePoint = _points.AddPoint(FreeSpots.First()),
            };
        // An event location's rooms stand built from the start and open the event's items window.
        if (FbiPlans.All.Contains(_recipe) || MechaPlans.All.Contains(_recipe))
            return new EliteTycoonRoomView { RoomId = _recipe.Id, CamFocusScale = scale };
        return new TycoonRoomView { RoomId = _recipe.Id, CamFocusScale = scale };
    }

    /// <summary>Answers where the worker starts.</summary>
    private PointView AddRounds(PointType type)
    {
        // The rounds become way points in the order of the recipe. The start is the first free
        // spot, so the recipe must leave at least one.
        _points.AddPoints(_recipe.Rounds.Select(place.Placement.Place), type);
        return _points.AddPoint(FreeSpots.First());
    }

    private void AddEntry(NeedType need)
    {
        // Uses the first door only, so a room with a need must have one. The step of 0.6 is taken
        // in the room's frame, before placing, and so leads out of the door whichever way the room
        // is turned.
        var door = _recipe.Doors[0].Center;
        var outside = place.Placement.Place(new Spot(door.X, door.Z - 0.6f, 0));
        _points.AddAt(new QueueIntermediatePoint { Type = PointType.QueueIntermediatePoint, RoomId = _recipe.Id }, outside);
        if (need == NeedType.Kitchen) _points.AddPoint(outside, PointType.KitchenQueuePoint);
    }

    private void FitLaboratory(TycoonLaboratoryRoomView laboratory, Node built)
    {
        // The bubble was made along with the view and is hung here, 1.3 above the tank that the
        // recipe draws at x 3.3, z 3.4.
        laboratory.AddAt(laboratory.Bubble, place.Placement.Point(3.3f, 3.4f, 1.3f));
        var (working, resting) = (new Node("Working"), new Node("Resting"));
        var tank = built.AddAt(new CriminalisticItemView { ActiveContainer = working, InactiveContainer = resting },
            place.Placement.Point(3.3f, 3.4f));
        tank.Add(resting);
        // The pink filling has a radius of 0.31 against the glass's 0.3, so it hides the glass
        // while work goes on. It runs from 0.17 to 0.70, just within the glass's 0.16 to 0.71.
        tank.Add(working).AddMesh(StillMeshes.Get("experiment", m =>
        {
            m.Unlit = true;
            m.Cylinder(0, 0.17f, 0, 0.31f, 0.53f, Paints.Pink);
            // i * 3 % 4 runs 0, 3, 2, 1, so the bubbles hang at uneven heights of 0.92, 1.16, 1.08
            // and 1.00 above the lid.
            for (var i = 0; i < 4; i++)
                m.Sphere(i * 0.11f - 0.18f, 0.92f + i * 3 % 4 * 0.08f, 0.1f - i * 0.08f, 0.05f, Paints.Pink.Lighter(0.5f),
                    sides: 6);
        }));
        AddEvidenceBoard(built);
    }

    /// <summary>The evidence board over the bench, whose strings run out from pin to pin while somebody works there.</summary>
    private void AddEvidenceBoard(Node built)
    {
        var strings = new Node("Strings");
        var board = built.AddAt(new CriminalisticLinesView
        {
            ActiveContainer = strings, InactiveContainer = new Node("Bare"), ShowingAnimClip = "strings_show", HidingAnimClip = "strings_hide",
        }, place.Placement.Point(2.3f, 3.95f, 0.95f));
        board.AddMesh(StillMeshes.Get("evidence board", place.Placement, m => m
            .Panel(0, 0, 0, 0.9f, 0.56f, Paints.Cream.Darker(0.15f), facing: -1)
            .Panel(-0.26f, 0.3f, -0.01f, 0.16f, 0.18f, Paints.White, facing: -1).Panel(0.24f, 0.08f, -0.01f, 0.16f, 0.18f, Paints.White, facing: -1)
            .Panel(0.2f, 0.34f, -0.01f, 0.14f, 0.14f, Paints.White, facing: -1)));
        // The papers lie 0.01 in front of the board and the strings 0.02, so the strings pass over
        // the papers. The strings have a node of their own because the clips scale it.
        board.Add(strings).AddMesh(StillMeshes.Get("evidence strings", place.Placement, m => m
            .Box(0, 0.27f, -0.02f, 0.5f, 0.015f, 0.01f, Paints.Red).Box(-0.03f, 0.3f, -0.02f, 0.015f, 0.2f, 0.01f, Paints.Red)
            .Box(0.22f, 0.18f, -0.02f, 0.015f, 0.2f, 0.01f, Paints.Red)));
        // The bare look is an empty node, as the board and papers stay visible in both states.
        board.Add(board.InactiveContainer!);
        strings.Active = false;
        // The clip names must match those given to the view. Only x is scaled, about the node's
        // middle: showing overshoots full width a little and settles, and hiding shrinks to
        // nothing.
        board.Attach(new ClipPlayer(
            new Clip("strings_show", 0.45f, t => strings.LocalScale = new Vector3(Ease.OutBack.Apply(t), 1, 1)),
            new Clip("strings_hide", 0.3f, t => strings.LocalScale = new Vector3(1 - t, 1, 1))));
    }

    private void AddItems(Node built, ItemPreviews previews)
    {
        // Benches form the line of the registration; everywhere else seats are the places behind the line.
        Node? places = null;
        foreach (var item in plan.ItemsOf(_recipe, balance))
        {
            // Zero means that the item belongs to no queue and goes straight under the built look.
            var blockId = item.Furniture.Role switch
            {
                FurnitureRole.PrisonerBench => LineBlock,
                FurnitureRole.Cell or FurnitureRole.Seats or FurnitureRole.DiningTable => PlacesBlock,
                _ => 0,
            };
            // The block is made at the first item that needs it, with that item's id, and later
            // ones share it. Items that need a block must therefore agree on the id within a room.
            // A room without such items gets no block.
            var parent = blockId == 0 ? built : places ??= built.Add(new QueueBlock { BlockID = blockId, MoveQueue = false });
            // Looked up by room and item together, as item ids start again in each room; a missing
            // row throws.
            var row = balance.TycoonRoomItems.First(config => config.RoomId == _recipe.Id && config.ItemId == item.Id);
            new ItemAssembly(plan, place, item, _points).AddTo(parent, previews, row.RequiredLevel);
        }
    }
}
