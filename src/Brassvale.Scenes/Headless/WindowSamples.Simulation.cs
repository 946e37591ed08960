/*
 * Opens a window and clicks one of its tutorial buttons, so the sample shows the state after the
 * click.
 */
namespace Brassvale.Scenes;

public static partial class WindowSamples
{
    private static void OrdersWindow(HeadlessGame game) => game.Click(game.Open<OrdersWindow>().GetTutorialButton(2));

    private static void SlotItemsWindow(HeadlessGame game) => game.Click(game.Open<SlotItemsWindow>().GetTutorialButton(1)!);
}
