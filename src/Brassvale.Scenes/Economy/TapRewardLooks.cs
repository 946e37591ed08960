/*
 * Describes the money bag that can be found on a map: its mesh, its icon and three clips. Each
 * clip turns its progress from 0 to 1 into a call of Pose, which overwrites both position and
 * scale, so no clip depends on what the one before it left.
 */
namespace Brassvale.Scenes;

/// <summary>The finds that turn up on a station's map.</summary>
public static class TapRewardLooks
{
    private static readonly Color Sack = 0xf2c987;
    private static readonly Color Cash = 0x47c356;

    /// <summary>
    /// The bag drops in from 1.2, and is at 0.3 halfway. Show ends at full size on the floor, just
    /// where idle begins, so the two join without a jump.
    /// </summary>
    public static OnTapRewardViewConfig MoneyBag() => new()
    {
        ViewType = OnTapRewardViewType.SoftBug,
        ViewMesh = BagMesh(),
        Scale = new Vector3(1.25f),
        CustomFxMat = Sprites.Get("Soft"),
        ShowAnimation = bag => new Clip("bag_show", 0.6f, t => Pose(bag, Ease.OutBack.Apply(t), 1.2f * (1 - t) * (1 - t), 0)),
        IdleAnimation = bag => new Clip("bag_idle", 1.3f, t => Hop(bag, t), Loop: true),
        HideAnimation = bag => new Clip("bag_hide", 0.3f, t => Pose(bag, 1 - t, 0, 0)),
    };

    // A hop in the first half of the clip and a squash on landing, so that it catches the eye among the furniture.
    private static void Hop(Node bag, float t)
    {
        // At t = 0.25 the bag is 0.16 up and 1.1 times as tall; at 0.75 it is on the floor and 0.9
        // times.
        var wave = MathF.Sin(t * MathF.Tau);
        Pose(bag, 1, Math.Max(0, wave) * 0.16f, -wave * 0.1f);
    }

    private static void Pose(Node bag, float size, float height, float squash)
    {
        bag.LocalPosition = new Vector3(0, height, 0);
        bag.LocalScale = new Vector3(1 + squash, 1 - squash, 1 + squash) * size;
    }

    private static Mesh BagMesh()
    {
        var m = new MeshBuilder();
        m.Sphere(0, 0.17f, 0, 0.2f, Sack, squash: 0.9f, sides: 12);
        m.Cylinder(0, 0.31f, 0, 0.075f, 0.04f, 0xff5252);
        m.Cylinder(0, 0.35f, 0, 0.055f, 0.09f, Sack.Lighter(0.2f), topRadius: 0.12f);
        using (m.At(0, 0, 0, yaw: 45))
        {
            m.Box(0, 0.12f, -0.19f, 0.19f, 0.12f, 0.03f, Cash);
            m.Sphere(0, 0.18f, -0.195f, 0.035f, Cash.Lighter(0.7f));
            using (m.At(0, 0.4f, 0, roll: 18)) m.Box(0, 0, 0, 0.08f, 0.14f, 0.02f, Cash);
            using (m.At(0, 0.4f, 0.02f, roll: -22)) m.Box(0, 0, 0, 0.08f, 0.14f, 0.02f, Cash.Lighter(0.3f));
        }

        return m.Build();
    }
}
