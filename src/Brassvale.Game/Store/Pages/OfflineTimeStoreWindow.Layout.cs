/*
 * Gives the base window its content; the limit button shares its product id with the window it
 * opens.
 */
namespace Brassvale.Game.Store;

public sealed partial class OfflineTimeStoreWindow
{
    public OfflineTimeStoreWindow() : base("OFFLINE_TIME_STORE_WINDOW_TITLE", "Clock",
        new OfflineStoreWindowGroup("STORE_GROUP_OFFLINE", new OfflineStoreItemUi(15), new OfflineStoreItemUi(16)),
        new OfflineLimitButton(OfflineLimitWindow.ProductId))
    {
    }
}
