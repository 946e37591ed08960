/*
 * Opens the windows that report rewards, ranks, tasks and time away, each from fixed sample data
 * or from what the running game holds.
 */
namespace Brassvale.Scenes;

public static partial class WindowSamples
{
    private static void BoxOpeningWindow(HeadlessGame game)
    {
        // The claim with box set comes first, because the window is only fetched afterwards and
        // not opened here.
        game.Get<IRewardSystem>().ClaimRewards(RewardText.List("Box3-1-3;Hard-25"), GetRewardPlace.Task, box: true);
        var window = game.Window<BoxOpeningWindow>();
        window.TapButton.SimulateClick();
        // The tap gets two seconds of game time before the skip is pressed.
        game.Run(2);
        window.SkipButton.SimulateClick();
        game.Run(1);
    }

    private static void BoxInfoWindow(HeadlessGame game) => game.Open<BoxInfoWindow>(game.Get<IInAppSystem>().GetInAppById(2));

    private static void NewRankWindow(HeadlessGame game) =>
        game.Open<NewRankWindow>(new RankConfig { Id = 17, Rewards = RewardText.List("Soft-13000;Hard-10;AdTickets-1") });

    private static void NewTaskWindow(HeadlessGame game) => game.Open<NewTaskWindow>(game.Get<GameTaskSystem>().Tasks[0]);

    private static void ReturnToGameWindow(HeadlessGame game)
    {
        game.Get<LevelOfflineSystem>().SetOfflineTime(4500);
        game.Open<ReturnToGameWindow>();
    }
}
