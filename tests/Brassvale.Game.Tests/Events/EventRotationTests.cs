namespace Brassvale.Game.Tests;

/// <summary>An event from its start to the next one: played, ended, its rewards collected on the station, and begun again.</summary>
public sealed class EventRotationTests
{
    private const float Duration = 600, Pause = 120;

    // The jail alone in the rotation, so that the event after it is the jail once more.
    private static HeadlessGame StartJailOnly(Action<BalanceConfig>? more = null) => HeadlessGame.Start(new()
    {
        Balance = balance =>
        {
            balance.Events.RemoveRange(1, balance.Events.Count - 1);
            (balance.Events[0].Duration, balance.Events[0].TimeAfterEvent) = (Duration, Pause);
            more?.Invoke(balance);
        },
    });

    private static EventsWindow OpenEventList(HeadlessGame game)
    {
        // What the station's event tutorial sets, which headless games skip.
        game.Get<GameFlags>().Set(GameFlag.GameEventAvailable);
        game.Run(0.2f);
        game.CloseWindows();
        game.Click(game.Windows.GetGamePlayElement(GamePlayElement.EventButton)!.Button!);
        return Assert.IsType<EventsWindow>(game.ShownWindows[^1]);
    }

    private static void LeaveByButton(HeadlessGame game)
    {
        game.CloseWindows();
        game.Click(game.Windows.GetGamePlayElement(GamePlayElement.LeaveEventLocButton)!.Button!, settle: false);
        game.RunUntil(() => game.IsPlaying && !game.Get<LevelSystem>().IsEvent());
    }

    private static List<(int, int)> StationItemLevels(HeadlessGame game) =>
        [.. game.Get<TycoonItemsFactory>().Items.Where(item => item.Config.RoomId < 10000)
            .Select(item => (item.Config.RoomId * 100 + item.Config.ItemId, item.Level))];

    [Fact]
    public void TheRewardsAreCollectedOnTheStationAndTheNextEventStartsTheJailAfreshAfterItsPause()
    {
        using var game = StartJailOnly();
        game.BuildEverything();
        game.EnterOpenedJail();
        var jail = game.Get<ICurrencySystem>();
        game.FurnishJail();
        var tasks = game.Get<EliteGameTaskSystem>();
        tasks.Tasks[0].SetValue(tasks.Tasks[0].NeedCount);
        // The milestone feed counts every gain of the jail's money.
        var packRows = game.Balance.EventRewards.FindAll(row => row.IdPack == game.Balance.Events[0].IdPack);
        jail.AddCurrency(GameParamType.EliteSoft, packRows[0].TargetCount, GetRewardPlace.None);
        jail.AddCurrency(GameParamType.EliteSoft, packRows[1].TargetCount, GetRewardPlace.None);
        Assert.Equal(2, game.Get<EventMileStoneSystem>().CurrentPassedId);
        LeaveByButton(game);

        var (stationItems, stationTasks) = (StationItemLevels(game), game.Get<GameTaskSystem>().Tasks.Select(t => (t.ID, t.CurrentCount)).ToList());
        game.Run(Duration);
        var calendar = game.Get<GameEventSystem>();
        Assert.Equal(EventStatus.EventFinished, calendar.EventStatus);

        // By mouse: the list's current item says the event is over and opens the window that collects.
        var item = OpenEventList(game).Items[0];
        // What the station's own windows paid as the list opened is not the event's.
        var hard = game.Get<GlobalCurrencySystem>().GetCurrencyValue(GameParamType.Hard);
        Assert.Contains("EVENT_COLLECT_REWARDS".ToLocalized(), game.TextsOnScreen);
        game.Click(item.ActionButton);
        var window = Assert.Single(game.ShownWindows.OfType<EventWindow>());
        game.Click(window.CollectButton);
        game.CloseWindows();
        Assert.Equal(hard + packRows[0].RewardData.Amount, game.Get<GlobalCurrencySystem>().GetCurrencyValue(GameParamType.Hard));
        Assert.Equal(0, game.Get<EventMileStoneSystem>().CurrentPassedId);

        // The pause runs from the event's end; the same jail comes round after it.
        Assert.Equal(EventStatus.AfterEventAwait, calendar.EventStatus);
        game.Run(Pause);
        Assert.Equal((EventStatus.EventIsRunning, 10000), (calendar.EventStatus, calendar.EventId));
        Assert.True(game.Get<GameFlags>().Has(GameFlag.DeleteEventSaves));

        // Entered by mouse with its tutorial on, the new event starts from nothing and walks the player through again.
        game.Get<ProjectSettings>().Tutorial = true;
        game.Click(OpenEventList(game).Items[0].ActionButton, settle: false);
        game.RunUntil(() => game.IsPlaying && game.Get<LevelSystem>().IsEvent());
        Assert.Equal(game.Balance.EliteCurrencyStart, game.Get<ICurrencySystem>().GetCurrencyValue(GameParamType.EliteSoft));
        Assert.All(game.Get<TycoonItemsFactory>().Items.Where(i => i.Config.RoomId is >= 10000 and < 10100),
            i => Assert.Equal(i.Config.StartLevel, i.Level));
        tasks = game.Get<EliteGameTaskSystem>();
        Assert.Equal(1, tasks.Tasks.Min(task => task.ID));
        Assert.All(tasks.Tasks, task => Assert.Equal(0, task.CurrentCount));
        var flags = game.Get<GameFlags>();
        Assert.False(flags.Has(GameFlag.EliteEventOpened));
        Assert.False(flags.Has(GameFlag.DeleteEventSaves));
        Assert.Equal((true, game.Get<LevelSystem>().GetTutorialId()),
            (flags.Has(GameFlag.TutorialRunning), game.Get<EliteTutorialSystem>().CurrentTutorialId.IntValue));

        // And the station is as it was left.
        game.Get<ProjectSettings>().Tutorial = false;
        game.Get<IEventLocationChanger>().LeaveEventLocation();
        game.RunUntil(() => game.IsPlaying && !game.Get<LevelSystem>().IsEvent());
        Assert.Equal(stationItems, StationItemLevels(game));
        Assert.Equal(stationTasks, game.Get<GameTaskSystem>().Tasks.Select(t => (t.ID, t.CurrentCount)).ToList());
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void AMilestoneSkinIsLookedUpByItsAmountAndFliesTheFaceOfItsCard()
    {
        // Card 1 may wear the look of card 24.
        using var game = StartJailOnly(balance =>
            balance.EventRewards.Find(row => row.IdPack == balance.Events[0].IdPack && row.Id == 1)!.RewardData =
                new Reward(GameParamType.CardCharacterSkin, 24));
        game.SetRank(game.Balance.MinRankToPlayEvent);
        var cards = game.Get<CharacterCardsFactory>();
        var (wearer, look) = (cards.GetById(1)!, cards.GetById(24)!.Config.Skin);
        var skins = game.Get<CharacterSkinControlSystem>();
        Assert.False(skins.GetAvailableSkinForCardCharacter(wearer)![look]);

        var milestones = game.Get<EventMileStoneSystem>();
        milestones.TryChangeMileStoneProgress(game.Balance.EventRewards.First(row => row.IdPack == 1).TargetCount);
        game.Run(Duration + 1);
        game.Click(OpenEventList(game).Items[0].ActionButton);
        var window = Assert.Single(game.ShownWindows.OfType<EventWindow>());
        game.Click(window.CollectButton, settle: false);

        Assert.True(skins.GetAvailableSkinForCardCharacter(wearer)![look]);
        var bubble = Assert.Single(game.Get<ResourceBubbleFactory>().Bubbles);
        Assert.Equal(game.Get<GameResources>().GetAvatarIconSprite("24"), bubble.Icon);
    }
}
