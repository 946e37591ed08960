/*
 * Builds the meshes for held and carried things once, when the class is first used, and shares
 * them between people. For picks a hand prop by the name of an animator state and gives null when
 * the state needs none. Carried holds the larger loads as configs, and Tablet and StarRing are
 * handed out directly. Hand props are drawn in the hand's space, so most of them reach along -y.
 */
using static Brassvale.Scenes.Decals;

namespace Brassvale.Scenes;

/// <summary>The things that people hold. With the arm stretched forward, a hand's -y points ahead and its +z up.</summary>
public static class HandProps
{
    private const int Wood = 0xb9793f, Steel = 0xaab4c8;

    private static readonly Mesh Phone = Mesh.Build(m => m.Box(-0.005f, -0.07f, 0.01f, 0.03f, 0.12f, 0.05f, 0xf0483e));
    private static readonly Mesh Pistol = Mesh.Build(m => m.Box(0, -0.11f, 0.04f, 0.03f, 0.125f, 0.035f, Ink));
    private static readonly Mesh Mug = Mesh.Build(m => m.Box(-0.01f, -0.06f, 0.02f, 0.055f, 0.055f, 0.07f, Color.White));
    private static readonly Mesh Paper = Mesh.Build(m => m.Box(-0.07f, -0.025f, 0.05f, 0.17f, 0.01f, 0.13f, 0xfffbea));
    private static readonly Mesh Baton = Mesh.Build(m => m.Box(0, -0.16f, 0, 0.028f, 0.16f, 0.028f, 0xff5a2b));

    /// <summary>
    /// The handle runs along z, upright in a stretched hand, and the head crosses its upper end
    /// along y.
    /// </summary>
    private static readonly Mesh Hammer = Mesh.Build(m =>
        m.Box(0, -0.02f, 0.06f, 0.02f, 0.02f, 0.17f, Wood).Box(0, -0.06f, 0.14f, 0.05f, 0.1f, 0.05f, Steel));

    /// <summary>
    /// The icing starts at -0.027, where the dough ends: -0.045 + 0.018.
    /// </summary>
    private static readonly Mesh Doughnut = Mesh.Build(m =>
        m.Cylinder(-0.01f, -0.045f, 0.03f, 0.045f, 0.018f, 0xe0a45c, 6)
            .Cylinder(-0.01f, -0.027f, 0.03f, 0.043f, 0.012f, 0xff7ab8, 6));

    private static readonly Mesh Pan = Mesh.Build(m =>
    {
        // The pitch turns the cylinder's axis from y to the hand's z, so the pan lies level when
        // the arm is forward. The disc sits 0.002 above the rim to stay visible.
        using (m.At(0, -0.09f, 0.01f, pitch: 90)) m.Cylinder(0, 0, 0, 0.06f, 0.016f, Ink, 7).Disc(0, 0.018f, 0, 0.035f, Gold, 6);
    });

    public static Mesh Tablet { get; } = Mesh.Build(m => m.Box(0, 0, 0, 0.15f, 0.012f, 0.1f, Ink)
        .Flat(0, 0.014f, 0, 0.13f, 0.08f, 0x8fdcff));

    /// <summary>Marks a card character's feet.</summary>
    public static Mesh StarRing { get; } = Mesh.Build(m =>
    {
        m.Unlit = true;
        // Ten flat pieces, 36 degrees apart, close into a ring because each half-width is its
        // distance times tan 18: 0.16 gives 0.052 and 0.197 gives 0.064. Changing the count or a
        // radius means working these out again.
        for (var i = 0; i < 10; i++)
            using (m.At(0, 0.016f, 0, yaw: i * 36))
                m.Face(Gold, Vector3.UnitY, new(-0.052f, 0, 0.16f), new(-0.064f, 0, 0.197f), new(0.064f, 0, 0.197f),
                    new(0.052f, 0, 0.16f));
    });

    /// <summary>
    /// Each load is drawn around its own origin and moved into place by the offset in Carry. Parts
    /// overlap where they join: the tool's handle ends at 0.26 and its head starts at 0.23.
    /// </summary>
    public static IReadOnlyList<CarryItemConfig> Carried { get; } =
    [
        Carry(CarryItemType.FoodOnTablet, m => m.Box(0, 0, 0, 0.22f, 0.012f, 0.14f, Steel)
            .Sphere(-0.04f, 0.035f, 0, 0.045f, 0xe0a45c, 0.7f, 6).Cylinder(0.06f, 0.012f, 0, 0.025f, 0.07f, 0xf0483e, 6)),
        Carry(CarryItemType.MiningTool,
            m => m.Box(0.1f, 0, 0, 0.02f, 0.26f, 0.02f, Wood).Wedge(0.1f, 0.23f, 0, 0.03f, 0.04f, 0.2f, Steel, 0)),
        Carry(CarryItemType.BrokenRocks,
            m => m.Sphere(-0.04f, 0.04f, 0, 0.06f, Steel, sides: 5).Sphere(0.05f, 0.035f, 0, 0.05f, 0x858fa8, sides: 5)),
    ];

    /// <summary>What goes with an animator state.</summary>
    public static Mesh? For(string state) => state switch
    {
        "phone" or "phoning" or "scan" => Phone,
        "shooting" => Pistol,
        "drink" => Mug,
        "write" or "reading" or "toilet" or "identification" => Paper,
        "parking guard" => Baton,
        "hammering" => Hammer,
        "eating" => Doughnut,
        "cook" => Pan,
        _ => null,
    };

    private static CarryItemConfig Carry(CarryItemType type, Action<MeshBuilder> draw) =>
        new(type, Mesh.Build(draw)) { PosOffset = new Vector3(0, 0.12f, 0.16f) };
}
