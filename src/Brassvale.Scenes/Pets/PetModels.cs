/*
 * Builds a dog's mesh from a breed's colours and proportions and the outfit of a quality. Dog lays
 * down the shadow, legs and body, then hands over to Tail, Head, which calls Ear for each side,
 * and Dress. Most parts are stretched spheres from Ellipsoid. Head and neck positions come from
 * constants and not from the breed, because SlotPoint gives the item models the same places for
 * all dogs; a change to HeadY, HeadZ or HeadRadius therefore moves heads and worn items together.
 */
namespace Brassvale.Scenes;

/// <summary>
/// Round, big-headed dogs, each kind in four looks: a red collar, then a blue bandana, a police vest, and at the top a
/// cap and a gold badge. They face -z and stand about 0.42 units high with their ears, so that the head sits where the
/// worn items expect it whatever the breed.
/// </summary>
public static class PetModels
{
    /// <summary>
    /// LegX and LegZ are distances from the middle of the dog, so the legs stand twice as far
    /// apart; the pairs of signs in Dog and PawPoints pick the four corners.
    /// </summary>
    private const float HeadY = 0.285f, HeadZ = -0.13f, HeadRadius = 0.105f, LegX = 0.055f, LegZ = 0.1f;

    private static readonly Color Police = 0x2f4fa8, Gold = 0xffc83d, Ink = 0x1d1d24, Red = 0xe23c3c, Bandana = 0x3d7bf0,
        Tongue = 0xf27b8a, Shine = 0xffffff;

    public static Mesh Dog(PetSkin skin, PetQuality quality) => Mesh.Build(m =>
    {
        var breed = PetBreeds.Of(skin);
        var s = breed.Stock;
        // A leg length of 1 puts the body's centre at 0.17 with a half-height of 0.075, so the
        // back is at 0.245. The bulldog's 0.65 gives 0.135 and 0.0925, a back at 0.2275: the
        // deeper body makes up half of the 0.035 lost in the legs.
        var legs = 0.1f * breed.LegLength;
        // Short legs make a deeper body, so that the back and the head stay at one height.
        var (bodyY, bodyH) = (legs + 0.07f, 0.075f + (1 - breed.LegLength) * 0.05f);
        m.Shadow(0, 0, 0.16f * s, 0.22f);

        foreach (var (x, z) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
        {
            // The leg ends at legs + 0.04, while the body's underside lies near legs - 0.005, so
            // the top is buried in the body and no gap shows.
            m.Cylinder(x * LegX * s, 0.02f, z * LegZ, 0.032f * s, legs + 0.02f, breed.Coat, 8);
            Ellipsoid(m, x * LegX * s, 0.022f, z * LegZ - 0.012f, 0.036f * s, 0.022f, 0.045f, breed.Paws);
        }

        Ellipsoid(m, 0, bodyY, 0.01f, 0.088f * s, bodyH, 0.15f, breed.Coat);
        // Skipped when it would not show, as on the spotted white dog. Otherwise it is raised by
        // 0.025, which brings its top just above the coat: 0.081 over the body's centre against
        // 0.075 for a normal build.
        if (breed.Saddle != breed.Coat) Ellipsoid(m, 0, bodyY + 0.025f, 0.04f, 0.08f * s, bodyH * 0.75f, 0.11f, breed.Saddle);
        // A chest patch in the muzzle's colour, moved towards the front.
        Ellipsoid(m, 0, bodyY - 0.005f, -0.09f, 0.07f * s, bodyH * 0.85f, 0.06f, breed.Muzzle);
        if (breed.Spotted)
            foreach (var (x, y, z) in new[] { (1, 0.03f, -0.04f), (-1, 0.01f, 0.06f), (1, -0.01f, 0.09f), (-1, 0.04f, -0.02f), (0, 1, 0.07f) })
            {
                // An x of 0 marks the spot on top of the back. It lies flat at 0.93 of the
                // half-height, and the y in its row is not used.
                if (x == 0) Ellipsoid(m, 0, bodyY + bodyH * 0.93f, z, 0.03f, 0.012f, 0.03f, Ink);
                else Ellipsoid(m, x * 0.08f * s, bodyY + y, z, 0.014f, 0.025f, 0.028f, Ink);
            }

        Tail(m, breed, bodyY + bodyH * 0.6f);
        Head(m, breed);
        Dress(m, quality, bodyY, bodyH, s);
    });

    /// <summary>Where each kind of equipment sits on every dog, for the points that show what a pet wears.</summary>
    public static Vector3 SlotPoint(PetInventoryItemSlot slot) => slot switch
    {
        PetInventoryItemSlot.Head => new(0, HeadY + HeadRadius * 0.82f, HeadZ + 0.01f),
        PetInventoryItemSlot.Neck => new(0, HeadY - 0.075f, HeadZ + 0.035f),
        PetInventoryItemSlot.Body => new(0, 0.19f, 0.03f),
        PetInventoryItemSlot.Paws => Vector3.Zero,
        _ => new(0, HeadY - 0.06f, HeadZ - 0.17f),
    };

    /// <summary>The paws that boots go on.</summary>
    public static IEnumerable<Vector3> PawPoints() =>
        new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) }.Select(p => new Vector3(p.Item1 * LegX, 0, p.Item2 * LegZ - 0.012f));

    private static void Head(MeshBuilder m, PetBreed breed)
    {
        var s = breed.Stock;
        // The head takes 60% of the extra stock, so the bulldog's 1.3 widens it to 1.18. Dress
        // repeats the formula for the collar, and the two should change together.
        var wide = 1 + (s - 1) * 0.6f;
        Ellipsoid(m, 0, HeadY, HeadZ, HeadRadius * wide, HeadRadius * 0.95f, HeadRadius * 0.95f, breed.Coat, 12);
        if (breed.Mask)
        {
            // Smaller than the head but pushed forward, so it comes through at the face and stays
            // hidden at the back.
            Ellipsoid(m, 0, HeadY - 0.025f, HeadZ - 0.035f, HeadRadius * 0.8f, HeadRadius * 0.62f, HeadRadius * 0.75f, breed.Muzzle, 10);
            foreach (var x in new[] { -1, 1 })
                Ellipsoid(m, x * 0.04f, HeadY + 0.035f, HeadZ - 0.08f, 0.02f, 0.014f, 0.012f, breed.Muzzle);
        }

        if (breed.Blaze) Ellipsoid(m, 0, HeadY + 0.03f, HeadZ - 0.085f, 0.016f, 0.06f, 0.02f, breed.Muzzle);

        // The muzzle pokes forward; a flat-nosed dog's hardly does, and its jowls hang either side.
        var snout = 0.05f * breed.Snout;
        var (muzzleY, muzzleZ) = (HeadY - 0.035f, HeadZ - HeadRadius * 0.78f - snout * 0.45f);
        Ellipsoid(m, 0, muzzleY, muzzleZ, 0.052f * wide, 0.042f, 0.03f + snout * 0.6f, breed.Muzzle, 10);
        // Of the breeds listed, the bulldog's 0.45 is the one below this limit.
        if (breed.Snout < 0.6f)
            foreach (var x in new[] { -1, 1 }) Ellipsoid(m, x * 0.035f * wide, muzzleY - 0.02f, muzzleZ, 0.03f, 0.03f, 0.03f, breed.Muzzle);
        // The front end of the muzzle, found with the same half-length, 0.03 + snout * 0.6, that
        // drew it above; change both or the nose floats or sinks. A snout of 1.2 gives a tip at
        // about -0.305, and 0.45 gives about -0.266.
        var tip = muzzleZ - 0.03f - snout * 0.6f;
        Ellipsoid(m, 0, muzzleY + 0.022f, tip + 0.008f, 0.024f, 0.017f, 0.016f, Ink);
        Ellipsoid(m, 0, muzzleY - 0.04f, muzzleZ - 0.01f, 0.02f, 0.012f, 0.022f, Tongue);

        foreach (var x in new[] { -1, 1 })
        {
            var (ex, ey, ez) = (x * 0.045f * wide, HeadY + 0.025f, HeadZ - HeadRadius * 0.84f);
            Ellipsoid(m, ex, ey, ez, 0.019f, 0.022f, 0.012f, Ink);
            // The eye's surface is 0.012 in front of its centre, so the glint goes 0.009 forward
            // to break through it, and a little outward on both sides.
            Ellipsoid(m, ex + x * 0.006f, ey + 0.009f, ez - 0.009f, 0.006f, 0.006f, 0.004f, Shine);
            Ear(m, breed, x, wide);
        }
    }

    private static void Ear(MeshBuilder m, PetBreed breed, int x, float wide)
    {
        switch (breed.EarShape)
        {
            case EarShape.Pricked:
                // Multiplying offset and roll by x mirrors the ear: the roll is -18 on one side
                // and 18 on the other.
                using (m.At(x * 0.06f * wide, HeadY + 0.065f, HeadZ + 0.015f, roll: x * -18, pitch: 8))
                {
                    m.Cylinder(0, 0, 0, 0.036f, 0.085f, breed.Ears, 4, 0);
                    // The inner ear is pink, or the coat's colour when ears and muzzle match, and
                    // sits 0.012 forward to show on the front face.
                    m.Cylinder(0, 0.005f, -0.012f, 0.02f, 0.06f, breed.Muzzle == breed.Ears ? breed.Coat : 0xf2b8b0, 4, 0);
                }

                break;
            case EarShape.Floppy or EarShape.Lop:
                var length = breed.EarShape == EarShape.Lop ? 0.085f : 0.06f;
                // The length is a half-height and the centre hangs 0.55 of it below the pivot, so
                // a lop ear reaches from about 0.038 above the pivot to 0.132 below it.
                using (m.At(x * (HeadRadius * wide + 0.005f), HeadY + 0.02f, HeadZ + 0.01f, roll: x * 12))
                    Ellipsoid(m, 0, -length * 0.55f, 0, 0.018f, length, 0.042f, breed.Ears);
                break;
            // Folded ears, and also any shape added to EarShape without a case of its own.
            default:
                using (m.At(x * 0.07f * wide, HeadY + 0.075f, HeadZ + 0.02f, roll: x * -35))
                    Ellipsoid(m, 0, 0, 0, 0.035f, 0.018f, 0.03f, breed.Ears);
                break;
        }
    }

    private static void Tail(MeshBuilder m, PetBreed breed, float y)
    {
        // The body ends at z = 0.16, so a tail rooted here starts just inside it.
        const float back = 0.15f;
        switch (breed.Tail)
        {
            case TailShape.Brush:
                using (m.At(0, y, back, pitch: 55)) Ellipsoid(m, 0, 0, 0.06f, 0.03f, 0.03f, 0.075f, breed.Saddle);
                break;
            case TailShape.Whip:
                using (m.At(0, y, back - 0.01f, pitch: -40))
                {
                    m.Cylinder(0, 0, 0, 0.016f, 0.13f, breed.Coat, 6, 0.01f);
                    // TailTip is read in this case alone; on a breed with another tail shape it
                    // has no effect.
                    if (breed.TailTip is { } tip) Ellipsoid(m, 0, 0.13f, 0, 0.018f, 0.025f, 0.018f, tip);
                }

                break;
            case TailShape.Stub:
                Ellipsoid(m, 0, y, back, 0.025f, 0.025f, 0.025f, breed.Coat);
                break;
            default:
                // Three balls go up and then forward over the back. The last has a negative dz,
                // which also gives it the pale muzzle colour.
                foreach (var (dy, dz, r) in new[] { (0.01f, 0.0f, 0.032f), (0.06f, 0.02f, 0.034f), (0.085f, -0.03f, 0.03f) })
                    Ellipsoid(m, 0, y + dy, back + dz, r, r, r, dz < 0 ? breed.Muzzle : breed.Saddle);
                break;
        }
    }

    private static void Dress(MeshBuilder m, PetQuality quality, float bodyY, float bodyH, float s)
    {
        var neck = SlotPoint(PetInventoryItemSlot.Neck);
        var collar = quality == PetQuality.Legendary ? Gold : Red;
        using (m.At(neck.X, neck.Y - 0.01f, neck.Z, pitch: -25)) m.Cylinder(0, 0, 0, 0.062f * (1 + (s - 1) * 0.6f), 0.022f, collar, 12);
        if (quality == PetQuality.Rare)
            using (m.At(0, neck.Y - 0.005f, neck.Z - 0.055f, pitch: 15))
                m.Wedge(0, -0.07f, 0, 0.11f, 0.07f, 0.02f, Bandana, ridge: 0);
        // Compares by the numeric order of PetQuality, so whatever ranks above Epic wears the vest
        // too, while the bandana above belongs to Rare alone.
        if (quality >= PetQuality.Epic)
        {
            // Slightly wider and higher than the body, so it covers coat and saddle, but shorter,
            // so chest and rump stay bare.
            Ellipsoid(m, 0, bodyY + 0.004f, 0.0f, 0.094f * s, bodyH + 0.006f, 0.085f, Police);
            foreach (var x in new[] { -1, 1 }) m.Box(x * 0.088f * s, bodyY - 0.01f, 0, 0.012f, 0.035f, 0.09f, Gold, 0.004f);
        }

        if (quality != PetQuality.Legendary) return;
        var head = SlotPoint(PetInventoryItemSlot.Head);
        m.Cylinder(head.X, head.Y - 0.01f, head.Z, 0.07f, 0.045f, Police, 12, 0.075f);
        using (m.At(head.X, head.Y, head.Z - 0.06f, pitch: -15)) m.Box(0, 0, 0, 0.11f, 0.012f, 0.05f, Ink, 0.004f);
        m.Box(head.X, head.Y + 0.01f, head.Z - 0.07f, 0.028f, 0.028f, 0.008f, Gold);
        m.Box(neck.X, neck.Y - 0.06f, neck.Z - 0.06f, 0.03f, 0.035f, 0.01f, Gold, 0.005f);
    }

    /// <summary>A sphere stretched along each axis; (x, y, z) is its centre.</summary>
    private static void Ellipsoid(MeshBuilder m, float x, float y, float z, float rx, float ry, float rz, Color color, int sides = 8)
    {
        // With these row-vector matrices the scale must come first. The other way round, it would
        // shrink the centre's offset as well and pull the parts towards the origin. The unit
        // sphere makes rx, ry and rz half-sizes.
        using (m.At(Matrix4x4.CreateScale(rx, ry, rz) * Matrix4x4.CreateTranslation(x, y, z))) m.Sphere(0, 0, 0, 1, color, sides: sides);
    }
}
