/*
 * Maps character skins to the Look they are drawn with: colours, hair, face, wear, hat and girth.
 * Officer, Inmate and Boss fill in what a group has in common, and entries then adjust the result
 * with chained calls or a with expression; the remaining entries call the Look constructor
 * directly. Five prisoners are built first and kept in fields, because the table uses each of them
 * twice: as the prisoner and, through Released, as the citizen that prisoner becomes. The table is
 * built once, when the class is initialized, and People.Configs walks it to make one visual config
 * per entry.
 */
using static Brassvale.Game.Actors.CharacterSkin;
using static Brassvale.Scenes.Features;
using static Brassvale.Scenes.Hairdo;
using static Brassvale.Scenes.Wear;

namespace Brassvale.Scenes;

/// <summary>The cast. Officers wear blue and prisoners some orange, so that both read at a glance.</summary>
public static class Looks
{
    /// <summary>
    /// Colours are written as 0xRRGGBB and become a Color where they are passed on: Pale is red
    /// 255, green 220, blue 191. The rows are only a grouping, not a restriction: Grey and White
    /// also serve as skin for Boss7 and Boss11, and Wine is the hair of Card13.
    /// </summary>
    private const int Pale = 0xffdcbf, Fair = 0xffc9a0, Tan = 0xe8a872, Brown = 0xcf8f5a, Dark = 0xab6f45;
    private const int Black = 0x353952, Chestnut = 0x6e4026, Blond = 0xf7cf55, Ginger = 0xe2642b, Grey = 0xb9c0d0;
    private const int White = 0xf7f9ff;
    /// <summary>
    /// Blue and Navy are the top and legs that Officer hands out, Orange and Rust those of Inmate.
    /// Changing one of them recolours the whole group except where an entry sets its own, and also
    /// the entries that name the colour directly, such as Card16 in Blue.
    /// </summary>
    private const int Blue = 0x3d7bf0, Sky = 0x7db8ff, Navy = 0x2c4dab, Orange = 0xff9226, Rust = 0xf57a1a, Denim = 0x3f62a8;
    private const int Red = 0xf0483e, Wine = 0x9c2748, Pink = 0xff7ab8, Purple = 0x8e54e0, Green = 0x3cb865, Teal = 0x20b8b0;
    private const int Gold = 0xffc83d, Lime = 0xc8f03c, Khaki = 0xd9b779, Leather = 0x8f5a32, Slate = 0x4a5272, Olive = 0x66873f;

    /// <summary>
    /// These fields have to stay above All. Static initializers run in the order they are written,
    /// so if All came first it would read the fields before they were set, and both the Zek and the
    /// Citizen entries would be built from nothing. An edit to one of these lines changes the
    /// prisoner and the freed citizen together, which keeps the two recognisable as one person.
    /// </summary>
    private static readonly Look Inmate1 = Inmate(Fair, Bald, Chestnut, Stubble);
    private static readonly Look Inmate2 = Inmate(Dark, Crop, Black, Moustache);
    private static readonly Look Inmate3 = Inmate(Pale, Quiff, Blond, Scar);
    private static readonly Look Inmate4 = Inmate(Tan, Ponytail, Black, Lashes);
    /// <summary>
    /// Girth is not among the constructor arguments that Released passes, so it copies it
    /// separately. That is how Citizen5 keeps the build of this prisoner.
    /// </summary>
    private static readonly Look Inmate5 = Inmate(Pale, Fringe, Ginger, Beard).Stout();

    /// <summary>
    /// An index initializer overwrites instead of throwing, so if a skin is listed twice the last
    /// entry silently wins. A skin that is left out gets no config, and People.Figure then throws
    /// for it. A with expression applies after the whole chain before it and replaces the value
    /// outright: Card5 loses the cap that Officer gave it through Hat.None, and BusCop's Vest |
    /// Belt drops Uniform. To keep the uniform, the flag must be named again, as Card1 does with
    /// Uniform | ShortSleeves.
    /// </summary>
    public static IReadOnlyDictionary<CharacterSkin, Look> All { get; } = new Dictionary<CharacterSkin, Look>
    {
        [SimpleCop1] = Officer(Fair, Crop, Chestnut),
        [SimpleCop2] = Officer(Tan, Bun, Black, Lashes) with { Top = Sky },
        [SimpleCop3] = new Look(Navy, Black, Tan, Crop, Black, Frown, Vest | Belt | Badge).In(Hat.Helmet, Slate).Trim(Black),
        [SimpleCop4] = Officer(Brown, Bob, Chestnut, Headset | Lashes).In(Hat.Cap, Blue),
        [Warden1] = Officer(Pale, Crop, Grey, Moustache | Frown).Stout() with { Top = Denim },
        [BusCop] = Officer(Dark, Crop, Black, Shades).Trim(Lime) with { Wear = Vest | Belt },
        [CopMan] = Officer(Pale, Crop, Ginger, Moustache),
        [DefaultRunnerCharacter] = Officer(Tan, Crop, Blond).In(Hat.Cap, Navy),
        [Secretary] = new Look(Teal, Navy, Pale, Bob, Ginger, Lashes | Glasses, Skirt | Scarf | Badge).Trim(White),
        [Chef] = new Look(White, Slate, Fair, Crop, Black, Moustache, Scarf | Apron).In(Hat.Toque, White).Trim(Red).Stout(),
        [LaboratoryCop1] = new Look(White, Navy, Brown, Quiff, Black, Glasses, Coat | Badge).Trim(Blue),
        [WarehouseCop1] = new Look(Blue, Slate, Fair, Crop, Blond, Stubble, Apron | ShortSleeves).In(Hat.Cap, Navy).Trim(Khaki),
        [BuildingWorker] = new Look(White, Denim, Tan, Crop, Chestnut, Moustache, Vest | Belt).In(Hat.HardHat, Gold).Trim(Lime),
        [EliteEventCop1] = Officer(Pale, Crop, Chestnut, Moustache).In(Hat.Helmet, Navy),
        [EliteEventCop2] = Officer(Dark, Bob, Black, Lashes).In(Hat.Beret, Wine),
        [FBIEventCharacter1] = new Look(Navy, Navy, Fair, Crop, Black, Shades, Suit | Badge),
        [MechaCharacter1] = new Look(Teal, Slate, Tan, Bald, Black, Visor, Vest | Epaulettes).In(Hat.Helmet, White).Trim(White),
        [MechaPrisonerInCapsule] = Inmate(Grey, Bald, Grey, Visor).In(Hat.Antenna, Red),

        // A prisoner who is let go changes into one of these: the same face in its own clothes.
        [Citizen1] = Released(Inmate1, Green, Denim, ShortSleeves),
        [Citizen2] = Released(Inmate2, Sky, Leather, Shirt | Tie),
        [Citizen3] = Released(Inmate3, Khaki, Leather, Shirt | BowTie).Trim(Wine),
        [Citizen4] = Released(Inmate4, Purple, White, Scarf).Trim(Gold),
        [Citizen5] = Released(Inmate5, Red, Slate, Stripes | ShortSleeves).Trim(White),

        [Zek1] = Inmate1,
        [Zek2] = Inmate2,
        [Zek3] = Inmate3,
        [Zek4] = Inmate4,
        [Zek5] = Inmate5,
        [DangerZek] = Inmate(Tan, Mohawk, Black, Kerchief | Scar, Chain).Trim(Grey).Stout(1.3f),
        [DefaultRunnerCriminal] = Inmate(Tan, Crop, Black, Mask, Sack),

        [Criminal1] = Inmate(Fair, Crop, Chestnut, Stubble).In(Hat.Cap, Olive),
        [Criminal2] = Inmate(Pale, Crop, Black, Mask, Stripes | Sack).In(Hat.Beanie, Black).Trim(White),
        [Criminal3] = Inmate(Pale, Mohawk, Lime, Earrings, Chain | ShortSleeves),
        [Criminal4] = Inmate(Tan, Bob, Pink, Lashes | Glasses).In(Hat.Hood, Purple),
        [Criminal5] = Inmate(Fair, Flowing, Chestnut, Beard | Shades, Vest | ShortSleeves).In(Hat.Bandana, Red).Trim(Black).Stout(),
        [Criminal6] = Inmate(White, Curls, Teal, RedNose, BowTie).Trim(Purple),
        [Criminal7] = Inmate(Tan, Crop, Black, EyePatch | Beard, Belt).In(Hat.Pirate, Black),
        [Criminal8] = Inmate(Brown, Ponytail, Purple, Mask | Lashes, Belt | Sack),
        [Criminal9] = Inmate(Tan, Crop, Blond, Kerchief, Belt).In(Hat.Cowboy, Leather).Trim(Red),
        [Criminal10] = Inmate(Fair, Bald, Black, Kerchief, Belt).In(Hat.Hood, Black).Trim(Black),
        [Criminal11] = Inmate(Pale, Crop, Black, Scar | Moustache, Suit).In(Hat.Fedora, Slate),
        [Criminal12] = Inmate(Pale, Wild, Lime, Monocle, Apron).Trim(White),
        [Criminal13] = Inmate(White, Crop, Black, Lashes, Stripes | Scarf).In(Hat.Beret, Red).Trim(Black),
        [Criminal14] = Inmate(Brown, Flowing, Black, Lashes | Earrings, Skirt | Chain).In(Hat.Bandana, Purple),
        [Criminal15] = Inmate(Dark, Bald, Black, Mask, Belt | ShortSleeves | Cape).In(Hat.Hood, Green).Trim(Green).Stout(1.3f),
        [Criminal16] = Inmate(Fair, Crop, Black, Moustache, Cape | BowTie).In(Hat.TopHat, Black).Trim(Red),
        [Criminal17] = Inmate(Pale, Pigtails, Ginger, Beard, Belt).In(Hat.Viking, Grey).Stout(),
        [Criminal18] = Inmate(0xdcd8f7, Quiff, Black, Fangs, Cape | Shirt).Trim(Wine),

        [Card1] = Officer(Pale, Crop, Ginger).In(Hat.Cap, Blue) with { Top = Sky, Wear = Uniform | ShortSleeves },
        [Card2] = Officer(Fair, Quiff, Chestnut).Trim(Gold) with { Wear = Uniform | Epaulettes },
        [Card3] = Officer(Pale, Ponytail, Blond, Lashes),
        [Card4] = Officer(Brown, Crop, Black, Moustache).In(Hat.PoliceCap, White).Trim(Lime) with { Wear = Vest | Belt },
        [Card5] = Officer(Fair, Fringe, Chestnut, Moustache).Stout(1.35f).Trim(Pink) with { Hat = Hat.None },
        [Card6] = new Look(Sky, Navy, Dark, Curls, Black, Lashes | Headset | Earrings, Badge | Scarf | Skirt).Trim(Gold),
        [Card7] = new Look(Khaki, Slate, Fair, Crop, Black, Stubble, Coat | Tie | Belt).In(Hat.Fedora, Leather).Trim(White),
        [Card8] = new Look(White, Teal, Pale, Bun, Black, Lashes | Glasses, Coat | Badge).Trim(Teal),
        [Card9] = new Look(Black, Navy, Tan, Crop, Chestnut, Shades | Moustache, Badge | Belt | Scarf).In(Hat.Helmet, White)
            .Trim(Blue),
        [Card10] = new Look(Khaki, Denim, Tan, Crop, Grey, Moustache, Vest | Badge | Belt).In(Hat.Cowboy, White).Trim(Leather),
        [Card11] = new Look(Olive, Leather, Fair, Pigtails, Ginger, Lashes, Badge | Scarf | ShortSleeves).In(Hat.Cowboy, Khaki)
            .Trim(Gold),
        [Card12] = new Look(Navy, Black, Dark, Crop, Black, Beard | Frown, Vest | Badge | Belt).In(Hat.Beret, Red).Trim(Slate)
            .Stout(),
        [Card13] = new Look(Black, Black, Pale, Bob, Wine, Lashes | Shades | Earrings, Suit).Trim(Red),
        [Card14] = new Look(Leather, Olive, Brown, Quiff, Black, Shades | Headset, Scarf | Badge).Trim(White),
        [Card15] = new Look(Navy, White, Fair, Crop, White, Beard, Suit | Epaulettes | Badge).In(Hat.PoliceCap, White).Stout(),
        [Card16] = new Look(Blue, Slate, Grey, Bald, Grey, Visor, Badge | Vest | Epaulettes).In(Hat.Antenna, Red).Trim(Grey),
        [Card17] = new Look(Navy, Navy, Brown, Bob, White, Lashes | Earrings, Suit | Epaulettes | Badge | Skirt).Trim(Gold),
        [Card18] = new Look(Sky, Navy, Pale, Crop, Blond, Glasses, Vest | Belt).In(Hat.Cap, Gold).Trim(Gold).Stout(1.12f),
        [Card19] = new Look(Wine, Black, Tan, Flowing, Chestnut, Lashes | Monocle, Coat | Belt).In(Hat.Beret, Purple).Trim(White),
        [Card20] = new Look(White, Slate, Pale, Wild, White, Glasses | Moustache, Coat | BowTie).Trim(Green),
        [Card21] = new Look(White, White, Fair, Quiff, Chestnut, Wear: Uniform | Epaulettes).In(Hat.PoliceCap, White).Trim(Blue),
        [Card22] = new Look(Teal, Pink, Fair, Ponytail, Blond, Lashes | Shades, Scarf | Skirt | ShortSleeves).In(Hat.Fedora, Gold)
            .Trim(Pink),
        [Card23] = new Look(Red, Red, Pale, Crop, White, Beard | RedNose, Belt | Badge | Sack).In(Hat.Santa, Red).Stout(1.35f),
        [Card24] = new Look(Blue, Red, Tan, Quiff, Black, Mask, Cape | Belt | Badge).Trim(Red),
        [EliteCard1] = new Look(Slate, Navy, Tan, Crop, Black, Moustache, Vest | Belt | Badge).In(Hat.PoliceCap, Navy).Trim(Gold),
        [EliteCard2] = new Look(Purple, Black, Pale, Ponytail, Chestnut, Lashes | Shades, Coat | Badge).In(Hat.Beret, Purple)
            .Trim(Gold),
        [EliteCard3] = new Look(Black, Black, Dark, Bald, Black, Beard | Shades, Suit | Epaulettes | Badge).Trim(Purple).Stout(1.2f),

        [Boss1] = Boss(Black, Fair, Crop, Grey, Scar | Moustache, Suit).In(Hat.Fedora, Black).Trim(Red),
        [Boss2] = Boss(Wine, Tan, Flowing, Ginger, Lashes | EyePatch | Earrings, Coat | Belt | Epaulettes).In(Hat.Pirate, Wine)
            .Trim(White),
        [Boss3] = Boss(White, Pale, Wild, Purple, Monocle | Scar, Coat).Trim(Black),
        [Boss4] = Boss(Green, Fair, Fringe, White, Monocle | Moustache, Shirt | BowTie | Chain).In(Hat.TopHat, Slate).Trim(Gold),
        [Boss5] = Boss(Purple, Brown, Crop, Black, Mask | Beard, Cape | Chain).In(Hat.Crown, Gold).Trim(Red),
        [Boss6] = Boss(Olive, Pale, Crop, Grey, EyePatch, Epaulettes | Belt).In(Hat.Beret, Black),
        [Boss7] = Boss(Slate, Grey, Bald, Grey, Visor, Vest | Chain).In(Hat.Viking, Black).Trim(Red),
        [Boss8] = Boss(White, Dark, Curls, Black, Shades, Shirt | Chain),
        [Boss9] = Boss(Black, Pale, Bun, White, Lashes | Earrings, Cape | Skirt).Trim(Purple),
        [Boss10] = Boss(Black, Tan, Flowing, Black, Moustache, Scarf | Belt).In(Hat.Cowboy, Black).Trim(Gold),
        [Boss11] = Boss(Purple, White, Wild, Red, RedNose, BowTie | Stripes).Trim(Lime),
        [Boss12] = Boss(Wine, Fair, Bald, Black, Kerchief | Scar, Belt | Cape).In(Hat.Hood, Wine),
        [Boss13] = Boss(Teal, Pale, Flowing, Sky, Lashes, Skirt | Cape).In(Hat.Crown, White).Trim(White),
        [Boss14] = Boss(Leather, Brown, Mohawk, Red, Beard | Earrings, Vest | Chain | ShortSleeves),
        [Boss15] = Boss(Gold, Fair, Quiff, Gold, Shades, Suit | Chain),
    };

    /// <summary>
    /// The first two arguments are the colours of top and legs. An officer therefore starts out in
    /// a Blue top, Navy legs and a Navy police cap, and the entry changes only what differs:
    /// SimpleCop2 swaps the top for Sky and keeps the rest, SimpleCop4 calls In again for another
    /// hat. Leaving out face means no flags at all, a plain face without the frown that Inmate and
    /// Boss add.
    /// </summary>
    private static Look Officer(Color skin, Hairdo hair, Color hairColor, Features face = default) =>
        new Look(Blue, Navy, skin, hair, hairColor, face, Uniform).In(Hat.PoliceCap, Navy);

    /// <summary>
    /// Frown is added to whatever face is passed, so entries need not name it, and Released takes
    /// exactly that flag away again: Inmate1 has Stubble | Frown, Citizen1 only Stubble. The wear
    /// argument replaces the default and does not add to it. Criminal1 passes none and gets Number,
    /// while Criminal2 passes Stripes | Sack and has no Number; an entry that wants both must say
    /// so.
    /// </summary>
    private static Look Inmate(Color skin, Hairdo hair, Color hairColor, Features face, Wear wear = Number) =>
        new(Orange, Rust, skin, hair, hairColor, face | Frown, wear);

    /// <summary>Free again, and glad of it.</summary>
    private static Look Released(Look inmate, Color top, Color legs, Wear wear) =>
        new Look(top, legs, inmate.Skin, inmate.Hair, inmate.HairColor, inmate.Face & ~Frown, wear) { Girth = inmate.Girth };

    /// <summary>
    /// One suit colour gives both halves: the top takes it as it is and the legs a darker shade, so
    /// bosses pass one colour fewer than the plain constructor needs. The girth hangs on the face
    /// flags: with Lashes the factor is 1, otherwise 1.3. Boss2, Boss9 and Boss13 therefore stay
    /// slim and the other bosses are broad. Adding or removing Lashes on a boss thus changes the
    /// body as well as the face.
    /// </summary>
    private static Look Boss(Color suit, Color skin, Hairdo hair, Color hairColor, Features face, Wear wear) =>
        new Look(suit, suit.Darker(0.2f), skin, hair, hairColor, face | Frown, wear).Stout(face.HasFlag(Lashes) ? 1 : 1.3f);
}
