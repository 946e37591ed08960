/*
 * Plays the first station's tutorial from start to finish through its real tips, buttons and
 * rooms, and tests separately how a prisoner is held at a desk. The long test lets ActOnTutorial
 * choose each action and records the steps it sees, then compares them with the balance sheet's
 * rows. IsWaited narrows both sides to steps that last long enough to be seen. The second test
 * adds a short tutorial of its own to the balance and checks the step index as the hold is set and
 * released.
 */
namespace Brassvale.Game.Tests;

public class LegacyTutorialTests
{
    /// <summary>
    /// The cases cover a mini-game with a boss, the same one without a boss, and a narrow screen
    /// where the pointer has less room to reach buttons.
    /// </summary>
    [Theory]
    [InlineData(1, 1280)]
    [InlineData(0, 1280)]
    [InlineData(1, 450)]
    public void TheFirstStationsTutorialIsPlayedThroughByPointer(int bossId, int width)
    {
        using var game = HeadlessGame.Start(new()
        {
            Width = width, Height = 800, Tutorial = true, Balance = balance => balance.MiniGames.Find(row => row.Id == 1)!.BossId = bossId,
        });
        // The flag is removed before the level is visited, so that the visit finds the tutorial
        // unfinished and starts it.
        game.Get<GameFlags>().Remove(GameFlag.TutorialFinished);
        game.VisitLevel(LegacyStation.LevelId);
        var tutorial = game.Get<TutorialSystem>();
        var flags = game.Get<GameFlags>();
        Assert.True(tutorial.IsRunning);
        Assert.Equal(LegacyStation.LevelId, tutorial.CurrentTutorialId.IntValue);
        var rows = game.Balance.Tutorial.Where(row => row.Region == LegacyStation.LevelId).ToList();
        // Steps and rows must match one to one and in order, since the comparison at the end takes
        // its expected order from the rows.
        Assert.Equal(rows.Select(row => row.StepAction), tutorial.Steps.Select(step => step.Row.StepAction));
        game.Give(GameParamType.Soft, 500);

        List<TutorialStepAction> seen = [];
        var spawner = game.Get<SpawnPrisonerSystem>();
        var lastStep = -1;
        var heldForTips = false;
        // The value counts turns of the loop at a tenth each, not game time, since a turn that
        // clicks or taps need not run the clock. The limit of 400 is therefore about 4000 turns.
        for (var seconds = 0f; tutorial.IsRunning; seconds += 0.1f)
        {
            // A step can last for many turns, so it is recorded only when the index has changed
            // since the last recorded one.
            if (tutorial.GetConfig() is { } row && tutorial.CurrentStepIndex.IntValue != lastStep)
            {
                lastStep = tutorial.CurrentStepIndex.IntValue;
                seen.Add(row.StepAction);
            }

            Assert.True(seconds < 400, $"The tutorial stands still at {seen.LastOrDefault()}.");
            // The booking waits, shortened, while the tips about it are read.
            if (tutorial.GetConfig() is { StepActionParam1: "TUT_90_REGISTRATION_CYCLE" } && game.Window<TutorialWindow>() is { Active: true })
            {
                var first = (PrisonerBehaviour)game.Get<CharacterLogicSystem>().GetLogic(CharacterBehaviourType.Prisoner)!;
                // The target of 2 is the shortened cycle, and the pause keeps it from running out
                // while the tip is open.
                Assert.True(first.CycleProgress is { IsPaused: true, TargetValue: 2 });
                Assert.Equal(PrisonerBehaviour.RegistrationRoomId, first.RoomId);
                heldForTips = true;
            }

            game.ActOnTutorial(tutorial);
        }

        // Every step is reached in its turn, and the tutorial leaves the station running on its own. Without a boss
        // there is nobody to follow in, so that step ends at once.
        Assert.Equal(rows.Select(row => row.StepAction).Where(IsWaited).Where(action => bossId > 0 || action != TutorialStepAction.FocusOnBoss),
            seen.Where(IsWaited));
        // The checks on the held booking sit inside a condition, so this makes sure that they ran
        // at least once.
        Assert.True(heldForTips);
        Assert.True(flags.Has(GameFlag.TutorialFinished));
        Assert.True(flags.Has(GameFlag.TycoonRoom4Opened));
        Assert.False(spawner.Timer.IsPaused);
        // A boss stands in the boss room only in the cases with a boss id above zero. With id 0
        // the room must stay empty.
        Assert.Equal(bossId > 0, game.Get<BossRoomView>().Boss != null);
        Assert.True(game.Get<ClickerRoomTabletSystem>().GetTablet(2)!.Active);
        Assert.Empty(game.TakeErrors());
    }

    // Steps that end at once start and finish inside one frame, so the loop above never sees them.
    private static bool IsWaited(TutorialStepAction action) => action is TutorialStepAction.ShowTips
        or TutorialStepAction.TutorialScene or TutorialStepAction.TutorialPlayerStart
        or TutorialStepAction.FocusOnFirstPrisonerToClickerRoom1 or TutorialStepAction.PressClickerRoomBubbleButton
        or TutorialStepAction.FirstPrisonerCameToBlockC or TutorialStepAction.ClickerRoomWindowOpen
        or TutorialStepAction.ClickerRoomWindowPressButton or TutorialStepAction.ClickerRoomWindowClose
        or TutorialStepAction.FocusOnClickerRoom or TutorialStepAction.FocusOnBossCar or TutorialStepAction.FocusOnBoss
        or TutorialStepAction.ArrivedFirstPrisonerToTycoonRoom1 or TutorialStepAction.FirstPrisonerTycoonRoom1StartCycle
        or TutorialStepAction.CycleEndPrisonersTycoonRoom1 or TutorialStepAction.FocusOnFirstPrisonerToTycoonRoom2
        or TutorialStepAction.CycleEndPrisonersTycoonRoom2 or TutorialStepAction.FocusOnTycoonRoom;

    [Fact]
    public void AHeldPrisonerStaysAtTheDeskWhenItsCycleEndsAndGoesOnToTheSearchRoomWhenReleased()
    {
        using var game = LegacyPlay.Start();
        game.Get<ProjectSettings>().Tutorial = true;
        // A tutorial id that no sheet row uses.
        const int region = 89;
        // Block and unblock stand on either side of a tip, so the hold lasts exactly until the
        // test presses the tip's button.
        TutorialStepAction[] actions = [TutorialStepAction.SpeedUpPoliceCars, TutorialStepAction.BlockPrisoners,
            TutorialStepAction.ShowTips, TutorialStepAction.UnblockPrisoners, TutorialStepAction.ShowTips];
        game.Balance.Tutorial.AddRange(actions.Select((action, i) =>
            new TutorialConfig { Region = region, StepId = i + 1, StepAction = action, StepActionParam1 = "TUT_90_CYCLE" }));
        var logic = game.Get<CharacterLogicSystem>();
        game.RunUntil(() => logic.GetBehaviors(CharacterBehaviourType.Prisoner).Count > 0, 60);
        var prisoner = (PrisonerBehaviour)logic.GetBehaviors(CharacterBehaviourType.Prisoner)[0];
        // The hold has to begin while the booking is under way, because the test is about a cycle
        // that ends during the hold.
        game.RunUntil(() => prisoner.State == PrisonerBehaviour.LogicState.Cycle, 60);

        // No first-generation patrol car drives here, so the speed-up goes on at once, as the hold does.
        var tutorial = game.Get<TutorialSystem>();
        tutorial.StartTutorial(region, 1);
        // The index counts from zero: steps 0 and 1 finish within the start call, and the run
        // stops at the tip, index 2.
        Assert.Equal(2, tutorial.CurrentStepIndex.IntValue);
        var held = prisoner.Character.Position;
        // The booking ends within this time and sends it on to the search room, but it keeps to the desk.
        game.Run(20);
        Assert.Null(prisoner.CycleProgress);
        // The prisoner already belongs to the search room although it has not moved, so the hold
        // stops the walk and not the choice of the next room.
        Assert.Equal(PrisonerBehaviour.SearchRoomId, prisoner.RoomId);
        Assert.Equal(held, prisoner.Character.Position);

        game.Click(game.Window<TutorialWindow>().Button);
        // Pressing the tip ends step 2, the unblock at 3 finishes at once, and the run rests on
        // the last tip, index 4.
        Assert.Equal(4, tutorial.CurrentStepIndex.IntValue);
        Assert.False(prisoner.IsBlocked);
        // Waiting for a running cycle as well as the state shows that the released prisoner has
        // reached the search room's desk and started there.
        game.RunUntil(() => prisoner is { State: PrisonerBehaviour.LogicState.Cycle, CycleProgress: not null }, 60);
        Assert.Equal(PrisonerBehaviour.SearchRoomId, prisoner.RoomId);
        Assert.Empty(game.TakeErrors());
    }
}
