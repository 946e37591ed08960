/*
 * Presses an unfinished task in the location's task list and reads the tip that appears. Each data
 * row names the event, the task type to look for and the text key expected, so the same task is
 * checked under each location's own wording. The game enters the location first, since the list
 * and its tasks are those of the running level.
 */
namespace Brassvale.Game.Tests;

/// <summary>An unfinished task pressed in the federal building or the precinct shows the location's own tip.</summary>
public sealed class EventLocationTaskGuideTests
{
    public static TheoryData<EventType, GameEvents, string> Tips => new()
    {
        { EventType.FBI, GameEvents.ElitePrisonerLeave, "TASK_TIP_FREE_PRISONER_FBI" },
        { EventType.FBI, GameEvents.EventOnlineTime, "TASK_TIP_ONLINE_TIME_FBI" },
        { EventType.Mecha, GameEvents.ElitePrisonerLeave, "TASK_TIP_FREE_PRISONER_MECHA" },
        { EventType.Mecha, GameEvents.EventOnlineTime, "TASK_TIP_ONLINE_TIME_MECHA" },
    };

    [Theory]
    [MemberData(nameof(Tips))]
    public void PressingTheTaskShowsTheLocationsWordingOverItsEntry(EventType type, GameEvents task, string token)
    {
        using var game = HeadlessGame.Start();
        game.SkipToEvent(type);
        game.Get<GameEventSystem>().GoToEventScene();
        game.RunUntil(() => game.IsPlaying && game.Get<LevelSystem>().IsEvent());
        game.CloseWindows();

        var list = game.Window<TaskListWindowElite>();
        // Completed tasks are passed over, as the tip belongs to one still to be done.
        var entry = list.Items.First(item => item.Task is { IsCompleted: false } shown && shown.Type == task);
        // The entries slide in from the edge as the location opens.
        game.RunUntil(() => entry.Button.Offset == Vector2.Zero, 2);
        game.Click(entry.Button);
        game.Run(0.5f);

        var tips = game.Window<TipsWindow>();
        Assert.True(tips.IsLive);
        var text = tips.FindAll<UiLabel>().Single().Text;
        // The needed count is put in place of %1 on both sides, so the comparison rests on the
        // wording around it.
        Assert.Equal(token.ToLocalized().Replace("%1", $"{entry.Task!.NeedCount}"), text.Replace("%1", $"{entry.Task.NeedCount}"));
        Assert.DoesNotContain("jail", text, StringComparison.OrdinalIgnoreCase);
        Assert.Empty(game.TakeErrors());
    }
}
