using static Brassvale.Scenes.MechaPlans;
using static Brassvale.Scenes.Paints;

namespace Brassvale.Scenes;

/// <summary>A ring on its stand whose disc swirls open, glows while it is open and closes again.</summary>
public static class MechaPortal
{
    private const float Height = 1.15f, Radius = 0.75f;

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
        portal.Add(swirl).LocalPosition = new Vector3(0, Height, 0);
        swirl.AddMesh(StillMeshes.Get("mecha portal disc", m =>
        {
            m.Unlit = true;
            using (m.At(0, 0, 0, pitch: 90)) m.Disc(0, 0, 0, Radius - 0.06f, Purple, 24).Disc(0, 0.01f, 0, Radius * 0.6f, Cyan, 20)
                .Disc(0, 0.02f, 0, Radius * 0.25f, White, 16);
        }));
        swirl.LocalScale = Vector3.Zero;
        portal.Add(glow).Add(new WorldPanel { WorldOffset = new Vector3(0, Height, 0), Order = -1 }
            .With(new UiParticles { Shape = ParticleShape.Sparkle, Colors = [Cyan, Purple, White], Rate = 14, Area = new Vector2(160, 160),
                Speed = (20, 90), ParticleSize = (30, 60), EndScale = 0.2f, PlayOnEnable = true }));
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
            var angle = i * MathF.PI / 12;
            m.Box(MathF.Cos(angle) * Radius, Height + MathF.Sin(angle) * Radius, 0, 0.22f, 0.22f, 0.16f, i % 2 == 0 ? Steel : Cyan);
        }
    }
}
