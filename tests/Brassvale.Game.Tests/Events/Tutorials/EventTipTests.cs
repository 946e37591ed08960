namespace Brassvale.Game.Tests;

/// <summary>
/// The tips of an event location's first tutorial hold the world from the first one on, until a step lets it go or names
/// the one thing in it to tap, and the tutorial's end hands the player a free world.
/// </summary>
public sealed class EventTipTests
{
    [Theory]
    [InlineData(EventType.London)]
    [InlineData(EventType.FBI)]
    [InlineData(EventType.Mecha)]
    public void TheTipsHoldTheWorldUntilTheTutorialLetsItGoAndItsEndSetsItFree(EventType type)
    {
        using var game = Enter(type);
        var (tutorial, input) = (game.Tutorial(), game.Get<InputSystem>());
        var region = tutorial.CurrentTutorialId.IntValue;
        var roomId = TutorialParams.Whole(game.Balance.Tutorial
            .First(row => row.Region == region && row.StepAction == TutorialStepAction.TycoonRoomWindowChooseItem).StepActionParam1);
        var room = game.Get<TycoonRoomFactory>().GetById(roomId)!;
        var roomWindow = game.Window<EliteTycoonRoomItemsWindow>();
        List<string> wrong = [];
        var (tips, tappedWhileHeld, pressedAside) = (0, false, false);

        game.FollowTutorial(patience: 120, log: where =>
        {
            if (game.Window<TutorialWindow>().Active)
            {
                tips++;
                if (game.Arrow().IsShowing) wrong.Add($"{where}: the arrow shows beside the tip");
                if (BaseButton.AllowedButton is { } only) wrong.Add($"{where}: only {only} takes a press");
                if (!input.AreTapsBlocked || !input.IsDragBlocked)
                    wrong.Add($"{where}: the world takes {string.Join(" and ", Free(input))}");
            }
            else if (tips > 0 && !tappedWhileHeld && tutorial.NextStepCondition == TutorialNextStepCondition.Action
                     && ButtonCollider.AllowedView is null && TapTheRoom(game, room))
            {
                // While the location's people go about what the tip told, a tap on a room opens nothing.
                tappedWhileHeld = true;
                if (game.ShownWindows is [var opened, ..]) wrong.Add($"{where}: a tap on room {roomId} opened {opened.Name}");
                game.CloseWindows();
            }
            else if (tutorial.GetConfig()?.StepAction == TutorialStepAction.TycoonRoomWindowChooseItem)
            {
                // Only the item that the arrow shows takes the press: the window's own close button does not.
                pressedAside = true;
                game.Run(0.5f);
                game.Click(roomWindow.CloseButton!);
                if (!roomWindow.IsLive) wrong.Add($"{where}: the close button closed the room's window");
            }
        });

        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
        Assert.True(tips > 0 && tappedWhileHeld && pressedAside, $"{tips} tips, tapped {tappedWhileHeld}, pressed {pressedAside}.");
        game.RunUntil(() => !tutorial.IsRunning, 10);
        game.AssertFree();
        Assert.Equal((-1, -1), (tutorial.CurrentTutorialId.IntValue, tutorial.CurrentStepIndex.IntValue));

        // The world is the player's again: a room opens to a tap.
        game.Tap(room);
        Assert.True(roomWindow.IsLive, $"After the tutorial a tap on room {roomId} opens nothing.");
        Assert.Empty(game.TakeErrors());
    }

    private static IEnumerable<string> Free(InputSystem input)
    {
        if (!input.AreTapsBlocked) yield return "taps";
        if (!input.IsDragBlocked) yield return "drags";
    }

    /// <summary>Taps the room once the camera has stopped on its way; false when it cannot be tapped as the camera stands.</summary>
    private static bool TapTheRoom(HeadlessGame game, BaseRoomView room)
    {
        if (game.Get<GameCamera>().IsFocus) return false;
        try
        {
            game.Tap(room);
            return true;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    [Theory]
    [InlineData(EventType.London)]
    [InlineData(EventType.FBI)]
    public void ALocationLeftAfterATipLeavesTheStationsWorldFree(EventType type)
    {
        using var game = Enter(type, eventToldOf: true);
        game.FollowTutorial(until: () => game.Tutorial().GetConfig()?.StepId > 1);
        game.Run(1);
        var leave = game.Windows.GetGamePlayElement(GamePlayElement.LeaveEventLocButton)!.Button!;
        game.Click(leave);
        game.RunUntil(() => game.IsPlaying && !game.Get<LevelSystem>().IsEvent());
        game.CloseWindows();
        Assert.False(game.Tutorial().IsRunning, $"{game.Where()} runs in the station.");
        var input = game.Get<InputSystem>();
        Assert.True(!input.AreTapsBlocked && !input.IsDragBlocked, $"The station's world takes only {string.Join(" and ", Free(input))}.");
        game.Tap(game.Get<TycoonRoomFactory>().GetById(StationRooms.Registration)!);
        Assert.NotEmpty(game.ShownWindows);
        Assert.Empty(game.TakeErrors());
    }

    private static HeadlessGame Enter(EventType type, bool eventToldOf = false)
    {
        var game = HeadlessGame.Start(new() { Balance = balance => (balance.BusTimer, balance.BusPrisoners) = (30, 2) });
        game.SkipToEvent(type);
        // The station's tip about the events, seen when the first came round.
        if (eventToldOf) game.Get<GameFlags>().Set(GameFlag.EventTutorialFinished);
        game.Get<ProjectSettings>().Tutorial = true;
        game.Get<GameEventSystem>().GoToEventScene();
        game.RunUntil(() => game.IsPlaying && game.Get<LevelSystem>().IsEvent());
        game.RunUntil(() => game.Tutorial().IsRunning, 10);
        return game;
    }
}
