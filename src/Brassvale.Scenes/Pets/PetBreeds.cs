namespace Brassvale.Scenes;

public enum EarShape { Pricked, Floppy, Lop, Folded }

public enum TailShape { Brush, Whip, Stub, Curl }

/// <summary>The colours and build of each kind of dog.</summary>
public sealed record PetBreed(
    Color Coat, Color Saddle, Color Muzzle, Color Ears, Color Paws, float Stock, float LegLength, float Snout,
    EarShape EarShape, TailShape Tail, bool Spotted = false, bool Blaze = false, bool Mask = false, Color? TailTip = null);

public static class PetBreeds
{
    public static PetBreed Of(PetSkin skin) => skin switch
    {
        // A shepherd: tan with a black saddle, pricked ears and a long muzzle.
        PetSkin.Pet1 => new(0xc98b4a, 0x33282a, 0xe8b77f, 0x33282a, 0xd9a064, 1, 1, 1.2f, EarShape.Pricked, TailShape.Brush),
        // A spotted white dog with black floppy ears.
        PetSkin.Pet2 => new(0xf7f5f0, 0xf7f5f0, 0xffffff, 0x2a2a33, 0xf7f5f0, 0.92f, 1.1f, 1, EarShape.Floppy, TailShape.Whip, Spotted: true),
        // A bulldog: broad, low and flat-nosed, with little folded ears.
        PetSkin.Pet3 => new(0xd9a46b, 0xc99256, 0xf6e7d2, 0xb07a44, 0xf6e7d2, 1.3f, 0.65f, 0.45f, EarShape.Folded, TailShape.Stub),
        // A beagle in three colours with long ears and a white tail tip.
        PetSkin.Pet4 => new(0xb86b30, 0x2b2424, 0xf6f1e8, 0x8f4f20, 0xf6f1e8, 1, 0.85f, 0.9f, EarShape.Lop, TailShape.Whip,
            Blaze: true, TailTip: 0xf6f1e8),
        // A husky: grey over white, a pale mask, pricked ears and a tail curled over its back.
        _ => new(0x7d879b, 0x5b6376, 0xf4f6fb, 0x5b6376, 0xf4f6fb, 1.05f, 1.05f, 1, EarShape.Pricked, TailShape.Curl, Mask: true),
    };
}
