/*
 * Builds a building in two parallel branches, the rooms inside and, for a building still to be
 * bought, its site. The visual view switches between these as its active and inactive containers.
 * The first building in the plan is unlocked from the start, so it gets no site, price board or
 * works. AddWorks is shared with RoomAssembly, which uses it for each room.
 */
namespace Brassvale.Scenes;

/// <summary>Turns a building's plan into its view and the rooms inside it.</summary>
public static class BuildingAssembly
{
    public static void Add(Node root, FloorPlan plan, BuildingPlan building, BalanceConfig balance)
    {
        var first = building == plan.Buildings[0];
        // The first building's view stands at the plan's start rather than the middle of its
        // bounds.
        var center = first ? plan.Start : building.Bounds.Center;
        var view = root.AddAt(new TycoonBuildingView
        {
            Name = $"Building{building.Id}", BuildingId = building.Id,
            UnlockBuilding = first
        }, center);

        // The rooms are the open look, but stand beside the building so that their tap targets stay their own.
        var open = root.Add(new Node($"Building{building.Id} inside"));
        open.AddMesh(StillMeshes.Get((building, "shell"), m => BuildingShapes.DrawShell(m, plan, building)));
        foreach (var room in building.Rooms) new RoomAssembly(plan, room, balance).AddTo(open);
        if (first)
        {
            if (building.ReachesStreet) SlidingDoors.AddEntrance(open, Placement.Origin.At(plan.GateX, 0));
            return;
        }

        var site = view.Add(new Node("Site"));
        site.AddMeshAt(StillMeshes.Get((building, "site"), m => BuildingShapes.DrawSite(m, plan, building)), Vector3.Zero);
        foreach (var plot in building.Plots) site.AddTapArea(plot, Layers.SecondSelection);
        var board = site.AddAt(new BuildingInfoView(), center with { Y = 0.8f });
        view.Attach(new TycoonBuildingVisualView { ActiveContainer = open, InactiveContainer = site, Info = board });
        view.Attach(new WorldUIProgressCustomAnchor { Offset = Vector3.UnitY });
        view.Add(new BuyFX());
        // Sorting by index is stable, so it interleaves the rooms: with rooms A and B the order is
        // A0, B0, A1, B1 and so on. Both halves are then spread over the rooms instead of workers
        // filling one and props another. An odd spot goes to the props.
        Spot[] spots = [.. building.Rooms.SelectMany(room => room.Recipe.FreeSpots.Take(6).Select(room.Placement.Place).Index())
            .OrderBy(spot => spot.Index)
            .Select(spot => spot.Item)];
        AddWorks(view, spots[..(spots.Length / 2)], spots[(spots.Length / 2)..]);
    }

    /// <summary>Where builders walk and their things stand while work goes on.</summary>
    public static void AddWorks(Node owner, Spot[] workers, Spot[] props)
    {
        var (walks, stands) = (new Node("Workers"), new Node("Props"));
        var works = owner.Add(new BuildingObjectView { PointsContainer = walks, PropsPointsContainer = stands });
        works.Add(walks).AddPoints(workers.Select(spot => spot with { Pose = "hammering" }));
        works.Add(stands).AddPoints(props.Select(spot => spot with { Yaw = 0 }));
    }
}
