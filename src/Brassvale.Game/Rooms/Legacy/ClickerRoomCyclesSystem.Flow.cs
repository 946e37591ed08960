/*
 * Moves each clicker room through its cycle: wait for a prisoner, run the timer, pay, start again.
 * TryStartCycle asks CheckResources whether the room may run and starts the timer; CompleteCycle
 * then either leaves the pay on the bubble, where Collect takes it and restarts, or, in an
 * automated room, pays and restarts at once. A room's state sits in its Cycle in _cycles, where an
 * Amount above zero means pay is waiting. The rest keeps the bubble in step: the plus icon, the
 * durations and the bonus show.
 */
namespace Brassvale.Game.Rooms;

public sealed partial class ClickerRoomCyclesSystem
{
    public sealed class Cycle(ClickerRoomView room, GameProgress progress, ClickerRoomBubbleView bubble)
    {
        public ClickerRoomView Room => room;
        public GameProgress Progress => progress;
        public ClickerRoomBubbleView ClickerRoomBubble => bubble;
        public float Amount { get; set; }
        public int ResourceIn { get; set; }
        public int ResourceOut { get; set; }
        public float AutomatePrice { get; init; }
        public int AutomateLevel { get; init; }
        /// <summary>
        /// Null for a room with no point, which then runs on ResourceIn alone.
        /// </summary>
        public PointView? Point { get; init; }

        public event Action<Cycle>? OnCompletedCycle;

        public void RaiseCompleted() => OnCompletedCycle?.Invoke(this);
    }

    /// <summary>Shows the bar, the wait for a prisoner or the automated income, and answers whether a cycle may run.</summary>
    private bool CheckResources(Cycle cycle)
    {
        var bubble = cycle.ClickerRoomBubble;
        // A character at the point, or a reservation, is enough to run even with ResourceIn at 0;
        // with neither, ResourceIn at 2 lets it run and 0 makes the room wait.
        if (cycle.Point is { } point && (point.Character != null || point.IsReserved))
        {
            bubble.HideResourceBubble();
            bubble.ShowProgressBar();
        }
        else if (cycle.ResourceIn == 0)
        {
            bubble.HideProgressBar();
            bubble.HideIncomeBubble();
            bubble.ShowResourceBubble(0);
            return false;
        }
        else
        {
            bubble.ShowProgressBar();
            bubble.HideResourceBubble();
        }

        if (cycle.Room.Automate) ShowAutomatedIncome(cycle);
        return true;
    }

    private void TryStartCycle(Cycle cycle)
    {
        // CheckResources comes first, so the bubble is redrawn even when a running cycle is left
        // alone.
        if (!CheckResources(cycle) || cycle.Progress.IsActive) return;
        cycle.Progress.Reset().Play();
        _isCycleComplete = false;
    }

    private void OnRoomUnlocked(BaseRoomView room)
    {
        room.UnlockEvent -= OnRoomUnlocked;
        if (_cycles.Find(cycle => cycle.Room == room) is { } found) UnlockRoom(found);
    }

    private void UnlockRoom(Cycle cycle)
    {
        RefreshPlus(cycle);
        // Pay still waiting holds back a new cycle; Collect starts the next one.
        if (cycle.Amount <= 0)
        {
            TryStartCycle(cycle);
            return;
        }

        cycle.ClickerRoomBubble.ShowIncomeBubble(cycle.Amount.ToFormattedString(), null);
        cycle.ClickerRoomBubble.ShowProgressBar();
    }

    private void CompleteCycle(Cycle cycle)
    {
        if (!cycle.Room.Automate)
        {
            // Set, not added to: the room holds one cycle's pay, and this branch starts no new
            // cycle.
            cycle.Amount = GetCycleValue(cycle);
            cycle.ClickerRoomBubble.ShowIncomeBubble(cycle.Amount.ToFormattedString(), null);
            if (cycle.Room.Config.RoomId == TutorialRoomId)
                AppEventProvider.TriggerEvent(AppEventType.Tutorial, GameEvents.FirstClickerCashReady);
        }
        else if (!cycle.Progress.IsPaused && cycle.Progress.IsCompleted)
        {
            cashFx.Spawn(cycle.ClickerRoomBubble);
            currency.AddCurrency(cycle.Room.Config.IncomeType, GetCycleValue(cycle), GetRewardPlace.RoomIncome);
            TryStartCycle(cycle);
        }

        _isCycleComplete = true;
    }

    private void Collect(Cycle cycle)
    {
        currency.AddCurrency(cycle.Room.Config.IncomeType, GetCycleValue(cycle), GetRewardPlace.RoomIncome);
        cycle.Amount = 0;
        // Raised before the check for a prisoner, so subscribers hear it even when the room then
        // has to wait.
        OnStartCycle?.Invoke(cycle.Room);
        cycle.ClickerRoomBubble.HideIncomeBubble();
        if (!cycle.Room.Automate) cashFx.Spawn(cycle.ClickerRoomBubble);
        TryStartCycle(cycle);
        AppEventProvider.TriggerEvent(GameEvents.CollectCashClickerRoom, cycle.Room.Config.RoomId);
    }

    private void RefreshPlus()
    {
        foreach (var cycle in _cycles)
            if (cycle.Room.IsUnlocked() && !cycle.Room.Automate) RefreshPlus(cycle);
    }

    private void RefreshPlus(Cycle cycle)
    {
        var card = characterCards.GetById(balance.DefaultBalance.AutomateCharacterId);
        // A missing card counts as level 0. With AutomateLevel 3, a level 2 card keeps the room
        // icon however much cash there is.
        var plus = flags.Has(GameFlag.AutomateRoomOpened) && !cycle.Room.Automate
            && currency.IsEnoughCurrency(GameParamType.Soft, cycle.AutomatePrice) && (card?.Level ?? 0) >= cycle.AutomateLevel;
        cycle.ClickerRoomBubble.SetProgressBarIcon($"ClickerRoom{cycle.Room.Config.RoomId}", plus);
    }

    private void RefreshDurations(Boost _)
    {
        foreach (var cycle in _cycles) cycle.Progress.SetTarget(CycleDuration(cycle.Room));
    }

    /// <summary>Grants the rewards of reaching a level band and shows them over the room.</summary>
    public void OnGetClickerRoomBonus(ClickerRoomView room, int count)
    {
        var drawn = rewards.GetRewards(false);
        if (drawn.Count == 0 || Find(room) is not { } cycle) return;
        // Shown as won, so granted as well.
        rewardSystem.ClaimRewards([.. drawn], GetRewardPlace.ClickerRoomWindow);
        var bubble = cycle.ClickerRoomBubble;
        bubble.HideResourceBubble();
        bubble.ShowProgressBar();
        // A bonus during a running show adds the handler again; the one closing event calls it
        // once per subscription, and each call removes one.
        bubble.OnBoostPlayed += OnBonusPlayed;
        bubble.PlayRewards($"X{count}", drawn);
    }

    private void OnBonusPlayed(ClickerRoomBubbleView bubble)
    {
        bubble.OnBoostPlayed -= OnBonusPlayed;
        if (_cycles.Find(cycle => cycle.ClickerRoomBubble == bubble) is not { } cycle) return;
        // PlayRewards hid the income bubble, so waiting pay is shown again; otherwise
        // CheckResources only redraws, its answer unused.
        if (!cycle.Room.Automate && cycle.Amount > 0)
            cycle.ClickerRoomBubble.ShowIncomeBubble(cycle.Amount.ToFormattedString(), null);
        else CheckResources(cycle);
    }

    private void ShowAutomatedIncome(Cycle cycle)
    {
        cycle.ClickerRoomBubble.HideIncomeBubble();
        cycle.ClickerRoomBubble.ShowAutomate(AutomatedIncomeText(cycle));
    }

    private string AutomatedIncomeText(Cycle cycle) =>
        cycle.Room.Config.IncomeType.ToParamText() + GetRoomIncome(cycle.Room).ToFormattedString();
}
