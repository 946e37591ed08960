/*
 * Shows the tutorial windows through their own methods, which take the tip or the button to point
 * at, instead of through Open.
 */
namespace Brassvale.Scenes;

public static partial class WindowSamples
{
    private static void TutorialWindow(HeadlessGame game)
    {
        game.Window<TutorialWindow>().ShowTips(17, TutorialSpeakerPosition.Left, "TUT_100_DESK".ToLocalized());
        game.Run(3);
    }

    private static void TutorialOverScreenWindow(HeadlessGame game)
    {
        var store = game.Windows.GetGamePlayElement(GamePlayElement.StoreButton)!.Button!;
        game.Window<TutorialOverScreenWindow>().ShowElement(store);
        // The arrow is a node of its own in the level, so it is handed the same button as the
        // overlay.
        game.Get<LevelSystem>().SceneRoot.Find<TutorialArrow>(includeInactive: true)!.Show(store);
    }
}
