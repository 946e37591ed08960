/*
 * Follows the event button through three stages: hidden before events are available, visible but
 * refusing below the needed rank, and finally leading through the events list into the event
 * scene.
 */
namespace Brassvale.Game.Tests;

public sealed class EventButtonTests
{
    [Fact]
    public void TheButtonWaitsForEventsToOpenThenSaysWhatRankTheyNeedAndLaterLeadsIn()
    {
        using var game = HeadlessGame.Start();
        var button = game.Windows.GetGamePlayElement(GamePlayElement.EventButton)!;
        Assert.False(button.Active);

        game.Get<GameFlags>().Set(GameFlag.GameEventAvailable);
        // The button appears with running time, not at the moment the flag is set.
        game.Run(0.5f);
        Assert.True(button.Active);
        game.Click(button.Button!);
        Assert.DoesNotContain(game.ShownWindows, window => window is EventsWindow);

        game.SetRank(game.Balance.MinRankToPlayEvent);
        game.Click(button.Button!);
        var list = Assert.IsType<EventsWindow>(game.ShownWindows[^1]);
        game.Click(list.Items[0].ActionButton);
        game.RunUntil(() => game.IsPlaying && game.Get<LevelSystem>().IsEvent());
        Assert.Equal(EliteGameComponent.Scene, game.Get<LevelSystem>().SceneRoot.Name);
    }
}
