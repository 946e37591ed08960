/*
 * Gives a room or an item the mesh for each of its states: built, not yet built, for sale or
 * within reach. The meshes come from the StillMeshes cache with the orientation already drawn into
 * them, so the caller supplies just the position. The Draw methods and Tiles write into a builder
 * that the caller has set up, and are shared with the dioramas and building shells.
 */
using static Brassvale.Scenes.Paints;

namespace Brassvale.Scenes;

/// <summary>The meshes of a room, from its south-west corner, and of its items, from their middles.</summary>
public static class RoomShapes
{
    public static readonly Color GhostTint = new(0.8f, 0.92f, 1, 0.62f);

    private static readonly Color Blueprint = 0x86b9f7;

    /// <summary>
    /// The key holds the recipe's id and not its look, so a recipe that changes the fixtures or
    /// colours needs an id of its own, as the federal garage has.
    /// </summary>
    public static Mesh Built(RoomPlace room) =>
        StillMeshes.Get(("built", room.Recipe.Id), room.Placement, m => DrawEmpty(m, room.Recipe));

    /// <summary>A blueprint with a white model of what the room will hold.</summary>
    public static Mesh Unbuilt(RoomPlace room) => StillMeshes.Get(("unbuilt", room.Recipe.Id, room.Turned), m =>
    {
        var recipe = room.Recipe;
        using (m.At(room.Placement.Orientation.Matrix))
        {
            m.Flat(recipe.Width / 2, 0, 2, recipe.Width, RoomRecipe.Depth, Blueprint)
                .Dashes(recipe.Width / 2, 2, recipe.Width - 0.6f, 3.4f, White, 0.2f);
            // Grid lines lie at 0.003 and 0.004, so that neither flickers against the sheet or
            // against the other where they cross.
            for (var x = 0.5f; x < recipe.Width; x += 0.5f)
                m.Flat(x, 0.003f, 2, 0.02f, RoomRecipe.Depth, Blueprint.Lighter(0.25f));
            for (var z = 0.5f; z < RoomRecipe.Depth; z += 0.5f)
                m.Flat(recipe.Width / 2, 0.004f, z, recipe.Width, 0.02f, Blueprint.Lighter(0.25f));
        }

        // A mesh of its own, because Plain recolours a whole mesh and the blueprint must keep its
        // blue. Upright drops the floor sheets that would cover the blueprint.
        var model = Mesh.Build(plain =>
        {
            using var place = plain.At(room.Placement.Orientation.Matrix);
            recipe.Fixtures(plain);
            DrawItems(plain, recipe.Items.Take(6), Finish.All[0], showpieces: true);
        });
        // Added after the turned block has closed: the model was turned while it was built, and
        // would otherwise be turned twice.
        m.Add(StillMeshes.Plain(StillMeshes.Upright(model), 0xe2efff));
    });

    public static Mesh Item(Furniture furniture, Finish finish, Placement placement) =>
        StillMeshes.Get((furniture.Name, finish), placement, m =>
        {
            // A soft shadow, just for items with a single solid as wide as the item itself.
            if (furniture.Solids is [var solid] && solid.Width == furniture.Width)
                m.Flat(0.02f, 0.011f, 0, furniture.Width + 0.08f, furniture.Depth + 0.08f, Ink.WithAlpha(0.12f));
            furniture.Draw(m, finish);
        });

    /// <summary>Marks the place of an item that is still for sale.</summary>
    public static Mesh Vacancy(Furniture furniture, Placement placement) =>
        StillMeshes.Get((furniture.Name, "vacant"), placement, m =>
    {
        var color = Navy.WithAlpha(0.28f);
        m.Dashes(0, 0, furniture.Width, MathF.Max(furniture.Depth, 0.22f), color, 0.08f).Flat(0, 0.008f, 0, 0.15f, 0.04f, color);
        // The upright of the plus is two pieces, from 0.02 to 0.075 on either side of the bar. One
        // long piece would overlap the bar, and the translucent colour would be darker there. The
        // least depth of 0.22 leaves room for its 0.15.
        m.Flat(0, 0.008f, 0.0475f, 0.04f, 0.055f, color).Flat(0, 0.008f, -0.0475f, 0.04f, 0.055f, color);
    });

    /// <summary>A pale likeness of an item that could be bought now.</summary>
    public static Mesh Ghost(Furniture furniture, Placement placement) =>
        StillMeshes.Get((furniture.Name, "ghost", placement.Orientation), m =>
        m.Add(StillMeshes.Plain(StillMeshes.Upright(Mesh.Build(plain =>
        {
            using var place = plain.At(placement.Orientation.Matrix);
            furniture.Draw(plain, Finish.All[0]);
            furniture.Showpiece?.Invoke(plain);
        })), White)));

    public static void DrawEmpty(MeshBuilder m, RoomRecipe recipe)
    {
        if (recipe.Outdoors) m.Flat(recipe.Width / 2, 0, 2, recipe.Width, RoomRecipe.Depth, recipe.Floor);
        else Tiles(m, recipe.Plot, recipe.Floor, recipe.Floor.Lighter(0.27f));
        recipe.Fixtures(m);
    }

    /// <summary>
    /// Items are placed relative to the room, so the builder must already stand at the room's
    /// corner.
    /// </summary>
    public static void DrawItems(MeshBuilder m, IEnumerable<ItemPlace> items, Finish finish, bool showpieces = false)
    {
        foreach (var item in items)
        {
            using var place = m.At(item.In(Placement.Origin).Matrix);
            item.Furniture.Draw(m, finish);
            if (showpieces) item.Furniture.Showpiece?.Invoke(m);
        }
    }

    public static void Tiles(MeshBuilder m, Plot plot, Color even, Color odd)
    {
        for (var x = plot.X0; x < plot.X1; x += 0.5f)
            for (var z = plot.Z0; z < plot.Z1; z += 0.5f)
                m.Flat(x + 0.25f, 0, z + 0.25f, 0.5f, 0.5f, (int)((x + z) * 2) % 2 == 0 ? even : odd);
    }
}
