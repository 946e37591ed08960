namespace Brassvale.Scenes;

/// <summary>
/// Dogs built from boxes, each kind in four looks: a red collar, then a blue bandana, a police vest, and at the top a
/// cap and a gold badge. They face -z and stand about 0.35 units high, a little over half as tall as a person.
/// </summary>
public static class PetModels
{
    private const float BodyY = 0.13f, BodyLength = 0.4f;

    private static readonly Color Police = 0x2f4fa8, Gold = 0xffc83d, Nose = 0x1d1d24, Red = 0xe23c3c, Bandana = 0x3d7bf0;

    public static Mesh Dog(PetSkin skin, PetQuality quality) => Mesh.Build(m =>
    {
        var breed = PetBreeds.Of(skin);
        var (w, legs) = (0.17f * breed.Stock, 0.13f * breed.LegLength);
        var bodyY = BodyY * breed.LegLength;
        m.Shadow(0, 0, 0.2f * breed.Stock, 0.28f);

        foreach (var (x, z) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
            m.Box(x * w * 0.32f, 0, z * BodyLength * 0.33f, 0.06f * breed.Stock, legs + 0.02f, 0.06f, z < 0 ? breed.Belly : breed.Coat, 0.01f);
        m.Box(0, bodyY, 0, w, 0.15f, BodyLength, breed.Coat, 0.04f);
        m.Box(0, bodyY + 0.1f, 0.03f, w * 0.9f, 0.06f, BodyLength * 0.6f, breed.Saddle, 0.03f);
        m.Box(0, bodyY - 0.005f, -0.05f, w * 0.7f, 0.05f, BodyLength * 0.55f, breed.Belly, 0.02f);
        if (breed.Spotted)
            foreach (var (x, y, z) in new[] { (0.087f, 0.08f, -0.08f), (-0.087f, 0.05f, 0.09f), (0.087f, 0.04f, 0.12f), (-0.087f, 0.09f, -0.02f) })
                m.Box(x * breed.Stock, bodyY + y, z, 0.01f, 0.04f, 0.05f, Nose);

        // The tail rises at the back; a husky's curls over.
        using (m.At(0, bodyY + 0.12f, BodyLength / 2, pitch: breed.Upright ? -50 : -30))
            m.Box(0, 0, 0, 0.035f, 0.035f, 0.14f, breed.Saddle, 0.015f);

        var headY = bodyY + 0.13f;
        var headZ = -BodyLength / 2 - 0.02f;
        m.Box(0, headY, headZ, 0.16f * breed.Stock, 0.15f, 0.15f, breed.Coat, 0.04f);
        var snout = 0.09f * breed.Snout;
        m.Box(0, headY + 0.01f, headZ - 0.075f - snout / 2, 0.09f * breed.Stock, 0.07f, snout, breed.Belly, 0.02f);
        m.Box(0, headY + 0.06f, headZ - 0.075f - snout, 0.04f, 0.03f, 0.02f, Nose, 0.008f);
        foreach (var x in new[] { -1, 1 })
        {
            m.Box(x * 0.04f * breed.Stock, headY + 0.09f, headZ - 0.076f, 0.025f, 0.03f, 0.01f, Nose);
            if (breed.Upright)
                using (m.At(x * 0.05f * breed.Stock, headY + 0.14f, headZ + 0.03f, roll: x * -12))
                    m.Wedge(0, 0, 0, 0.05f, 0.08f, 0.03f, breed.Ears, ridge: 0);
            else m.Box(x * (0.09f * breed.Stock), headY + 0.02f, headZ + 0.02f, 0.025f, 0.12f, 0.06f, breed.Ears, 0.01f);
        }

        Dress(m, quality, bodyY, headY, headZ, w);
    });

    /// <summary>Where each kind of equipment sits on every dog, for the points that show what a pet wears.</summary>
    public static Vector3 SlotPoint(PetInventoryItemSlot slot) => slot switch
    {
        PetInventoryItemSlot.Head => new(0, 0.41f, -0.22f),
        PetInventoryItemSlot.Neck => new(0, 0.25f, -0.19f),
        PetInventoryItemSlot.Body => new(0, 0.2f, 0.02f),
        PetInventoryItemSlot.Paws => Vector3.Zero,
        _ => new(0, 0.28f, -0.38f),
    };

    private static void Dress(MeshBuilder m, PetQuality quality, float bodyY, float headY, float headZ, float w)
    {
        var collar = quality == PetQuality.Legendary ? Gold : Red;
        m.Box(0, headY - 0.02f, headZ + 0.06f, 0.15f, 0.03f, 0.05f, collar, 0.01f);
        if (quality == PetQuality.Rare)
            using (m.At(0, headY - 0.03f, headZ - 0.005f, pitch: 20))
                m.Wedge(0, -0.06f, 0, 0.12f, 0.07f, 0.02f, Bandana, ridge: 0);
        if (quality >= PetQuality.Epic)
        {
            m.Box(0, bodyY + 0.02f, -0.01f, w + 0.02f, 0.15f, BodyLength * 0.62f, Police, 0.03f);
            foreach (var x in new[] { -1, 1 }) m.Box(x * (w / 2 + 0.012f), bodyY + 0.07f, 0, 0.006f, 0.04f, 0.16f, Gold);
        }

        if (quality != PetQuality.Legendary) return;
        m.Box(0, headY + 0.15f, headZ + 0.005f, 0.13f, 0.04f, 0.12f, Police, 0.015f);
        m.Box(0, headY + 0.15f, headZ - 0.07f, 0.12f, 0.012f, 0.05f, Nose);
        m.Box(0, headY + 0.16f, headZ - 0.058f, 0.03f, 0.03f, 0.008f, Gold);
        m.Box(0, headY - 0.04f, headZ + 0.02f, 0.035f, 0.04f, 0.01f, Gold, 0.005f);
    }
}
