namespace Brassvale.Game.Tests;

/// <summary>
/// An event's opening tutorial left halfway, by the leave button or by a closed or killed game, starts again from its
/// first step, but what was earned and bought in it stays, and the tutorial still ends on the location as it is then.
/// </summary>
public sealed class EventTutorialLeaveTests
{
    public enum Way { Leave, Close, Kill }

    public static TheoryData<EventType, Way> Cases => new()
    {
        { EventType.London, Way.Leave }, { EventType.London, Way.Kill },
        { EventType.FBI, Way.Leave }, { EventType.FBI, Way.Close }, { EventType.FBI, Way.Kill },
        { EventType.Mecha, Way.Leave }, { EventType.Mecha, Way.Kill },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void WhatTheFirstTutorialEarnedAndBoughtStaysAndItEndsWhenTakenUpAgain(EventType type, Way way)
    {
        var tutorials = false;
        using var game = HeadlessGame.Start(new()
        {
            Balance = balance => (balance.BusTimer, balance.BusPrisoners) = (30, 2),
            Settings = settings => settings.Tutorial |= tutorials,
        });
        game.SkipToEvent(type);
        (tutorials, game.Get<ProjectSettings>().Tutorial) = (true, true);
        EnterEvent(game);
        var region = game.Get<LevelSystem>().GetTutorialId();
        var buy = game.Balance.Tutorial.First(row => row.Region == region && row.StepAction == TutorialStepAction.TycoonRoomWindowChooseItem);
        var (room, itemId) = (TutorialParams.Whole(buy.StepActionParam1), TutorialParams.Whole(buy.StepActionParam2));

        // Past the purchase, then a while of play before the tutorial's last tip.
        game.FollowTutorial(until: () => game.Tutorial().GetConfig()?.StepId > buy.StepId + 2, patience: 120);
        Assert.Equal(1, game.Get<TycoonItemsFactory>().GetItem(room, itemId)!.Level);
        game.Run(20);
        var money = EventSoft(game);

        switch (way)
        {
            case Way.Leave:
                game.Get<IEventLocationChanger>().LeaveEventLocation();
                game.RunUntil(() => game.IsPlaying && !game.Get<LevelSystem>().IsEvent());
                break;
            default:
                game.Restart(kill: way == Way.Kill);
                break;
        }

        if (game.Get<LevelSystem>().IsEvent() == false) EnterEvent(game);
        Assert.Equal(1, game.Get<TycoonItemsFactory>().GetItem(room, itemId)!.Level);
        Assert.InRange(EventSoft(game), money - Lost(game), float.MaxValue);

        // It runs again from its first step, on a location that has moved on, and opens it.
        Assert.Equal(region, game.CurrentTutorial());
        Assert.Equal(1, game.Tutorial().GetConfig()!.StepId);
        game.FollowTutorial(patience: 120);
        game.RunUntil(() => !game.Tutorial().IsRunning, 10);
        game.AssertFree();
    }

    private static void EnterEvent(HeadlessGame game)
    {
        game.Get<GameEventSystem>().GoToEventScene();
        game.RunUntil(() => game.IsPlaying && game.Get<LevelSystem>().IsEvent());
        game.RunUntil(() => game.Tutorial().IsRunning, 10);
    }

    private static float EventSoft(HeadlessGame game) => game.Get<ICurrencySystem>().GetCurrencyValue(GameParamType.EliteSoft);

    // A kill between two autosaves may cost one payment of the rooms.
    private static float Lost(HeadlessGame game) => game.Get<ICurrencySystem>().GetCurrencyValue(GameParamType.Income) + 1;
}
