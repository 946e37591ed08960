/*
 * Describes a person as plain values that the head and body models read to choose shapes and
 * colours. Face and Wear are sets of flags tested through Has, while hair and hat are single
 * choices. In, Trim and Stout each return a changed copy, so they can be chained and a shared Look
 * stays as it was.
 */
namespace Brassvale.Scenes;

public enum Hairdo { Bald, Crop, Quiff, Bob, Flowing, Bun, Ponytail, Pigtails, Mohawk, Curls, Wild, Fringe }

public enum Hat
{
    None, PoliceCap, Cap, Beanie, Fedora, Cowboy, TopHat, Helmet, HardHat, Toque, Beret, Bandana, Hood, Pirate, Crown, Viking,
    Santa,
    Antenna,
}

/// <summary>
/// Each feature is one bit, so a new one needs the next power of two, 131072.
/// </summary>
[Flags]
public enum Features
{
    None = 0, Lashes = 1, Frown = 2, Moustache = 4, Beard = 8, Stubble = 16, Glasses = 32, Shades = 64, Mask = 128,
    EyePatch = 256,
    Scar = 512, RedNose = 1024, Headset = 2048, Earrings = 4096, Kerchief = 8192, Fangs = 16384, Monocle = 32768, Visor = 65536,
}

/// <summary>
/// Uniform and Suit are ready-made sums with no bit of their own.
/// </summary>
[Flags]
public enum Wear
{
    None = 0, Badge = 1, Tie = 2, Belt = 4, Stripes = 8, Vest = 16, Coat = 32, Apron = 64, Chain = 128, Skirt = 256, Cape = 512,
    Sack = 1024, ShortSleeves = 2048, BowTie = 4096, Epaulettes = 8192, Scarf = 16384, Number = 32768, Shirt = 65536,
    Uniform = Badge | Tie | Belt,
    Suit = Shirt | Tie,
}

/// <summary>Everything that tells one person from another. They all share one rig.</summary>
public sealed record Look(
    Color Top, Color Legs, Color Skin, Hairdo Hair, Color HairColor, Features Face = default, Wear Wear = default)
{
    public Hat Hat { get; init; }
    public Color HatColor { get; init; }

    /// <summary>The colour of the tie, vest, cape, stripes and other trimmings.</summary>
    public Color Accent { get; init; } = 0x1d2b4f;

    /// <summary>The body's width against the usual.</summary>
    public float Girth { get; init; } = 1;

    public Look In(Hat hat, Color color) => this with { Hat = hat, HatColor = color };

    public Look Trim(Color accent) => this with { Accent = accent };

    public Look Stout(float girth = 1.22f) => this with { Girth = girth };

    /// <summary>
    /// True if at least one of the given flags is set, not all of them, and false for None.
    /// </summary>
    public bool Has(Features feature) => (Face & feature) != 0;

    /// <summary>
    /// Has(Wear.Suit) is therefore true for a tie alone.
    /// </summary>
    public bool Has(Wear wear) => (Wear & wear) != 0;
}
