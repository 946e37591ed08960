/*
 * Builds the portal as one node tree: a ring mesh that stands still, a swirl node that holds the
 * disc and a glow node that holds the sparkles. Build puts the tree at the yard point from
 * MechaPlans and gives the glow to the view as its particle system. The two clips change nothing
 * but the swirl's scale.
 */
using static Brassvale.Scenes.MechaPlans;
using static Brassvale.Scenes.Paints;

namespace Brassvale.Scenes;

/// <summary>A ring on its stand whose disc swirls open, glows while it is open and closes again.</summary>
public static class MechaPortal
{
    private const float Height = 1.6f, Radius = 1.1f;

    public static MechaPortalView Build()
    {
        var glow = new Node("Glow");
        var swirl = new Node("Swirl");
        var portal = new MechaPortalView
        {
            Name = "Portal", OpenAnimName = "portal_open", CloseAnimName = "portal_close", PortalParticleSystem = glow,
            Position = new Vector3(Portal.X, 0, Portal.Y),
        };
        portal.AddMesh(StillMeshes.Get("mecha portal ring", DrawRing));
        // The node sits at the ring's centre and the disc is drawn round the node's own origin, so
        // scaling opens it from the middle instead of from the ground.
        portal.Add(swirl).LocalPosition = new Vector3(0, Height, 0);
        swirl.AddMesh(StillMeshes.Get("mecha portal disc", m =>
        {
            m.Unlit = true;
            // One face to each side of the ring.
            foreach (var pitch in (ReadOnlySpan<float>)[90, -90])
                using (m.At(0, 0, 0, pitch: pitch))
                    m.Disc(0, 0, 0, Radius - 0.06f, Purple, 24).Disc(0, 0.01f, 0, Radius * 0.6f, Cyan, 20)
                        .Disc(0, 0.02f, 0, Radius * 0.25f, White, 16);
        }));
        // Zero scale keeps the disc hidden until the opening clip runs.
        swirl.LocalScale = Vector3.Zero;
        portal.Add(glow).Add(new WorldPanel { WorldOffset = new Vector3(0, Height, 0), Order = -1 }
            .With(new UiParticles
            {
                Shape = ParticleShape.Sparkle, Colors = [Cyan, Purple, White], Rate = 14, Area = new Vector2(160, 160),
                Speed = (20, 90), ParticleSize = (30, 60), EndScale = 0.2f, PlayOnEnable = true
            }));
        // The clip names must match OpenAnimName and CloseAnimName above. Both clips set the scale
        // outright from t, without reading its current value.
        portal.Attach(new ClipPlayer(
            new Clip("portal_open", 0.9f, t => swirl.LocalScale = new Vector3(Ease.OutBack.Apply(t))),
            new Clip("portal_close", 0.7f, t => swirl.LocalScale = new Vector3(1 - Ease.InCubic.Apply(t)))));
        return portal;
    }

    private static void DrawRing(MeshBuilder m)
    {
        m.Box(0, 0, 0, 0.9f, 0.18f, 0.5f, Slate).Box(0, 0.18f, 0, 0.2f, Height - Radius - 0.1f, 0.2f, Navy);
        for (var i = 0; i < 24; i++)
        {
            // Steps of 15 degrees close the circle in 24 blocks: i = 6 is the top, at 1.6 + 1.1 =
            // 2.7.
            var angle = i * MathF.PI / 12;
            m.Box(MathF.Cos(angle) * Radius, Height + MathF.Sin(angle) * Radius, 0, 0.26f, 0.26f, 0.2f, i % 2 == 0 ? Steel : Cyan);
        }

        // Two pylons hold the ring, each with a glowing core.
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            m.Box(side * (Radius + 0.35f), 0, 0, 0.3f, Height + 0.3f, 0.3f, Navy).Lit(side * (Radius + 0.35f), 0.3f, -0.16f, 0.1f, Height - 0.3f, Cyan);
    }
}
