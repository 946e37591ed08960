/*
 * Builds the canvas that MainScene adds to its root next to the systems and the camera. Its order
 * of 10, where the level canvases keep the default, is what lays these windows above theirs.
 */
namespace Brassvale.Scenes;

/// <summary>The windows of the main scene, which outlive every level and lie above its interface.</summary>
public static class ProjectInterface
{
    /// <summary>
    /// LoadingWindow holds one loader per LoaderState, and the same loader class serves several
    /// states with other arguments, so a new state needs an entry of its own here.
    /// </summary>
    public static UiCanvas Build() => new UiCanvas(order: 10).With(
        new WaitingWindow(),
        new SaveSelectWindow(),
        new SyncSavesWindow(),
        new SyncSuccessWindow(),
        new LoadingWindow(
            new GameLoadingWindow(),
            new TravelLoader(LoaderState.NextLevelLoading, "HEADING_TO_THE_POLICE_STATION"),
            new MiniGameLoadingWindows(LoaderState.LevelLoading, CarMoveDirection.Left),
            new MiniGameLoadingWindows(LoaderState.LoadingMiniGame, CarMoveDirection.Right),
            new MiniGameLoadingWindows(LoaderState.RestartMiniGame, CarMoveDirection.Right),
            new EventLoadingWindow(LoaderState.EliteEventEnter),
            new EventLoadingWindow(LoaderState.FbiEventEnter),
            new EventLoadingWindow(LoaderState.MechaEventEnter)),
        new NoConnectionWindow(),
        new PrivacyPolicyWindow(),
        new LegalTextWindow(),
        new UpdateVersionWindow(),
        new OnAppUpdateWindow { IgnoreAnimations = true },
        new LoadFailedWindow());
}
