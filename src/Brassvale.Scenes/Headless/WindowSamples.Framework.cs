/*
 * Opens the two save windows, one with a callback that does nothing, the other with the game's own
 * packed save.
 */
namespace Brassvale.Scenes;

public static partial class WindowSamples
{
    private static void SaveSelectWindow(HeadlessGame game) => game.Open<SaveSelectWindow>(() => { });

    private static void SyncSavesWindow(HeadlessGame game) =>
        game.Windows.ForceOpenWindow<SyncSavesWindow>(game.Get<SaveSystem>().GetPackedSaveData());
}
