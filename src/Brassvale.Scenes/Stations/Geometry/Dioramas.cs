/*
 * Composes models for pictures from the same drawing code as the levels: a piece of furniture, a
 * room, a building, or a whole location with its street. Rooms are furnished through Furnish,
 * which expects the builder to stand at the room's own corner. Nothing here goes through
 * StillMeshes, so the faces that it would drop for the level's camera are kept.
 */
namespace Brassvale.Scenes;

/// <summary>Furnished models, to take pictures of.</summary>
public static class Dioramas
{
    private static readonly Color Plinth = 0x5d7fd8;

    public static void Item(MeshBuilder m, Furniture furniture)
    {
        furniture.Draw(m, Finish.All[1]);
        furniture.Showpiece?.Invoke(m);
    }

    public static void Room(MeshBuilder m, RoomRecipe recipe)
    {
        var (width, depth) = (recipe.Width, RoomRecipe.Depth);
        // The slab's top comes to -0.01, just under the floor at 0, so that the two don't flicker.
        m.Box(width / 2, -0.21f, depth / 2, width + 0.1f, 0.2f, depth + 0.1f, Plinth);
        Furnish(m, recipe);
        if (recipe.Outdoors) return;
        // Just the back and the right-hand wall: the front and the left side stay open to show the
        // room.
        foreach (var line in (ReadOnlySpan<Plot>)[new(0, depth, width, depth), new(width, 0, width, depth)])
            Walls.Draw(m, new Wall(line, Tall: true, IsDoor: false, Outer: false, recipe), Townscape.Town);
    }

    public static void Building(MeshBuilder m, FloorPlan plan, BuildingPlan building)
    {
        var rooms = Array.FindAll(building.Rooms, room => room.Recipe != RoomRecipes.Helipad);
        // Each slab is 0.15 larger than its plot on every side, so those of adjoining plots
        // overlap and read as one.
        foreach (var plot in rooms.Select(room => room.Plot).Concat(building.Halls))
            m.Box(plot.Center.X, -0.31f, plot.Center.Z, plot.Width + 0.3f, 0.3f, plot.Depth + 0.3f, Plinth);
        BuildingShapes.DrawShell(m, plan, building);
        foreach (var room in rooms)
            using (m.At(room.Placement.Matrix)) Furnish(m, room.Recipe);
    }

    /// <summary>The main building on a slab of its street, with the landmarks of its town behind it.</summary>
    public static Node Location(FloorPlan plan) => new Node().AddMesh(Mesh.Build(m =>
    {
        var (town, x) = (plan.Townscape, plan.Room(RoomRecipes.Garage).X);
        var slab = new Plot(x - 4, Street.FarPavement.Z0, x + 17, 16);
        m.Box(slab.Center.X, -0.84f, slab.Center.Z, slab.Width, 0.8f, slab.Depth, Paints.Bark.Lighter(0.25f));
        // The ground is layered by height: slab top -0.04, grass -0.035, paving -0.02, asphalt
        // -0.01, road marks 0.
        m.Flat(slab.Center.X, -0.035f, slab.Center.Z, slab.Width, slab.Depth, town.Grass)
            .Flat(slab.Center.X, -0.02f, -3, slab.Width, 4, town.Paving);
        m.Flat(slab.Center.X, -0.01f, Street.Middle, slab.Width, 2.2f, Townscape.Asphalt);
        // The slab is 21 wide, from x - 4 to x + 17, which ten marks at steps of 2.1 fill.
        for (var i = 0; i < 10; i++) m.Flat(slab.X0 + 1 + i * 2.1f, 0, Street.Middle, 1, 0.12f, Paints.Cream);
        if (plan.Water.Length > 0) m.Flat(x - 2.5f, -0.025f, 7.5f, 3, 17, Townscape.Sea).Sailboat(x - 2.5f, 8, 60, Paints.Red);
        else
            for (var i = 0; i < 6; i++) town.Tree(m, x - 2.6f, 1 + i * 2.6f, i);

        // A fixed set of four rooms and a hall, whatever the plan's own buildings hold; the plan
        // gives the position, the town's style and the water.
        RoomPlace[] rooms = [new(RoomRecipes.Garage, x, 0), new(RoomRecipes.Reception, x + 6, 0),
            new(RoomRecipes.Registration, x, 5), new(RoomRecipes.Cells, x + 5, 5)];
        var station = new BuildingPlan(0, rooms, [new(x, 4, x + 11, 5)]);
        // This station is not one of the plan's buildings, so its walls are worked out here and
        // not looked up in plan.Walls.
        foreach (var wall in Walls.Of(plan, station)) Walls.Draw(m, wall with { IsDoor = false }, town);
        RoomShapes.Tiles(m, station.Halls[0], town.Hall, town.Hall);
        foreach (var room in rooms)
            using (m.At(room.Placement.Matrix)) Furnish(m, room.Recipe);
        (float X, float Z)[] lots = [(2, 13), (8, 13), (14, 13), (14, 7.5f), (14, 2)];
        // At 0.92 a lot of six units takes 5.52, so the outermost ends at x + 16.76, inside the
        // slab. The index picks the drawing and is its seed too.
        foreach (var (index, lot) in lots.Index())
            using (m.At(x + lot.X, 0, lot.Z, scale: 0.92f)) town.TallLots[index % town.TallLots.Length](m, index);
    }));

    private static void Furnish(MeshBuilder m, RoomRecipe recipe)
    {
        RoomShapes.DrawEmpty(m, recipe);
        RoomShapes.DrawItems(m, recipe.Items, Finish.All[1], showpieces: true);
    }
}
