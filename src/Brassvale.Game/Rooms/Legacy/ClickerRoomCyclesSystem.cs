/*
 * Keeps one cycle for each clicker room, tying together the room view, a progress timer and the
 * bubble that shows its pay. InitGameLogic has to run first, because InitSceneObjects, the lookups
 * by room and the save methods work on the list it fills. A finished timer raises the cycle's own
 * completion event, which leads to CompleteCycle, while a tap on the bubble leads to Collect.
 * Waiting pay lives in the cycle's Amount, and is saved and restored together with the two
 * resource counts.
 */
namespace Brassvale.Game.Rooms;

/// <summary>
/// The income cycle of every clicker room: it runs while a prisoner is in the room, and its pay waits in the room's bubble
/// until tapped, or is paid at once in an automated room.
/// </summary>
public sealed partial class ClickerRoomCyclesSystem(
    ClickerRoomsFactory rooms, GameProgressFactory progresses, ClickerRoomBubbleFactory bubbles, MathSystem math,
    ICurrencySystem currency, GameBalanceConfigs balance, LevelSystem levels, BoostSystem boosts, GameFlags flags,
    CharacterCardsFactory characterCards, CashFxFactory cashFx, RoomRewardsSystem rewards, RewardSystem rewardSystem)
    : IInitGameLogic, IInitSceneObjects, IInitNewLevelLogic, IResetGameLogic
{
    private const int RoomCycleBoostId = 3;
    private const int TutorialRoomId = 1;

    private readonly List<Cycle> _cycles = [];
    private bool _isCycleComplete;
    private Boost? _roomCycleBoost;

    public event Action<ClickerRoomView>? OnStartCycle;
    public event Action<ClickerRoomView>? OnAutomate;

    public IReadOnlyList<Cycle> Cycles => _cycles;

    public void InitGameLogic()
    {
        _roomCycleBoost = boosts.GetBoostById(RoomCycleBoostId);
        if (_roomCycleBoost != null)
        {
            _roomCycleBoost.PlayEvent += RefreshDurations;
            _roomCycleBoost.FinishedEvent += RefreshDurations;
        }

        currency.Soft.UpdatedEvent += RefreshPlus;
        foreach (var room in rooms.Views)
        {
            var progress = progresses.CreateProgress(GameProgressOwnerType.RoomCycleSystem, GameParamType.CycleDelay,
                CycleDuration(room), room.Config.RoomId, looped: false, save: true);
            // The timer does not loop and is paused as soon as it exists, so a room's cycle runs
            // only after something plays it, as Automate does.
            progress.Pause();
            // A room without a map row for the current level still gets a cycle, with an
            // automation price and level of 0.
            var map = MapRow(room.Config.RoomId);
            var cycle = new Cycle(room, progress, bubbles.SpawnBubble(progress, room))
            {
                AutomatePrice = map?.AutomatePrice ?? 0,
                AutomateLevel = map?.AutomateLevel ?? 0,
                Point = room.FindAll<PointView>(includeInactive: true).FirstOrDefault(point => point.Type == PointType.ClickerRoomCyclePoint),
            };
            cycle.ClickerRoomBubble.OnPressed += _ => Collect(cycle);
            cycle.OnCompletedCycle += CompleteCycle;
            // The lambda captures this pass's own cycle, so each timer reports to its own room.
            progress.CompletedEvent += () => cycle.RaiseCompleted();
            _cycles.Add(cycle);
        }
    }

    public void InitSceneObjects()
    {
        foreach (var cycle in _cycles)
        {
            // A locked room only gets a handler for its unlocking. An open one is set going at
            // once, by Automate if its flag is already on and by UnlockRoom if not.
            if (!cycle.Room.IsUnlocked()) cycle.Room.UnlockEvent += OnRoomUnlocked;
            else if (cycle.Room.Automate) Automate(cycle.Room);
            else UnlockRoom(cycle);
        }
    }

    public void InitNewLevelLogic()
    {
        // Only the elapsed time goes back to 0; waiting pay and resource counts stay as they are.
        foreach (var cycle in _cycles) cycle.Progress.SetCurrent(0);
    }

    public void ResetGameLogic() => currency.Soft.UpdatedEvent -= RefreshPlus;

    /// <summary>
    /// Does not set the room's Automate flag. It settles the waiting pay, then restarts the timer
    /// from zero if CheckResources allows it and pauses it if not. A timer that is already running
    /// is left alone, so its elapsed time is kept.
    /// </summary>
    public void Automate(ClickerRoomView room)
    {
        if (Find(room) is not { } cycle) return;
        PayWaiting(cycle);
        RefreshPlus(cycle);
        if (CheckResources(cycle))
        {
            if (cycle.Progress.IsActive) return;
            cycle.Progress.Reset().Play();
            _isCycleComplete = false;
        }
        else cycle.Progress.Pause();

        if (!_cycles.Exists(other => other.Room.Automate)) currency.Soft.UpdatedEvent -= RefreshPlus;
        OnAutomate?.Invoke(room);
    }

    public void OnResourceArrivedToEnter(ClickerRoomView room)
    {
        // A running timer or waiting pay means that the bubble is already in use, so the progress
        // bar must not replace what it shows.
        if (Find(room) is not { } cycle || cycle.Progress.IsActive || cycle.Amount > 0) return;
        cycle.ClickerRoomBubble.HideResourceBubble();
        cycle.ClickerRoomBubble.ShowProgressBar();
        if (room.Automate) ShowAutomatedIncome(cycle);
    }

    /// <summary>
    /// Here n is a difference, so 3 with n = -1 becomes 2, while the Set methods overwrite the
    /// count. A room without a cycle is ignored.
    /// </summary>
    public void ChangeResourceInEnter(ClickerRoomView room, int n) => Find(room)?.ResourceIn += n;

    public void ChangeResourceInExit(ClickerRoomView room, int n) => Find(room)?.ResourceOut += n;

    public void SetResourceInEnter(ClickerRoomView room, int n) => Find(room)?.ResourceIn = n;

    public void SetResourceInExit(ClickerRoomView room, int n) => Find(room)?.ResourceOut = n;

    public void TryStartCycle(ClickerRoomView room)
    {
        // A cycle in progress is never restarted by a further call.
        if (Find(room) is not { } cycle || cycle.Progress.IsActive) return;
        if (room.Automate) ShowAutomatedIncome(cycle);
        TryStartCycle(cycle);
    }

    /// <summary>
    /// True while pay is waiting, whether or not the timer runs. For an unknown room the comparison
    /// with null gives false.
    /// </summary>
    public bool IsActive(ClickerRoomView room) => Find(room)?.Amount > 0;

    public bool IsCycleComplete() => _isCycleComplete;

    public float GetCycleValue(Cycle cycle) => GetRoomIncome(cycle.Room);

    public float GetRoomIncome(ClickerRoomView room) =>
        math.GetValue(GameParamType.ClickerIncome, room.Level, room.Config.Income, room.Config.RoomId);

    public void UpdateCycleIncome(ClickerRoomView room)
    {
        if (Find(room) is { } cycle) cycle.ClickerRoomBubble.UpdateAutomateText(AutomatedIncomeText(cycle));
    }

    public void UpgradeCycleFromCard(ClickerRoomView room)
    {
        if (Find(room) is not { } cycle) return;
        // The bubble gets the boost's previous and present values to show the step between them;
        // the income text is refreshed even when the card has no boost.
        if (boosts.GetBoost(BoostSourceType.RoomCard, room.RoomId) is { } boost)
            cycle.ClickerRoomBubble.UpgradeIncome(boost.GetPrevBoostValue(), boost.GetBoostValue());
        UpdateCycleIncome(room);
    }

    public ClickerRoomBubbleView? GetRoomIncomeBubbleView(int roomId) =>
        _cycles.Find(cycle => cycle.Room.Config.RoomId == roomId)?.ClickerRoomBubble;

    public List<ClickerCycleData> GetSaveData() =>
        [.. _cycles.Select(cycle => new ClickerCycleData(cycle.Room.Config.RoomId, cycle.Amount, cycle.ResourceIn, cycle.ResourceOut))];

    /// <summary>
    /// Counterpart of GetSaveData. It needs the cycles to exist already, and an entry whose room id
    /// matches none of them is dropped.
    /// </summary>
    public void SetAmount(int roomId, float amount, int resourceIn, int resourceOut)
    {
        if (_cycles.Find(cycle => cycle.Room.Config.RoomId == roomId) is { } cycle)
            (cycle.Amount, cycle.ResourceIn, cycle.ResourceOut) = (amount, resourceIn, resourceOut);
    }

    // An automated room shows its rate instead of the waiting pay and pays each cycle by itself, so pay waiting from
    // before would be out of the player's reach for good.
    private void PayWaiting(Cycle cycle)
    {
        if (cycle.Amount <= 0) return;
        currency.AddCurrency(cycle.Room.Config.IncomeType, cycle.Amount, GetRewardPlace.RoomIncome);
        // Cleared once paid, so that a second call returns at the check above and does not pay
        // twice.
        cycle.Amount = 0;
        cashFx.Spawn(cycle.ClickerRoomBubble);
        cycle.ClickerRoomBubble.HideIncomeBubble();
    }

    private Cycle? Find(ClickerRoomView room) => _cycles.Find(cycle => cycle.Room == room);

    /// <summary>
    /// Matches the region as well as the room, so the result follows the current level.
    /// </summary>
    private RoomViewMapConfig? MapRow(int roomId) => balance.DefaultBalance.RoomViewMapConfigs
        .Find(row => row.RegionId == levels.GetLevelId() && row.RoomId == roomId);

    /// <summary>
    /// The base delay is adjusted by the level of the room's card, with level 0 for a room that has
    /// none.
    /// </summary>
    private float CycleDuration(ClickerRoomView room) =>
        math.GetValue(GameParamType.ClickerCycleDelay, room.RoomCard?.Level ?? 0, room.Config.CycleDelay);
}
