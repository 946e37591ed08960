/*
 * Plays the game unattended and records when things happened, so that a test can judge the pace.
 * PlayUntil runs the game one second at a time and calls Act after each, which claims rewards,
 * moves on if possible, finishes work and then makes at most one purchase. Offers lists what is
 * for sale, and Buy prefers what an open task asks for. Successful steps go through Did into
 * Deeds, from which the first purchase and the lulls are worked out.
 */
namespace Brassvale.Game.Tests;

/// <summary>
/// A player who never pays real money: once a second it collects what is ready, does what the tasks ask when it can,
/// and buys the cheapest thing that it can afford, all through the windows that a player would use.
/// </summary>
internal sealed class Pacer(HeadlessGame game)
{
    /// <summary>
    /// Counts the one-second turns of PlayUntil; the wait for a new location in Relocate is not
    /// added.
    /// </summary>
    public float Seconds { get; private set; }

    /// <summary>Every purchase and claim, with the second it happened.</summary>
    public List<(float At, string What)> Deeds { get; } = [];

    /// <summary>The second at which each location was reached.</summary>
    public Dictionary<int, float> Arrivals { get; } = new() { [1] = 0 };

    /// <summary>Seconds at which something could be bought, though this player was saving for what a task asks.</summary>
    private readonly List<float> _couldBuy = [];

    /// <summary>
    /// Find gives a default tuple with a null What when there is no purchase, and the pattern turns
    /// that into null instead of second 0.
    /// </summary>
    public float? FirstPurchase => Deeds.Find(deed => deed.What.StartsWith("buy")) is { What: not null } deed ? deed.At : null;

    /// <summary>The longest stretch before <paramref name="until"/> in which there was nothing to buy or claim.</summary>
    public float LongestLull(float until)
    {
        // Pairs each moment with the next. Deeds at 10 and 70 with an end at 100 give 0, 10, 70,
        // 100, so the gaps are 10, 60 and 30 and the answer is 60.
        var times = Moments(until);
        return times.Zip(times.Skip(1), (a, b) => b - a).Max();
    }

    /// <summary>When the longest lull before <paramref name="until"/> began.</summary>
    public float LullStart(float until)
    {
        var times = Moments(until);
        // Of equally long gaps, MaxBy returns the earliest.
        return times.Zip(times.Skip(1)).MaxBy(pair => pair.Second - pair.First).First;
    }

    /// <summary>
    /// Zero and the end of play are added as bounds, so there are two moments even without a deed
    /// and the quiet stretches at both ends count.
    /// </summary>
    private List<float> Moments(float until) => [.. Deeds.Select(deed => deed.At).Concat(_couldBuy).Where(at => at <= until)
        .Append(0).Append(Math.Min(until, Seconds)).Order()];

    public int Rank => game.Get<RankSystem>().GetRank();
    public int Location => game.Get<LevelSystem>().GetLevelId();

    /// <summary>Plays until the condition holds or the time is up; answers whether it holds.</summary>
    public bool PlayUntil(Func<bool> done, float seconds)
    {
        // The condition is tested before each turn, so nothing is played if it holds already.
        for (var end = Seconds + seconds; Seconds < end && !done();)
        {
            game.Run(1);
            Seconds += 1;
            Act();
        }

        return done();
    }

    /// <summary>
    /// The order matters: tasks are collected before milestones, and Relocate needs both settled.
    /// Finished work is taken before buying, because a room or building with work in progress makes
    /// no offer.
    /// </summary>
    private void Act()
    {
        game.CloseWindows();
        CollectTasks();
        ClaimMilestones();
        // After a move the rest waits for the next turn, in the new location.
        if (Relocate()) return;
        PickUpEvidence();
        ServeOrders();
        PromoteStaff();
        OpenBoxForTask();
        FinishWork();
        Buy();
    }

    private void Did(string what) => Deeds.Add((Seconds, what));

    private List<GameTask> Tasks => [.. game.Get<GameTaskSystem>().Tasks.Where(task => !task.IsFinished)];

    /// <summary>
    /// A completed task that only awaits collecting no longer asks for anything.
    /// </summary>
    private bool Asks(GameEvents type) => Tasks.Exists(task => task.Type == type && !task.IsCompleted);

    private void CollectTasks()
    {
        // The list is copied first, since claiming a task can change the window's items while they
        // are being walked.
        foreach (var item in game.Window<TaskListWindow>().Items.Where(item => item.Task is { IsCompleted: true }).ToList())
        {
            if (!item.Button.IsLive) continue;
            game.Click(item.Button);
            Did($"task {item.Task?.ID}");
            game.CloseWindows();
        }
    }

    private void ClaimMilestones()
    {
        var milestones = game.Get<ProgressRewardsSystem>();
        while (milestones.IsNotTakenRewardsAvailable())
        {
            game.Click(game.Window<TaskListWindow>().GetProgressRewardsButton());
            var window = game.Window<ProgressRewardsWindow>();
            // Without this exit a reward that cannot be claimed would keep the loop going for
            // ever.
            if (!window.ClaimButton.Interactable) break;
            game.Click(window.ClaimButton);
            Did("milestone");
            game.CloseWindows();
        }

        game.CloseWindows();
    }

    private bool Relocate()
    {
        var here = Location;
        if (!game.Get<GameTaskSystem>().Progress.IsCompleted || game.Get<ProgressRewardsSystem>().IsNotTakenRewardsAvailable())
            return false;
        game.Click(game.Window<TaskListWindow>().GetLocationsButton());
        // Locations count from 1 and the items from 0, so the index of the current location points
        // at the next one: in location 1, Items[1] is the second.
        var next = game.Window<LocationsWindow>().Items[here];
        if (!next.Button.IsLive || !next.Button.Interactable)
        {
            game.CloseWindows();
            return false;
        }

        game.Click(next.Button);
        game.Click(game.Window<ConfirmChangeLocationWindow>().Button);
        // The arrival is noted only once the new location is loaded and in play.
        game.RunUntil(() => game.IsPlaying && Location == here + 1);
        game.CloseWindows();
        Arrivals[Location] = Seconds;
        Did($"relocate {Location}");
        return true;
    }

    private void PickUpEvidence()
    {
        foreach (var evidence in game.Get<LevelSystem>().SceneRoot.FindAll<CollectableItemView>())
        {
            // A piece under the HUD is left for later, when the camera stands elsewhere.
            game.Get<GameCamera>().Position = evidence.Position with { Y = 0 };
            if (game.FindTapPoint(evidence.Find<ButtonCollider>()!) is null) continue;
            game.Tap(evidence);
            Did("evidence");
        }
    }

    private void ServeOrders()
    {
        if (!game.Get<GameFlags>().Has(GameFlag.OrdersOpened)) return;
        var orders = game.Get<OrdersSystem>();
        if (orders.CurrentOrder is { } order)
        {
            // An order under way blocks any other, so there is nothing to do until it is complete.
            if (!order.IsCompleted()) return;
            game.Click(Show<OrdersWindow>().ButtonNamed("Claim"));
            Did("order");
        }
        else if (orders.GetAvailableOrders() > 0 && orders.Orders.Count > 0)
        {
            var window = Show<OrdersWindow>();
            // If the order on show cannot be accepted, the window moves one place to the right and
            // tries that one; failing that, the next turn tries again.
            if (!window.ButtonNamed("Accept").IsLive) game.Click(window.ButtonNamed("Right"));
            if (window.ButtonNamed("Accept").IsLive) game.Click(window.ButtonNamed("Accept"));
        }

        game.CloseWindows();
    }

    private void PromoteStaff()
    {
        if (!Asks(GameEvents.UpgradeCharacterCard)) return;
        var (math, currency) = (game.Get<IMath>(), game.Get<ICurrencySystem>());
        // Takes the first owned card whose upgrade is covered, not the cheapest.
        var card = game.Get<CharacterCardsFactory>().Cards
            .FirstOrDefault(card => card.IsOwned && CardUpgradeCost.Of(card, math).IsCovered(card, currency));
        if (card is null) return;
        game.Click(Show<CharacterCardInfoWindow>(card, false).GetTutorialButton(0));
        Did("promote");
        game.CloseWindows();
    }

    private void OpenBoxForTask()
    {
        if (!Asks(GameEvents.OpenBox)) return;
        var box = game.Get<IInAppSystem>().GetInAppById(1);
        // The box is paid for in the game's hard currency and is skipped while there is too little
        // of it.
        if (box is null || !game.Get<GlobalCurrencySystem>().IsEnoughCurrency(GameParamType.Hard, box.Config.Price)) return;
        game.Click(Show<BoxInfoWindow>(box).BuyButton);
        Did("box");
        game.CloseWindows();
    }

    /// <summary>Opens what has finished building, and takes the room levels that are done.</summary>
    private void FinishWork()
    {
        // A missing progress means that no work is under way; the patterns below let through only
        // one that exists and is completed.
        var progresses = game.Get<GameProgressFactory>();
        foreach (var building in game.Get<TycoonBuildingsFactory>().Views.Where(building => !building.IsUnlocked))
            if (progresses.GetProgress(GameProgressOwnerType.BuyBuilding, GameParamType.Timer, building.BuildingId) is { IsCompleted: true })
                Complete(Show<NewBuildingWindow>(building.BuildingId).Stages, $"building {building.BuildingId}");
        foreach (var room in game.Get<TycoonRoomFactory>().Views)
        {
            if (!room.IsUnlocked() && progresses.GetRoomConstruction(room.RoomId) is { IsCompleted: true })
                Complete(Show<NewRoomWindow>(room.RoomId).Stages, $"room {room.RoomId}");
            if (progresses.GetRoomUpgrade(room.RoomId) is { IsCompleted: true })
                Complete(Show<TycoonRoomItemsWindow>(room).Stages, $"level {room.RoomId}");
        }
    }

    private void Complete(WorkStages stages, string what)
    {
        game.Click(stages.CompleteButton);
        // Logged as "open", so it ends a lull but does not count as a purchase in FirstPurchase.
        Did($"open {what}");
        game.CloseWindows();
    }

    private void Buy()
    {
        // The offers are drawn up in full before a click can change prices or states.
        var offers = Offers().ToList();
        // If a task wants something, only such offers are considered, even when none is
        // affordable. With 300 in hand, a wanted item at 500 and another at 100, nothing is bought
        // and the player saves.
        var wanted = offers.Where(offer => Tasks.Exists(task => offer.Serves(task))).ToList();
        var choice = (wanted.Count > 0 ? wanted : offers).Where(offer => offer.Affordable).MinBy(offer => offer.Price);
        if (choice is null)
        {
            // Saving by choice is not a lull, so the second is noted as one in which something
            // could be bought.
            if (offers.Exists(offer => offer.Affordable)) _couldBuy.Add(Seconds);
            return;
        }

        choice.Take();
        Did($"buy {choice.What}");
        game.CloseWindows();
    }

    /// <summary>
    /// Lazily lists buildings, rooms, items and room levels that are not yet bought or being worked
    /// on. Too low a rank or too little money only makes an offer unaffordable, so Buy can still
    /// see that a task wants it and save for it.
    /// </summary>
    private IEnumerable<Offer> Offers()
    {
        var (currency, math, progresses) = (game.Get<ICurrencySystem>(), game.Get<IMath>(), game.Get<GameProgressFactory>());
        var rank = Rank;
        bool Affords(float price) => currency.IsEnoughCurrency(GameParamType.Soft, price);

        foreach (var building in game.Get<TycoonBuildingsFactory>().Views.Where(building => !building.IsUnlocked))
        {
            var offer = SiteOffer.Of(building.Config);
            // Any progress, running or finished, means the building is already paid for.
            if (progresses.GetProgress(GameProgressOwnerType.BuyBuilding, GameParamType.Timer, building.BuildingId) != null) continue;
            // A locked building serves a task for a room inside it, because that room cannot be
            // had before it.
            yield return new Offer($"building {building.BuildingId}", offer.Price, rank >= offer.ReqRank && Affords(offer.Price),
                task => task.Type == GameEvents.BuildTycoonRoom
                        && game.Get<TycoonRoomFactory>().GetById(task.Param1)?.Config.BuildingId == building.BuildingId,
                () => game.Click(Show<NewBuildingWindow>(building.BuildingId).Stages.StartButton));
        }

        var items = game.Get<TycoonItemsFactory>();
        var maxLevel = game.Get<TycoonRoomUpgradeSystem>().MaxLevel;
        foreach (var room in game.Get<TycoonRoomFactory>().Views)
        {
            if (!room.IsLive) continue;
            if (!room.IsUnlocked())
            {
                if (progresses.GetRoomConstruction(room.RoomId) != null) continue;
                var offer = SiteOffer.Of(room.Config);
                yield return new Offer($"room {room.RoomId}", offer.Price, rank >= offer.ReqRank && Affords(offer.Price),
                    task => task.Type == GameEvents.BuildTycoonRoom && task.Param1 == room.RoomId,
                    () => game.Click(Show<NewRoomWindow>(room.RoomId).Stages.StartButton));
                continue;
            }

            // While a room is being upgraded, neither its items nor its next level are offered.
            if (progresses.GetRoomUpgrade(room.RoomId) != null) continue;
            foreach (var item in items.GetAllRoomItems(room.RoomId).Where(item => !item.IsCap() && room.Level >= item.Config.RequiredLevel))
            {
                var price = math.GetValue(GameParamType.Price, item.Level, item.Config.Price, 0, 0);
                yield return new Offer($"item {room.RoomId}/{item.Config.ItemId}", price, Affords(price),
                    task => task.Type == GameEvents.ReachRoomItem && task.Param1 == room.RoomId && task.Param2 == item.Config.ItemId,
                    () =>
                    {
                        var window = ItemsOf(room);
                        window.SelectItem(item);
                        game.Click(window.UpgradeItemButton);
                    });
            }

            // The next level is offered only when the room's items are fully progressed and the
            // room has prices at all.
            if (room.Level < maxLevel && items.GetRoomProgress(room) >= 1 && room.Config.PriceUpgrade is [_, ..] prices)
            {
                // The first price leads from level 1 to 2. Level 1 gives index 0, and level 3 with
                // only two prices is held to index 1.
                var price = prices[Math.Clamp(room.Level, 1, prices.Count) - 1];
                yield return new Offer($"level {room.RoomId}", price, Affords(price),
                    task => task.Type == GameEvents.UpgradeTycoonRoom && task.Param1 == room.RoomId,
                    () =>
                    {
                        // The upgrade button sits behind another page, which has to be opened
                        // first.
                        var window = ItemsOf(room);
                        game.Click(window.OpenUpgradeButton);
                        game.Click(window.UpgradeButton);
                    });
            }
        }
    }

    /// <summary>The room's window on its page of items, where it may have been left on another.</summary>
    private TycoonRoomItemsWindow ItemsOf(TycoonRoomView room)
    {
        var window = Show<TycoonRoomItemsWindow>(room);
        if (!window.UpgradeItemButton.IsLive) game.Click(window.GetTutorialTab(0)!);
        return window;
    }

    /// <summary>Opens a window, first seeing off one that came up in the meantime, such as a new rank.</summary>
    private T Show<T>(params object?[] list) where T : BaseWindow
    {
        // A window that came up in between can keep the requested one from being live, so the
        // windows are closed and it is opened once more.
        var window = game.Open<T>(list);
        if (window.IsLive) return window;
        game.CloseWindows();
        return game.Open<T>(list);
    }

    /// <summary>
    /// Serves tells whether the offer helps a given task, and Take makes the purchase through the
    /// windows.
    /// </summary>
    private sealed record Offer(string What, float Price, bool Affordable, Func<GameTask, bool> Serves, Action Take);
}
