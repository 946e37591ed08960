/*
 * Draws the slides as flat glowing pictures 1 wide and 0.54 high, each a backdrop with its details
 * set slightly nearer the viewer.
 */
using static Brassvale.Scenes.Paints;

namespace Brassvale.Scenes;

/// <summary>What the briefing room's projector shows. Each slide hangs down from the origin.</summary>
public static class BriefingSlides
{
    public static readonly Action<MeshBuilder>[] All = [Suspects, Figures, Crest];

    private static void Suspects(MeshBuilder m)
    {
        m.Lit(0, -0.54f, 0, 1, 0.54f, Navy);
        // Scaled by 1.8, a 0.15 wide poster becomes 0.27, which leaves 0.04 between neighbours
        // 0.31 apart.
        for (var i = -1; i <= 1; i++)
            using (m.At(i * 0.31f, -0.45f, -0.004f, scale: 1.8f)) m.Wanted(0, 0, 0, i + 1);
    }

    private static void Figures(MeshBuilder m)
    {
        m.Lit(0, -0.54f, 0, 1, 0.54f, Cream);
        for (var i = 0; i < 6; i++) m.Lit(i * 0.15f - 0.375f, -0.5f, -0.004f, 0.11f, 0.42f - i * 0.065f, Any(i));
    }

    private static void Crest(MeshBuilder m) => m.Lit(0, -0.54f, 0, 1, 0.54f, Glass).Badge(0, -0.27f, 0, 0.22f);
}
