/*
 * Shows the loading, waiting and tip windows by calling them directly, with CardsButton supplying
 * the element that both tips are attached to.
 */
namespace Brassvale.Scenes;

public static partial class WindowSamples
{
    private static void LoadingWindow(HeadlessGame game)
    {
        game.Window<LoadingWindow>().StartLoading(LoaderState.GameLoading);
        // A progress of 0.64, set after loading has started, leaves the sample part-way instead of
        // at either end.
        game.Window<LoadingWindow>().UpdateProgress(0.64f);
    }

    private static void WaitingWindow(HeadlessGame game) => game.Windows.ActivateWindow<WaitingWindow>();

    private static void TipsWindow(HeadlessGame game) =>
        game.Window<TipsWindow>().ShowTextInWorldSpace("LOADING_HINT_1".ToLocalized(), CardsButton(game));

    private static void ItemTipsWindow(HeadlessGame game) => game.Window<ItemTipsWindow>()
        .ShowTip(Sprites.Get("Hard"), "HARD".ToLocalized(), "TIP_HARD".ToLocalized(), CardsButton(game));

    /// <summary>
    /// The result is taken as present, so both tip samples need an interface that has this button.
    /// </summary>
    private static BaseGamePlayElement CardsButton(HeadlessGame game) => game.Windows.GetGamePlayElement(GamePlayElement.CharacterCardsButton)!;
}
