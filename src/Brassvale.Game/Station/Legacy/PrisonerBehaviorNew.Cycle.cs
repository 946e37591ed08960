/*
 * Runs a prisoner's timed stay in a room and decides where it goes next. StartCycle creates the
 * progress and its bar, and completion calls EndCycle, which drops both, pays and queues the
 * prisoner for the next built room on its list. When none is left, GoToCells dresses it as a
 * criminal and queues it for the cells, or leaves it standing outside under a repeating bubble.
 * The running cycle and its bar are set and cleared as a pair.
 */
namespace Brassvale.Game.Station;

public sealed partial class PrisonerBehaviorNew
{
    private const string FullCellsBubble = "full_prisoners";

    // The first rooms are timed by their first item; the later ones keep their first item for the pay.
    private static int CycleItemId(int roomId) => roomId <= TimerRoomId ? 1 : 2;

    private void StartCycle()
    {
        State = LogicState.Cycle;
        Room = rooms.GetById(RoomId);
        // Without the timing item the duration is 0. Rooms 1 to 4 are timed by item 1, so room 6
        // reads item 2.
        var duration = items.GetItem(RoomId, CycleItemId(RoomId)) is { } item
            ? math.GetValue(item.Config.ParamType, item.Level, item.Config.Value, RoomId, item.Config.ItemId)
            : 0;
        _cycle = progresses.CreateProgress(GameProgressOwnerType.PrisonerBehaviour, GameParamType.CycleDelay, duration, Character.Id,
            looped: false);
        _cycle.CompletedEvent += EndCycle;
        _bar = bars.SpawnProgressBar(_cycle, Character);
        if (!_tutorial) return;
        AppEventProvider.TriggerEvent(AppEventType.Tutorial, GameEvents.PrisonerArrivedToTycoonRoom, RoomId);
        // In the tutorial the cycle is paused two seconds in and stays so until PlayCycle moves
        // its target and resumes it.
        InvokeSystem.StartInvoke(PauseCycle, TutorialPauseSeconds);
    }

    private void EndCycle()
    {
        // The order matters: the pay is worked out from RoomId, so it must come before RoomId
        // moves on, and the finished room must leave the list before the search or it would be
        // found again.
        DropCycle();
        Pay();
        _roomsToVisit.Remove(RoomId);
        // Find gives 0 when nothing matches, which is no room's id here. With 2 and 6 left and
        // room 2 still at level 0, the prisoner goes to 6.
        var next = _roomsToVisit.Find(id => rooms.GetById(id) is { Level: > 0 });
        if (_tutorial) AppEventProvider.TriggerEvent(AppEventType.Tutorial, GameEvents.EndPrisonerTimer, next);
        if (next != 0)
        {
            RoomId = next;
            queues.SetResourceInQueue(next, QueueRoomType.TycoonRoom, this, Character, LineBlock);
            return;
        }

        GoToCells();
    }

    private void Pay()
    {
        // Room 1 pays by a fixed parameter, room 2 pays nothing, and the others pay by the level
        // of their first item, or 0 without it.
        var pay = RoomId switch
        {
            RegistrationRoomId => math.GetValue(GameParamType.TycoonRoom1Income, 0),
            2 => 0,
            _ => items.GetItem(RoomId, 1) is { } item ? math.GetValue(item.Config.ParamType, item.Level, 0, RoomId, item.Config.ItemId) : 0,
        };
        if (pay <= 0) return;
        currency.AddCurrency(GameParamType.Soft, pay, GetRewardPlace.None);
        texts.SpawnText($"<sprite name=Soft>+{pay.ToAmountString()}", Character);
        cash.Spawn(Character);
    }

    private void GoToCells()
    {
        var keys = _skins.Keys.ToArray();
        // The key is chosen before queueing because the order stock is later counted under it, on
        // arrival in a cell and again on leaving.
        ResourceId = keys[Random.Range(0, keys.Length)];
        levels.SceneRoot.Find<ClothVFX>(includeInactive: true)?.Show(Character.Position);
        Character.ShowSkin(_skins[ResourceId]);
        RoomId = CellsRoomId;
        if (queues.SetResourceInQueue(CellsRoomId, QueueRoomType.TycoonRoom, this, Character, LineBlock)) return;
        if (queues.GetQueueBlock(CellsRoomId, QueueRoomType.TycoonRoom, LineBlock) is { } cells && cells.IsQueueIsFull())
            softTutorials?.PlayTutorial<BlockCSoftTutorial>();
        // Reached only when the cells' line did not take the prisoner. MoveToNextBlockPoint clears
        // the flag once a place is given.
        IsStand = true;
        InvokeSystem.StartInvoke(ShowFullBubble, FirstFullBubbleSeconds);
    }

    private void ShowFullBubble()
    {
        // Each run schedules the next, so a run that finds the prisoner no longer standing ends
        // the chain.
        if (!IsStand) return;
        emotions.Remove(_fullBubble);
        _fullBubble = emotions.Spawn(FullCellsBubble, Character);
        InvokeSystem.StartInvoke(ShowFullBubble, FullBubbleSeconds);
    }

    private void StopFullBubble()
    {
        InvokeSystem.CancelInvoke(ShowFullBubble, all: true);
        emotions.Remove(_fullBubble);
        _fullBubble = null;
    }

    private void DropCycle()
    {
        // A tutorial pause still pending would otherwise hit the cycle of the next room.
        InvokeSystem.CancelInvoke(PauseCycle);
        if (_cycle is { } cycle)
        {
            cycle.CompletedEvent -= EndCycle;
            progresses.RemoveProgress(cycle);
        }

        bars.RemoveProgressBar(_bar);
        (_cycle, _bar) = (null, null);
    }
}
