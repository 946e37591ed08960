namespace Brassvale.Tools;

/// <summary>
/// A patient newcomer: follows the tutorial's pointer, collects what is ready, works on the first task and otherwise buys
/// what it can afford. It looks at the game to choose, but acts only by pressing and tapping what is on screen.
/// </summary>
internal sealed partial class Player(Hand hand, System.Random random) : IActor
{
    private const float LookAgainSeconds = 25;
    private const float SpentRoomSeconds = 120;
    private const float SavingMinutes = 8;
    private const float SettleSeconds = 1.5f;
    private const string TapToContinue = "TUTORIAL_TAP_TO_CONTINUE";
    private const float ArrowBob = 22;

    /// <summary>What the button that lets a window go says.</summary>
    private static readonly HashSet<string> AgreeingWords = ["CONTINUE", "OK", "CLAIM", "COLLECT", "GREAT", "DO_IT"];

    private readonly Dictionary<ButtonCollider, double> _lookedAt = [];
    private readonly Dictionary<GameTask, double> _triedTask = [];
    private readonly Dictionary<int, double> _nothingToBuyIn = [];
    private const float ChaseEverySeconds = 600;

    private BaseWindow? _arriving;
    private double _lastChase = double.MinValue / 2, _lastTokens = double.MinValue / 2;
    private double _shortOfCardsUntil;
    private double _shortOfCashUntil;
    private double _arrivedAt;
    private bool _toldChaseTaps;
    private HeadlessGame Game => hand.Game;

    /// <summary>Seconds by the wall clock of the game, which goes on across restarts, as the game's own time does not.</summary>
    private double Now => (Game.Clock.GetUtcNow() - DateTimeOffset.UnixEpoch).TotalSeconds;

    /// <summary>One decision and the clicks that carry it out. False when there was nothing to do.</summary>
    public bool Act()
    {
        if (!Game.IsPlaying) return false;
        if (FollowTutorial()) return true;
        if (Game.Get<LevelSystem>().GetLevelType() == LevelType.TapRunner) return Chase();
        if (Game.Get<LevelSystem>().IsEvent()) return ActInEvent();
        // Two windows can be up at once, and the one on top is not always the last in the tree.
        if (Game.ShownWindows is [.., var top] shown) return IsSettled(top) ? Enumerable.Reverse(shown).Any(Handle) : Wait();
        return CollectTask() || ClaimMilestone() || Relocate() || PickUp() || VisitEvent() || WorkOnTask() || GoChasing() || Shop();
    }

    private bool FollowTutorial()
    {
        // A speech bubble waits for a tap anywhere.
        if (Game.AllWindows.Find(window => window.IsLive && window.FindAll<UiLabel>().Exists(label => label.Token == TapToContinue))
            is { } speech) return speech.FindAll<BaseButton>().Any(button => hand.TryPress(button));
        if (ArrowTip() is { } tip) return hand.TapPoint(tip);
        if (BaseButton.AllowedButton is { } button) return hand.TryPress(button);
        if (ButtonCollider.AllowedView is { } view)
            return view.FindAll<ButtonCollider>().Any(target => target.AcceptsTaps && hand.TryTap(target));
        return false;
    }

    private bool Handle(BaseWindow window) => window switch
    {
        TycoonRoomItemsWindow room => InRoom(room),
        BaseConstructionWindow site => hand.TryPress(site.Stages.CompleteButton) || hand.TryPress(site.Stages.StartButton)
            || FinishIfFree(site.Stages) || Leave(site),
        NewRankWindow rank => hand.TryPress(rank.ContinueButton),
        NewPetWindow pet => hand.TryPress(pet.ContinueButton),
        ReturnToGameWindow back => hand.TryPress(back.ContinueButton),
        ProgressRewardsWindow rewards => hand.TryPress(rewards.ClaimButton) || Leave(rewards),
        LocationsWindow chain => chain.Items.Any(item => hand.TryPress(item.Button)) || Leave(chain),
        ConfirmChangeLocationWindow confirm => hand.TryPress(confirm.Button),
        BoxOpeningWindow box => hand.TryPress(box.TapButton) || hand.TryPress(box.SkipButton) || Leave(box),
        OrdersWindow orders => TakeOrder(orders) || Leave(orders),
        CharactersCardsWindow cards => PromoteSomeone(cards) || Leave(cards),
        CharacterCardInfoWindow card => Promote(card) || Leave(card),
        BuyResourcesWindow offer => ShortOfCards(offer),
        CurrencyStoreWindow offer => ShortOfCash(offer),
        StoreWindow store => BuyBox(store) || Leave(store),
        BoxInfoWindow box => hand.TryPress(box.BuyButton) || Leave(box),
        EventsWindow events => EnterEvent(events) || Leave(events),
        EventWindow current => hand.TryPress(current.CollectButton) || Leave(current),
        TapGameMapWindow map => TakeTokens(map) || ChaseNow(map) || Leave(map),
        IdleTokensWindow tokens => hand.TryPress(tokens.Button) || Leave(tokens),
        LeaveLocationWindow entry => hand.TryPress(entry.YesButton) || Leave(entry),
        _ => Leave(window),
    };

    /// <summary>
    /// Just past the tip of the tutorial's arrow, which points down at what it means from above, or up from below when
    /// it is upside down; the tip bobs, so the touch goes in by a little more than the bob.
    /// </summary>
    private static Vector2? ArrowTip()
    {
        var arrow = SceneManager.Loaded.SelectMany(scene => scene.Root.FindAll<UiImage>())
            .FirstOrDefault(image => image.SpriteName is "TutorialArrow" or "TutorialArrowFollow");
        if (arrow is null) return null;
        var inwards = (ArrowBob * UiCanvas.ScaleFactor + 10) * (MathF.Abs(arrow.Roll) > 90 ? 1 : -1);
        return new Vector2(arrow.Position.X, arrow.Position.Y + inwards);
    }

    /// <summary>Whether the window has finished coming in, or has been up long enough to be read all the same.</summary>
    private bool IsSettled(BaseWindow window)
    {
        if (window != _arriving) (_arriving, _arrivedAt) = (window, Now);
        return window.IsOpened || Now - _arrivedAt > SettleSeconds;
    }

    private bool Wait()
    {
        Game.Run(0.3f);
        return true;
    }

    /// <summary>Closes a window with its cross or, without one, the button that it is waiting for.</summary>
    private bool Leave(BaseWindow window) => hand.TryPress(window.CloseButton) || hand.TryPress(window.GetTutorialButton(0))
        || window.FindAll<BaseButton>().Any(button => button.FindAll<UiLabel>().Exists(label => AgreeingWords.Contains(label.Token ?? ""))
            && hand.TryPress(button));

    /// <summary>A box for hard currency, which the game itself hands out; never anything sold for money.</summary>
    private bool BuyBox(StoreWindow window)
    {
        if (!OpenTasks().Any(task => task.Type == GameEvents.OpenBox)) return false;
        var hard = Game.Get<GlobalCurrencySystem>().Hard.Value;
        return window.FindAll<BoxStoreItemUI>()
            .Where(box => box.InApp?.Config is { PriceType: GameParamType.Hard } offer && offer.Price <= hard)
            .OrderBy(box => box.InApp!.Config.Price).Any(box => hand.TryPress(box.Button));
    }

    private bool InRoom(TycoonRoomItemsWindow window)
    {
        if (hand.TryPress(window.Stages.CompleteButton)) return true;
        if (Now < _shortOfCashUntil) return Leave(window);
        var roomId = window.Params is [TycoonRoomView room, ..] ? room.RoomId : 0;
        if (TaskFor(GameEvents.UpgradeTycoonRoom, roomId) != null && UpgradeRoom(window)) return true;

        var cells = window.FindAll<TycoonRoomItemsWindowItem>().Where(cell => cell.Item != null && hand.Reaches(cell.Button)).ToList();
        var wanted = TaskFor(GameEvents.ReachRoomItem, roomId) is { } task ? task.Param2 : 0;

        // What is chosen already, when it is what the task wants or nothing else can be reached (a tutorial has chosen it);
        // then the task's item; then whatever fills the room's progress towards its next level.
        if (window.SelectedItem is { } chosen && (chosen.Config.ItemId == wanted || cells.Count == 0) && Buy(window)) return true;
        foreach (var cell in cells.OrderBy(cell => cell.Item!.Config.ItemId == wanted ? -1 : random.Next()))
        {
            hand.TryPress(cell.Button);
            if (window.SelectedItem == cell.Item && Buy(window)) return true;
        }

        if (UpgradeRoom(window)) return true;

        // With every item at its cap and no level to rise to, saving up for this room is waiting for nothing.
        if (window.Params is [TycoonRoomView shown, ..] && !(shown.Level < Game.Get<TycoonRoomUpgradeSystem>().MaxLevel
                && Game.Get<TycoonItemsFactory>().GetRoomProgress(shown) >= 1)) _nothingToBuyIn[roomId] = Now;
        return Leave(window);
    }

    /// <summary>Waiting is free; what the finish costs once the wait is short enough to be given away is nothing.</summary>
    private bool FinishIfFree(WorkStages stages) =>
        stages.FinishButton.FindAll<UiLabel>().Any(label => label.Text == "FREE_COMPLETE".ToLocalized()) && hand.TryPress(stages.FinishButton);

    private bool Buy(TycoonRoomItemsWindow window)
    {
        if (!hand.TryPress(window.UpgradeItemButton, settle: false)) return false;
        for (var more = random.Next(4); more > 0 && hand.TryPress(window.UpgradeItemButton, settle: false); more--) { }
        Game.Run(0.5f);
        return true;
    }

    private bool UpgradeRoom(TycoonRoomItemsWindow window)
    {
        if (hand.TryPress(window.Stages.CompleteButton) || hand.TryPress(window.Stages.StartButton) || FinishIfFree(window.Stages)) return true;
        return hand.CanPress(window.OpenUpgradeButton) && hand.TryPress(window.OpenUpgradeButton) && hand.TryPress(window.Stages.StartButton);
    }

    /// <summary>Claims a delivered order, or takes one that needs no advert, looking at the next customer if need be.</summary>
    private bool TakeOrder(OrdersWindow window)
    {
        bool Press(string name) => hand.TryPress(window.Descendant(name) as BaseButton);
        if (Press("Claim") || Press("Accept")) return true;
        return hand.TryPress(window.GetTutorialButton(2)) && Press("Accept");
    }

    private bool Promote(CharacterCardInfoWindow window) =>
        Now > _shortOfCardsUntil && OpenTasks().Any(task => task.Type == GameEvents.UpgradeCharacterCard)
        && hand.TryPress(window.GetTutorialButton(0));

    /// <summary>Cards are not bought for hard currency here; the player gives up promoting for a while instead.</summary>
    private bool ShortOfCards(BuyResourcesWindow window)
    {
        _shortOfCardsUntil = Now + LookAgainSeconds * 4;
        return Leave(window);
    }

    /// <summary>Money is not bought here either; the player lets the rooms earn for a while before shopping again.</summary>
    private bool ShortOfCash(CurrencyStoreWindow window)
    {
        _shortOfCashUntil = Now + LookAgainSeconds;
        return Leave(window);
    }

    private bool PromoteSomeone(CharactersCardsWindow window) =>
        Now > _shortOfCardsUntil && OpenTasks().Any(task => task.Type == GameEvents.UpgradeCharacterCard)
        && window.FindAll<CharacterCardUI>().Where(face => face.ShowsUpgradeBadge)
            .Any(face => hand.TryPress(face.Button));

    private bool CollectTask() =>
        Game.Window<TaskListWindow>().Items.Any(item => item.Task is { IsCompleted: true } && hand.TryPress(item.Button));

    private bool ClaimMilestone()
    {
        var rewards = Game.Get<ProgressRewardsSystem>();
        return rewards.IsNotTakenRewardsAvailable() && hand.TryPress(Game.Window<TaskListWindow>().GetProgressRewardsButton());
    }

    private bool Relocate()
    {
        var leaving = Game.Get<GameProgressFactory>().GetProgress(GameProgressOwnerType.GameTaskSystem, GameParamType.TaskProgress, 2);
        var next = Game.Get<LevelSystem>().GetLevelId() + 1;
        var exists = Game.Balance.LevelConfigs.Exists(row => row.Id == next && row.LevelType == LevelType.MainGame);
        return leaving is { IsCompleted: true } && exists && hand.TryPress(Game.Window<TaskListWindow>().GetLocationsButton());
    }

    /// <summary>Money bubbles, finds and the like, whenever one is on screen.</summary>
    private bool PickUp() => Targets().Where(target => target.ParentView is IncomeBubbleView or OnTapRewardView or CollectableItemView)
        .Where(target => Game.FindTapPoint(target) != null).Any(hand.TryTap);

    /// <summary>Takes up the tasks in turn, leaving alone for a while one that came to nothing.</summary>
    private bool WorkOnTask()
    {
        foreach (var task in OpenTasks())
        {
            if (_triedTask.TryGetValue(task, out var tried) && Now - tried < LookAgainSeconds) continue;
            _triedTask[task] = Now;
            var acted = task.Type switch
            {
                GameEvents.ReachRoomItem or GameEvents.UpgradeTycoonRoom or GameEvents.BuildTycoonRoom => GoToRoom(task.Param1),
                GameEvents.UpgradeCharacterCard => PressHud(GamePlayElement.CharacterCardsButton),
                GameEvents.CompleteOrder => PressHud(GamePlayElement.OrdersButton),
                GameEvents.OpenBox => PressHud(GamePlayElement.StoreButton),
                GameEvents.CollectSignatureItem => Targets().Where(target => target.ParentView is CollectableItemView).Any(hand.TryTap),
                _ => false,
            };
            if (acted) return true;
        }

        return false;
    }

    private bool GoToRoom(int roomId)
    {
        if (Game.Get<TycoonRoomFactory>().GetById(roomId) is not { } room) return false;
        var building = Game.Get<TycoonBuildingsFactory>().GetById(room.Config.BuildingId);
        BaseView view = building is { IsUnlocked: false } ? building : room;
        return Look(view);
    }

    /// <summary>
    /// Opens rooms and sites in turn, leaving alone for a while those just seen. While a task's room can be worked on,
    /// the money is kept for it, as a player saving up for the next goal would.
    /// </summary>
    private bool Shop()
    {
        var rooms = Game.Get<TycoonRoomFactory>().Views;
        var views = TaskPlaces().ToList() is [_, ..] goals ? goals
            : rooms.Where(room => room.IsUnlocked()).Cast<BaseView>()
                .Concat(rooms.Where(room => !room.IsUnlocked()))
                .Concat(Game.Get<TycoonBuildingsFactory>().Views.Where(building => !building.IsUnlocked));
        return views.OrderBy(_ => random.Next()).Any(Look);
    }

    /// <summary>The rooms and sites of the open tasks that the player's rank lets it work on now.</summary>
    private IEnumerable<BaseView> TaskPlaces()
    {
        var rank = Game.Get<RankSystem>().GetRank();
        foreach (var task in OpenTasks())
        {
            if (task.Type is not (GameEvents.ReachRoomItem or GameEvents.UpgradeTycoonRoom or GameEvents.BuildTycoonRoom)) continue;
            if (Game.Get<TycoonRoomFactory>().GetById(task.Param1) is not { } room
                || (_nothingToBuyIn.TryGetValue(room.RoomId, out var spent) && Now - spent < SpentRoomSeconds)) continue;
            var building = Game.Get<TycoonBuildingsFactory>().GetById(room.Config.BuildingId);
            if (building is { IsUnlocked: false })
            {
                if (rank >= building.Config.ReqRank && WithinReach(building.Config.Price)) yield return building;
            }
            else if ((room.IsUnlocked() || rank >= room.Config.ReqRank) && WithinReach(NextCost(room))) yield return room;
        }
    }

    /// <summary>Whether a few minutes' income pays for it; dearer goals are not worth leaving everything else for.</summary>
    private bool WithinReach(float? price)
    {
        var currency = Game.Get<ICurrencySystem>();
        return price is { } cost && cost <= currency.GetCurrencyValue(GameParamType.Soft)
            + currency.GetCurrencyValue(GameParamType.Income) * SavingMinutes;
    }

    /// <summary>What the room asks for next: building it, its cheapest item below the cap, or its next level; nothing while it rises.</summary>
    private float? NextCost(TycoonRoomView room)
    {
        if (!room.IsUnlocked()) return room.Config.Price;
        var items = Game.Get<TycoonItemsFactory>();
        if (Game.Get<GameProgressFactory>().GetRoomUpgrade(room.RoomId) != null) return null;
        if (items.GetRoomProgress(room) >= 1)
            return room.Level < Game.Get<TycoonRoomUpgradeSystem>().MaxLevel && room.Config.PriceUpgrade is [_, ..] prices
                ? prices[Math.Clamp(room.Level, 1, prices.Count) - 1] : null;
        var (math, location) = (Game.Get<IMath>(), Game.Get<LevelSystem>().GetLevelId());
        return items.Items
            .Where(item => item.Config.RoomId == room.RoomId && item.Config.RequiredLevel <= room.Level
                && item.Config.Region <= location && !item.IsCap())
            .Select(item => (float?)math.GetValue(GameParamType.Price, item.Level, item.Config.Price)).Min();
    }

    private bool Look(BaseView view)
    {
        foreach (var target in view.FindAll<ButtonCollider>().Where(target => target.ParentView == view && target.AcceptsTaps))
        {
            if (_lookedAt.TryGetValue(target, out var seen) && Now - seen < LookAgainSeconds) continue;
            _lookedAt[target] = Now;
            if (hand.TryTap(target)) return true;
        }

        return false;
    }

    /// <summary>Now and then, once the chase is open, a run at the next challenge.</summary>
    private bool GoChasing()
    {
        if (!Game.Get<GameFlags>().Has(GameFlag.MiniGamesOpened) || Now - _lastChase < ChaseEverySeconds) return false;
        _lastChase = Now;
        return PressHud(GamePlayElement.MapButton);
    }

    private bool TakeTokens(TapGameMapWindow map)
    {
        if (Game.Get<TokenIncomeSystem>().Waiting < 1 || Now - _lastTokens < ChaseEverySeconds) return false;
        _lastTokens = Now;
        return hand.TryPress(map.CollectButton);
    }

    private bool ChaseNow(TapGameMapWindow map) =>
        Now - _lastChase < SettleSeconds * 10 && map.MapPoints.FirstOrDefault(point => point.IsCurrent) is { } point
        && hand.TryPress(point.Button);

    /// <summary>In the chase: start, tap as fast as the hand goes, take the extra time if it is free, and go home.</summary>
    private bool Chase()
    {
        if (Game.ShownWindows.Find(window => window is not RunnerTapGameWindow && window.IsLive) is { } result)
            return IsSettled(result) ? result switch
            {
                RunnerPreFailWindow offer => hand.TryPress(offer.WatchAdButton) || Leave(offer),
                RunnerGameFinishWindow news => hand.TryPress(news.ContinueButton),
                RunnerWinWindow win => hand.TryPress(win.NextButton),
                RunnerFailWindow fail => hand.TryPress(fail.HomeButton),
                _ => Leave(result),
            } : Wait();
        if (Game.Windows.GetWindow<RunnerTapGameWindow>() is not { IsLive: true } screen) return false;
        if (!screen.IsPlaying)
        {
            _toldChaseTaps = false;
            return hand.TryPress(screen.TapButton, settle: false) && Wait();
        }

        var taps = Game.HammerChase(3);
        // Once a run, so that a watcher can tell the player is tapping; the log keeps no line per press.
        if (!_toldChaseTaps) Console.Error.WriteLine($"autoplay: {taps} taps into a chase");
        _toldChaseTaps = true;
        return true;
    }

    private bool PressHud(GamePlayElement type) =>
        Game.Windows.GetGamePlayElement(type) is { Button: { } button } && hand.TryPress(button);

    private IEnumerable<GameTask> OpenTasks() => Game.Get<GameTaskSystem>().Tasks.Where(task => !task.IsFinished && !task.IsCompleted);

    private GameTask? TaskFor(GameEvents type, int roomId) => OpenTasks().FirstOrDefault(task => task.Type == type && task.Param1 == roomId);

    private IEnumerable<ButtonCollider> Targets() =>
        Game.Get<LevelSystem>().SceneRoot.FindAll<ButtonCollider>().Where(target => target.AcceptsTaps && target.IsLive);
}
