/*
 * Describes four jail rooms as data: each recipe lists its doors, its numbered items, mostly a
 * line of standing points, and a Fixtures function that draws the decoration when it is given a
 * MeshBuilder. Places are metres-like units local to the room, so a recipe can be changed without
 * regard to where its JailPlan entry puts the room. Item numbers start at 1 again in each room,
 * and All gathers the recipes for callers that need to walk through them.
 */
using static Brassvale.Scenes.JailFurniture;
using static Brassvale.Scenes.Paints;
using static Brassvale.Scenes.RoomRecipe;

namespace Brassvale.Scenes;

/// <summary>The jail's indoor rooms, in their own coordinates. The mine is open ground and has no recipe.</summary>
public static class JailRooms
{
    private static readonly Color Concrete = 0xd9d4c7, Bars = 0x4a5272;

    /// <summary>
    /// Line begins in front of the booking desk (z 2.34 against the desk's 2.7) and steps back to z
    /// 0.5 near the south door, so the order of its points matters.
    /// </summary>
    public static readonly RoomRecipe RegistrationRoom = new(JailPlan.Registration, 5, 0xf4d9a6, 0xfff3dc, 0xe98a3b)
    {
        Doors = [South(3.5f)],
        Items =
        [
            new(1, Booking, 2.4f, 2.7f), new(2, Bench, 0.45f, 1.4f, 90), new(3, MugshotCamera, 0.9f, 3.55f),
            new(4, Scanner, 4.6f, 2.6f, 90),
        ],
        Line = [new(2.4f, 2.34f, 0, Stances.Answer), new(3.2f, 1.75f, 315), new(3.9f, 1.2f, 0), new(4, 0.5f, 0)],
        Fixtures = m => m.WallClock(2.4f, Back).Framed(3.6f, 0.42f, Back, 0.8f, 0.34f, Bark, Card)
            .Rug(2.4f, 1.4f, 1.6f, 0.9f, 0xffbd6b).Word("BOOKING", 1.85f, 0.62f, Back - 0.025f, 0.04f, Ink),
    };

    public static readonly RoomRecipe CheckOutRoom = new(JailPlan.CheckOut, 5, 0xc9e7c5, 0xf1fbef, 0x3fb36b)
    {
        Doors = [South(0.5f)],
        Items =
        [
            new(1, ReleaseDesk, 2.5f, 2.75f), new(2, ClothesRack, 4.1f, 3.6f), new(3, Lockers, 0.7f, 3.72f),
            new(4, Turnstile, 4.4f, 1.1f, 90),
        ],
        Line = [new(2.5f, 2.2f, 0, "talk"), new(1.8f, 1.7f, 45), new(1.1f, 1.25f, 0), new(1, 0.5f, 0)],
        Fixtures = m => m.Word("RELEASE", 1.95f, 0.62f, Back - 0.025f, 0.04f, Ink).WallWindow(4, Back)
            .Rug(2.5f, 1.5f, 1.4f, 0.8f, 0x8fd69b).Pot(4.6f, 0, 0.4f, 0.28f, White),
    };

    public static readonly RoomRecipe KitchenRoom = new(JailPlan.Kitchen, 6, 0xf6e7b8, 0xfffbe9, 0xe2b53a)
    {
        Doors = [South(0.5f)],
        Items =
        [
            new(1, ServingCounter, 3.4f, 3.35f), new(2, Table, 1.9f, 1.15f), new(3, Table, 3.4f, 1.15f), new(4, Stove, 5.4f, 3.7f),
            new(5, Table, 4.9f, 1.15f),
        ],
        Line = [new(3.4f, 2.85f, 0), new(2.7f, 2.85f, 90), new(2, 2.85f, 90), new(1.3f, 2.6f, 45), new(1, 1.9f, 0)],
        Fixtures = m => m.Word("CANTEEN", 2.85f, 0.66f, Back - 0.025f, 0.04f, Ink).Shelves(1, 3.8f, 1, 0.22f, 3, Bark)
            .Crate(5.6f, 0, 0.4f, 0.26f, Card).Barrel(5.65f, 0.9f, Blue),
    };

    /// <summary>
    /// Six cells come from one formula: i = 0 gives item 1 at x 1.4 and i = 5 gives item 6 at x
    /// 7.4. No Line is set here.
    /// </summary>
    public static readonly RoomRecipe CellsRoom = new(JailPlan.Cells, 7.5f, 0xcdd4e8, 0xe6ebf7, 0x6673c9)
    {
        Doors = [South(0.5f)],
        Items = [.. Enumerable.Range(0, 6).Select(i => new ItemPlace(i + 1, Cell, 1.4f + i * 1.2f, 3.3f))],
        Fixtures = m => m.Flat(3.75f, 0.004f, 1.6f, 7, 0.5f, Concrete).Word("BLOCK A", 6.6f, 0.62f, 1.2f, 0.035f, Bars),
    };

    /// <summary>
    /// Must stay below the four recipes: static initialisers run in textual order, and a list built
    /// above them would hold nulls.
    /// </summary>
    public static IReadOnlyList<RoomRecipe> All { get; } = [RegistrationRoom, CheckOutRoom, KitchenRoom, CellsRoom];
}
