namespace Brassvale.Game.Tests;

/// <summary>A first visit of the federal building and the precinct, walked through by their tutorials.</summary>
public sealed class EventLocationTutorialTests
{
    public static TheoryData<EventType, GameFlag, int> Locations => new()
    {
        { EventType.FBI, GameFlag.FBIEventOpened, FbiRooms.Registration },
        { EventType.Mecha, GameFlag.MechaEventOpened, MechaRooms.Registration },
    };

    [Theory]
    [MemberData(nameof(Locations))]
    public void TheTutorialFollowsAPrisonerToItsDepartureHasARoomItemBoughtAndOpensTheLocation(EventType type, GameFlag opened, int registration)
    {
        using var game = HeadlessGame.Start(new() { Balance = balance => (balance.BusTimer, balance.BusPrisoners) = (30, 2) });
        game.SkipToEvent(type);
        var calendar = game.Get<GameEventSystem>();

        // Only the location's own tutorial is played; the station's were over long ago.
        game.Get<ProjectSettings>().Tutorial = true;
        calendar.GoToEventScene();
        game.RunUntil(() => game.IsPlaying && game.Get<LevelSystem>().IsEvent());
        var flags = game.Get<GameFlags>();
        Assert.True(flags.Has(GameFlag.TutorialRunning));
        Assert.False(flags.Has(opened));
        var cabinet = game.Get<TycoonItemsFactory>().GetItem(registration, 3)!;
        Assert.Equal(0, cabinet.Level);

        // Played by pointer: the tips are tapped, and what the arrow shows is pressed.
        var region = game.Get<LevelSystem>().GetTutorialId();
        List<int> steps = [];
        game.FollowTutorial(patience: 120, log: where => steps.Add(int.Parse(where.Split('/', ' ')[1])));

        // Every step that waits for something was seen; those that go on at once pass within the frame they begin.
        TutorialStepAction[] atOnce = [TutorialStepAction.TycoonRoomWindowEnableGrid, TutorialStepAction.UnblockScroll, TutorialStepAction.SetGameFlag];
        Assert.True(flags.Has(opened));
        Assert.Equal(game.Balance.Tutorial.Where(row => row.Region == region && !atOnce.Contains(row.StepAction)).Select(row => row.StepId),
            steps.Distinct());
        Assert.Equal(1, cabinet.Level);
        game.RunUntil(() => !flags.Has(GameFlag.TutorialRunning), 10);
        game.AssertFree();
        Assert.Empty(game.TakeErrors());
    }
}
