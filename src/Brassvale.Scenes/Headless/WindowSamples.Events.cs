namespace Brassvale.Scenes;

public static partial class WindowSamples
{
    private static void EventWindow(HeadlessGame game)
    {
        game.SetRank(game.Balance.MinRankToPlayEvent);
        game.Get<EventMileStoneSystem>().TryChangeMileStoneProgress(game.Balance.EventRewards[0].TargetCount);
        game.Open<EventWindow>();
    }

    private static void EventsWindow(HeadlessGame game)
    {
        game.SetRank(game.Balance.MinRankToPlayEvent);
        game.Open<EventsWindow>();
    }

    private static void EliteTycoonRoomItemsWindow(HeadlessGame game) =>
        game.Open<EliteTycoonRoomItemsWindow>(game.Get<TycoonRoomFactory>().Views[0], null);

    private static void EliteReturnToGameWindow(HeadlessGame game)
    {
        game.Get<EliteLevelOfflineSystem>().SetOfflineTime(5400);
        game.Open<EliteReturnToGameWindow>();
    }
}
