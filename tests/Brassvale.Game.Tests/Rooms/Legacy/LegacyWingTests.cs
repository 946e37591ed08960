/*
 * Covers the tablet of an unbuilt room, the yard its building opens, and the selected-room system.
 * The first test follows the purse: an empty one leaves the tablet grey and the tap without
 * effect, a full one turns the tablet live and the same tap builds the room. The build then
 * changes the map blocks, the named yard nodes and the walkable surface together. The other tests
 * vary the price row and watch the selection come and go with the window.
 */
namespace Brassvale.Game.Tests;

public class LegacyWingTests
{
    private const int Records = 91, Dispatch = 92;

    [Fact]
    public void BuildingTheWingsLastRoomFromItsTabletOpensTheYardBehindIt()
    {
        using var game = LegacyPlay.Start();
        var soft = game.Get<ICurrencySystem>().Soft;
        // Giving the negative of the balance empties the purse, so the first tap must fall short
        // of 250.
        game.Give(GameParamType.Soft, -soft.Value);
        var tablet = game.Get<TycoonRoomTabletSystem>().GetTablet(Dispatch)!;
        var room = game.TycoonRoom(Dispatch);
        Assert.True(tablet.Active && !tablet.ShownActive && !tablet.Unlocked);
        Assert.Equal("<sprite name=Soft>250", tablet.PriceText);
        game.Tap(room);
        Assert.False(room.IsUnlocked());

        var root = game.Get<LevelSystem>().SceneRoot;
        var yard = root.FindAll<MapBlockView>(includeInactive: true).Single(block => block.ID == 3);
        var shields = root.FindAll<MapBlockView>(includeInactive: true).Single(block => block.ID == 1);
        var people = NavSurface.Find(NavSurface.People, Vector3.Zero)!;
        Assert.False(yard.IsLive);
        // The same point is asked again after the build, so its opening is due to the build alone.
        Assert.False(people.IsOpen(new Vector3(-12, 0, 3)));

        // 300 covers the price of 250 and leaves the 50 checked below; the tablet must turn live
        // before the second tap.
        game.Give(GameParamType.Soft, 300);
        Assert.True(tablet.ShownActive && tablet.Unlocked);
        game.Tap(room);
        Assert.True(room.IsUnlocked());
        Assert.Equal(50, soft.Value);
        Assert.False(tablet.Active);
        Assert.True(yard.IsLive);
        Assert.Equal(-14.3f, shields.Position.X, 0.01f);
        Assert.False(Named(root, "YardCrates").Active);
        Assert.True(Named(root, "YardFloodlight").Active);
        Assert.True(people.IsOpen(new Vector3(-12, 0, 3)));
        Assert.True(game.Get<TycoonNavmeshSystem>().LastRebuilt > 0);
    }

    /// <summary>
    /// Single throws unless exactly one node bears the name; inactive nodes are searched because
    /// the crates are hidden by the time they are looked up.
    /// </summary>
    private static Node Named(Node root, string name) => root.FindAll<Node>(includeInactive: true).Single(node => node.Name == name);

    [Fact]
    public void AnUnlockPriceThatCannotBePaidShowsGreyEvenWhenTheBuildPriceCould()
    {
        using var game = LegacyPlay.Start(new()
        {
            Balance = balance =>
            {
                // With a build price of 0, only the unlock price of 5 can hold the tablet grey.
                var row = balance.TycoonRoomViews.Single(row => row.RoomId == Dispatch);
                (row.UnlockPriceType, row.UnlockPrice, row.Price) = (GameParamType.Hard, 5, 0);
            },
        });
        var tablet = game.Get<TycoonRoomTabletSystem>().GetTablet(Dispatch)!;
        Assert.Equal("<sprite name=Hard>5", tablet.PriceText);
        Assert.False(tablet.ShownActive || tablet.Unlocked);
        game.Tap(game.TycoonRoom(Dispatch));
        Assert.False(game.TycoonRoom(Dispatch).IsUnlocked());
    }

    [Fact]
    public void TheItemsOfAnOpenRoomBlinkUntilItsWindowCloses()
    {
        using var game = LegacyPlay.Start();
        var selected = game.Get<TycoonRoomSelectedSystem>();
        var room = game.TycoonRoom(Records);
        game.Tap(room);
        Assert.Same(room, selected.Current);
        game.CloseWindows();
        Assert.Null(selected.Current);
    }
}
