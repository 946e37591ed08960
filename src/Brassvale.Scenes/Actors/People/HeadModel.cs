/*
 * Builds a head on y = 0 from two skin boxes, then adds eyes, mouth, extras, hair and hat from the
 * same Look. Face details are flat shapes facing +z, and their z in multiples of Layer decides
 * which one covers which. Covering features such as the visor and kerchief end their method early,
 * and so replace what would lie beneath. Unlit is a switch on the shared builder, so whoever sets
 * it must clear it before the next part is drawn.
 */
using static Brassvale.Scenes.Decals;

namespace Brassvale.Scenes;

/// <summary>A head, from the neck up: the face here, hair and headwear in the other parts.</summary>
internal static partial class HeadModel
{
    private const float Width = 0.25f, Height = 0.22f, Depth = 0.22f;
    private const float Front = Depth / 2;
    private const float EyeX = 0.05f, EyeY = 0.1f;

    // Decals lie in layers, each a hair in front of the last.
    private const float Layer = 0.0015f;

    /// <summary>
    /// Multiplying x and roll by these mirrors a detail; features for one eye only go on the side
    /// where it is 1.
    /// </summary>
    private static ReadOnlySpan<float> Sides => [-1, 1];

    public static void Draw(MeshBuilder m, Look look)
    {
        // The upturned box fills y 0 to 0.03 and meets the upright one there, so the head ends
        // exactly at Height.
        using (m.At(0, 0.03f, 0, roll: 180)) m.Box(0, 0, 0, Width, 0.03f, Depth, look.Skin, 0.027f);
        m.Box(0, 0.03f, 0, Width, Height - 0.03f, Depth, look.Skin, 0.027f);
        DrawEyes(m, look);
        DrawMouth(m, look);
        DrawExtras(m, look);
        DrawHair(m, look);
        DrawHat(m, look);
    }

    private static void DrawEyes(MeshBuilder m, Look look)
    {
        // A visor replaces both eyes and brows, so glasses, mask and patch have no effect with it.
        if (look.Has(Features.Visor))
        {
            m.Box(0, EyeY - 0.03f, Front - 0.01f, 0.21f, 0.06f, 0.04f, Ink);
            m.Unlit = true;
            foreach (var s in Sides) m.Bar(s * EyeX, EyeY, Front + 0.012f, 0.05f, 0.022f, 0x5df2ff);
            m.Unlit = false;
            return;
        }

        var masked = look.Has(Features.Mask);
        // The mask's face is 0.001 ahead of the skin, still behind the first decal layer at
        // 0.0015, so the eyes show on it.
        if (masked) m.Band(EyeY - 0.034f, Width + 0.002f, 0.07f, Depth + 0.002f, Ink);
        foreach (var s in Sides)
        {
            var x = s * EyeX;
            // Shades cover both eyes, a patch just one; the other is drawn as usual.
            if (look.Has(Features.Shades) || (s > 0 && look.Has(Features.EyePatch)))
            {
                m.Taper(x, EyeY, Front + Layer * 2, 0.082f, 0.06f, 0.052f, Ink);
                if (look.Has(Features.Shades)) m.Bar(x + 0.012f, EyeY + 0.004f, Front + Layer * 3, 0.034f, 0.009f, 0x9fc4ff, -50);
            }
            else DrawEye(m, look, s, masked);
            if (masked) continue;
            // A frown tilts the brows more and the other way, and sets them lower. Multiplying by
            // s keeps the pair symmetrical.
            var tilt = look.Has(Features.Frown) ? 20 : -6;
            m.Bar(x, EyeY + (tilt > 0 ? 0.034f : 0.044f), Front + Layer * 6, 0.05f, 0.012f, look.HairColor.Darker(0.3f),
                s * tilt);
        }
        // Has is true for either flag, so one bar serves as the bridge of both. Half a layer puts
        // it behind the lenses.
        if (look.Has(Features.Shades | Features.Glasses)) m.Bar(0, EyeY + 0.014f, Front + Layer / 2, 0.196f, 0.009f, Ink);
        if (look.Has(Features.EyePatch)) m.Bar(0, EyeY + 0.03f, Front + Layer, 0.2f, 0.009f, Ink, -18);
    }

    private static void DrawEye(MeshBuilder m, Look look, float side, bool masked)
    {
        var x = side * EyeX;
        var lens = look.Has(Features.Glasses) || (side > 0 && look.Has(Features.Monocle));
        // The rim is a larger oval behind the pale one: with radii 0.044 and 0.034, a ring of
        // about 0.01 is left showing.
        if (lens) m.Oval(x, EyeY, Front + Layer, 0.044f, 0.042f, look.Has(Features.Monocle) ? Gold : Ink);
        m.Unlit = true;
        // Without this pale ground an Ink pupil would vanish against an Ink mask.
        if (lens || masked) m.Oval(x, EyeY, Front + Layer * 2, 0.034f, masked ? 0.026f : 0.033f, 0xe6f3ff);
        // The pupil is shorter on a pale ground, 0.021 instead of 0.027, to fit inside the mask's
        // opening of 0.026.
        m.Oval(x, EyeY, Front + Layer * 3, 0.018f, lens || masked ? 0.021f : 0.027f, Ink);
        m.Bar(x + 0.005f, EyeY + 0.009f, Front + Layer * 4, 0.011f, 0.012f, Color.White);
        m.Unlit = false;
        if (look.Has(Features.Lashes)) m.Bar(x + side * 0.02f, EyeY + 0.02f, Front + Layer * 3, 0.024f, 0.008f, Ink, side * 30);
    }

    private static void DrawMouth(MeshBuilder m, Look look)
    {
        // The cloth hides the lower face, so mouth, beard, moustache and fangs are skipped.
        if (look.Has(Features.Kerchief))
        {
            m.Band(0.015f, Width + 0.004f, 0.055f, Depth + 0.004f, look.Accent);
            m.Taper(0, -0.012f, Front + 0.002f, 0.2f, 0, 0.055f, look.Accent);
            return;
        }

        var z = Front + Layer * 2;
        if (look.Has(Features.Beard))
        {
            using (m.At(0, 0.062f, 0.06f, roll: 180)) m.Box(0, 0, 0, Width + 0.012f, 0.095f, 0.135f, look.HairColor, 0.04f);
            m.Flat(0, 0.062f, 0.06f, Width - 0.04f, 0.135f, look.HairColor);
            // The beard's front is at 0.06 + 0.135 / 2 = 0.1275. The mouth moves one layer ahead
            // of it, or it would be buried.
            z = 0.129f;
        }
        else if (look.Has(Features.Stubble)) m.Taper(0, 0.047f, Front + Layer, 0.15f, 0.196f, 0.036f, look.Skin.Darker(0.22f));
        else
            foreach (var s in Sides) m.Oval(s * 0.078f, 0.06f, Front + Layer / 2, 0.019f, 0.013f,
                Color.Lerp(look.Skin, 0xff5a6a, 0.38f), 6);

        Color lips = look.Has(Features.Lashes | Features.RedNose) ? 0xd93050 : 0x7a2b33;
        // A frown is a single slanted line; otherwise the mouth is open, with teeth one layer
        // ahead of the lips.
        if (look.Has(Features.Frown)) m.Bar(0, 0.04f, z, 0.05f, 0.01f, lips, 8);
        else
        {
            m.Taper(0, 0.042f, z, 0.064f, 0.034f, 0.022f, lips);
            m.Bar(0, 0.049f, z + Layer, 0.048f, 0.007f, Color.White);
        }
        // Two layers ahead of the lips, so it also covers the upper edge of the teeth.
        if (look.Has(Features.Moustache))
            foreach (var s in Sides) m.Bar(s * 0.03f, 0.058f, z + Layer * 2, 0.066f, 0.022f, look.HairColor, s * -14);
        if (look.Has(Features.Fangs))
            foreach (var s in Sides) m.Taper(s * 0.017f, 0.03f, z + Layer, 0.013f, 0, 0.02f, Color.White);
    }

    private static void DrawExtras(MeshBuilder m, Look look)
    {
        // A red nose is drawn even with a kerchief or visor; the plain one gives way to either.
        if (look.Has(Features.RedNose)) m.Sphere(0, 0.077f, Front + 0.012f, 0.023f, 0xff4545, sides: 6);
        else if (!look.Has(Features.Kerchief | Features.Visor))
            m.Wedge(0, 0.068f, Front, 0.028f, 0.026f, 0.036f, Color.Lerp(look.Skin, 0xd9604a, 0.22f), ridge: 0);
        if (look.Has(Features.Scar)) m.Bar(-0.078f, 0.072f, Front + Layer * 5, 0.05f, 0.007f, 0xc2504f, 62);
        if (look.Has(Features.Earrings))
            foreach (var s in Sides) m.Box(s * 0.134f, 0.03f, 0.045f, 0.018f, 0.034f, 0.026f, Gold);
        // Returns when there is no headset, so a new extra belongs above this line.
        if (!look.Has(Features.Headset)) return;
        foreach (var s in Sides) m.Box(s * 0.145f, 0.065f, 0.02f, 0.035f, 0.08f, 0.07f, 0xf0483e);
        // The first box runs forward beside the cheek and the second turns in towards the mouth.
        m.Box(0.135f, 0.05f, 0.085f, 0.012f, 0.012f, 0.09f, Ink).Box(0.095f, 0.044f, 0.128f, 0.09f, 0.018f, 0.014f, Ink);
    }
}
