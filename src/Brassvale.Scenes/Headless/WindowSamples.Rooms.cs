/*
 * Gives the room windows upgraded items or collected cards to show, and passes fixed numbers to
 * the two that only need an argument.
 */
namespace Brassvale.Scenes;

public static partial class WindowSamples
{
    private static void TycoonRoomItemsWindow(HeadlessGame game)
    {
        var items = game.Get<TycoonItemsFactory>();
        // One Upgrade call per entry: four for item 1 and two for item 2, in the same room 3 that
        // is opened next.
        foreach (var itemId in new[] { 1, 1, 1, 1, 2, 2 }) items.Upgrade(items.GetItem(3, itemId)!);
        game.Open<TycoonRoomItemsWindow>(game.Get<TycoonRoomFactory>().GetById(3));
    }

    private static void NewRoomWindow(HeadlessGame game) => game.Open<NewRoomWindow>(9);

    private static void NewBuildingWindow(HeadlessGame game) => game.Open<NewBuildingWindow>(2);

    private static void RoomCardsWindow(HeadlessGame game)
    {
        game.Get<RoomCardSystem>().AddCards(2, 5);
        game.Get<RoomCardSystem>().AddCards(3, 2);
        game.Open<RoomCardsWindow>();
    }
}
