/*
 * Draws pet food and wearable items as meshes and lists them in All, one row for each sprite name.
 * PetAssets walks that table to make the pictures, the slot aliases and the worn item meshes. Food
 * is modelled round the origin, while worn items take their place from PetModels.SlotPoint or
 * PawPoints, so they move when the dog's head constants or leg offsets change.
 */
namespace Brassvale.Scenes;

/// <summary>Food and equipment for pets. Equipment is drawn where its point sits on the dog, so that it fits any kind.</summary>
public static class PetItemModels
{
    private static readonly Color Police = 0x2f4fa8, Gold = 0xffc83d, Ink = 0x1d1d24;

    /// <summary>The mesh of each sprite name in the pet item table; worn items carry their id for the points.</summary>
    public static readonly (string Sprite, int WornId, PetInventoryItemSlot? Slot, Action<MeshBuilder> Model)[] All =
    [
        ("PetFoodKibble", 0, null, Kibble),
        ("PetFoodBone", 0, null, Bone),
        ("PetFoodSteak", 0, null, Steak),
        ("PetFoodFeast", 0, null, Feast),
        ("PetItemCap", 5, PetInventoryItemSlot.Head, Cap),
        ("PetItemBandana", 6, PetInventoryItemSlot.Neck, Scarf),
        ("PetItemVest", 7, PetInventoryItemSlot.Body, Vest),
        ("PetItemBoots", 8, PetInventoryItemSlot.Paws, Boots),
        ("PetItemBall", 9, PetInventoryItemSlot.Toy, Ball),
    ];

    private static void Kibble(MeshBuilder m)
    {
        // The bowl widens from 0.16 to 0.19 at its rim, 0.07 up. The pieces are centred at 0.08,
        // so they heap above the rim instead of vanishing inside.
        m.Cylinder(0, 0, 0, 0.16f, 0.07f, 0x3d7bf0, 14, 0.19f);
        foreach (var (x, z) in new[] { (-0.05f, 0f), (0.05f, 0.03f), (0f, -0.05f), (0.02f, 0.06f), (-0.04f, -0.06f) })
            m.Sphere(x, 0.08f, z, 0.04f, 0xc98b4a, 0.7f);
    }

    private static void Bone(MeshBuilder m)
    {
        m.Box(0, 0, 0, 0.26f, 0.06f, 0.07f, 0xf4efe2, 0.02f);
        foreach (var x in new[] { -0.14f, 0.14f })
            foreach (var z in new[] { -0.04f, 0.04f })
                m.Sphere(x, 0.03f, z, 0.045f, 0xf4efe2);
    }

    private static void Steak(MeshBuilder m)
    {
        m.Cylinder(0, 0, 0, 0.15f, 0.05f, 0xb03a2e, 12);
        // Starts at 0.001 and is 0.051 high, so its top stands 0.002 above the meat and the two
        // faces do not coincide.
        m.Cylinder(0.06f, 0.001f, 0.02f, 0.05f, 0.051f, 0xf0d0c0, 8);
        m.Box(-0.16f, 0.02f, 0, 0.12f, 0.03f, 0.03f, 0xf4efe2, 0.01f);
    }

    private static void Feast(MeshBuilder m)
    {
        Kibble(m);
        // The bone reaches 0.185 from its middle, and the scale of 0.8 brings that to 0.148,
        // inside the bowl's rim.
        using (m.At(0, 0.1f, 0, yaw: 30, scale: 0.8f)) Bone(m);
    }

    private static void Cap(MeshBuilder m)
    {
        var at = PetModels.SlotPoint(PetInventoryItemSlot.Head);
        m.Box(at.X, at.Y, at.Z, 0.13f, 0.045f, 0.12f, Police, 0.015f);
        m.Box(at.X, at.Y, at.Z - 0.075f, 0.12f, 0.012f, 0.05f, Ink);
        // The badge is centred 0.002 in front of the cap's face at -0.06, so most of its thickness
        // shows.
        m.Box(at.X, at.Y + 0.012f, at.Z - 0.062f, 0.03f, 0.03f, 0.008f, Gold);
    }

    private static void Scarf(MeshBuilder m)
    {
        var at = PetModels.SlotPoint(PetInventoryItemSlot.Neck);
        m.Box(at.X, at.Y, at.Z, 0.16f, 0.035f, 0.06f, 0xff9533, 0.01f);
        // The flap begins 0.06 below the pivot and is 0.06 high, so the pitch swings it from its
        // top edge at the neck.
        using (m.At(at.X, at.Y, at.Z - 0.03f, pitch: 20)) m.Wedge(0, -0.06f, 0, 0.1f, 0.06f, 0.02f, 0xff9533, ridge: 0);
    }

    private static void Vest(MeshBuilder m)
    {
        var at = PetModels.SlotPoint(PetInventoryItemSlot.Body);
        // A rounded jacket over the back, with a reflective stripe round it.
        using (m.At(Matrix4x4.CreateScale(0.1f, 0.085f, 0.1f) * Matrix4x4.CreateTranslation(at.X, at.Y, at.Z)))
            m.Sphere(0, 0, 0, 1, 0xffc83d, sides: 10);
        // The stripe has the jacket's own half-width of 0.1 and sits about its middle, where the
        // jacket is widest; higher or lower it would stand away from the cloth.
        m.Cylinder(at.X, at.Y - 0.005f, at.Z, 0.1f, 0.02f, 0xe8eef8, 12);
        m.Box(at.X, at.Y + 0.075f, at.Z, 0.06f, 0.012f, 0.08f, Ink, 0.004f);
    }

    private static void Boots(MeshBuilder m)
    {
        // Boots need four places, so they use PawPoints instead of the single point for the Paws
        // slot, which is zero.
        foreach (var paw in PetModels.PawPoints()) m.Box(paw.X, 0, paw.Z, 0.075f, 0.05f, 0.085f, Police, 0.02f);
    }

    private static void Ball(MeshBuilder m)
    {
        var at = PetModels.SlotPoint(PetInventoryItemSlot.Toy);
        m.Sphere(at.X, at.Y, at.Z, 0.045f, 0xff5252, sides: 10);
        // At 0.093 the band is wider than the ball's 0.09 diameter, so its ends show on both
        // sides.
        m.Box(at.X, at.Y + 0.005f, at.Z, 0.093f, 0.012f, 0.012f, Color.White);
    }
}
