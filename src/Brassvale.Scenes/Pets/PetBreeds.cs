namespace Brassvale.Scenes;

/// <summary>The colours and build of each kind of dog.</summary>
public sealed record PetBreed(
    Color Coat, Color Saddle, Color Belly, Color Ears, float Stock, float LegLength, bool Upright, bool Spotted, float Snout);

public static class PetBreeds
{
    public static PetBreed Of(PetSkin skin) => skin switch
    {
        // A shepherd, tan with a dark saddle and ears up.
        PetSkin.Pet1 => new(0xc98b4a, 0x3a2d28, 0xe2b07a, 0x3a2d28, 1, 1, true, false, 1),
        // Spotted white, ears down.
        PetSkin.Pet2 => new(0xf4f1ea, 0xf4f1ea, 0xffffff, 0x2a2a33, 0.95f, 1.05f, false, true, 1),
        // A bulldog: broad, low and flat-nosed.
        PetSkin.Pet3 => new(0xd9a46b, 0xc08a52, 0xf6e7d2, 0xa8743f, 1.3f, 0.7f, false, false, 0.45f),
        // A beagle in three colours with long ears.
        PetSkin.Pet4 => new(0xa8642e, 0x2b2424, 0xf6f1e8, 0x8a4f22, 1, 0.85f, false, false, 1),
        // A husky, grey over white, ears up.
        _ => new(0x8a94a6, 0x5d6677, 0xf4f6fb, 0x5d6677, 1.05f, 1.05f, true, false, 1.1f),
    };
}
