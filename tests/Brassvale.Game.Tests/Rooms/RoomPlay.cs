/*
 * Supplies the setup, lookups and gestures that the room tests share, as extension methods on the
 * running game. Start tunes the balance before the game begins. The lookups suppress null
 * warnings, so a wrong id surfaces as a null reference in the calling test.
 */
namespace Brassvale.Game.Tests;

/// <summary>Short ways to the rooms of a running game.</summary>
internal static class RoomPlay
{
    public const int Registration = 3, Cells = 4, Kitchen = 9;

    /// <summary>A game that earns nothing by itself, so that every coin can be accounted for.</summary>
    public static HeadlessGame Start(Action<BalanceConfig>? tune = null) => HeadlessGame.Start(new()
    {
        Balance = balance =>
        {
            // A cycle this long does not finish within a test, so no income is added to the cash
            // being counted.
            balance.IncomeOneCycleTime = 1e6f;
            balance.PrestigeForPrisoner = 0;
            // Runs last, so a test can override the two settings above.
            tune?.Invoke(balance);
        },
    });

    public static RoomViewConfig RoomRow(this BalanceConfig balance, int id) =>
        balance.RoomView(id, 0)!;

    public static TycoonRoomView Room(this HeadlessGame game, int id) => game.Get<TycoonRoomFactory>().GetById(id)!;

    public static TycoonItem RoomItem(this HeadlessGame game, int roomId, int itemId) =>
        game.Get<TycoonItemsFactory>().GetItem(roomId, itemId)!;

    public static TycoonRoomAutomateBubbleView StatusBubble(this HeadlessGame game, int roomId) =>
        game.Room(roomId).Find<TycoonRoomAutomateBubbleView>(includeInactive: true)!;

    public static GameParam Cash(this HeadlessGame game) => game.Purse(GameParamType.Soft);

    public static TycoonRoomItemsWindow TapRoom(this HeadlessGame game, int id)
    {
        game.Tap(game.Room(id));
        return game.Window<TycoonRoomItemsWindow>();
    }

    public static void MaxOutItems(this HeadlessGame game, int roomId)
    {
        var items = game.Get<TycoonItemsFactory>();
        // Items that need a higher room level are skipped. After raising the room, call this again
        // to cover the items that have come within reach.
        foreach (var item in items.GetAllRoomItems(roomId).Where(item => item.Config.RequiredLevel <= game.Room(roomId).Level))
            while (!item.IsCap()) items.Upgrade(item);
    }

    /// <summary>Two clicks, the second before any animation has ended.</summary>
    public static void DoubleClick(this HeadlessGame game, BaseButton button)
    {
        // Skips the wait after the first click. The second press calls OnClick directly, and the
        // final second lets what both started play out.
        game.Click(button, settle: false);
        button.OnClick();
        game.Run(1);
    }

    public static bool Says(this Node node, string text) => node.FindAll<UiLabel>().Exists(label => label.Text.Contains(text));
}
