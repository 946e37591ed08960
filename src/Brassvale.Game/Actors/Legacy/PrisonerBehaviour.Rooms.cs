/*
 * Takes a prisoner through a clicker room: into its entry line, on to the cycle, out to the exit
 * and finally to the bus. Queues assign the places, and OnStopMoveToPoint picks the next step from
 * the type of point reached. _clickerRoom and RoomId hold the prisoner's current room; the cycle
 * events are raised with a room, so their handlers compare it with _clickerRoom before acting. The
 * Load methods enter this path midway for restored prisoners, setting the room, point and queue
 * without a walk.
 */
namespace Brassvale.Game.Actors;

public sealed partial class PrisonerBehaviour
{
    /// <summary>Puts a restored prisoner in a clicker room's line.</summary>
    public void LoadInClickerRoomEnter(PointView point, int roomId, ClickerRoomView room)
    {
        (_clickerRoom, RoomId) = (room, roomId);
        Occupy(point);
        queues.SetResourceInQueue(roomId, QueueRoomType.ClickerRoom, this, Character, EntryBlock);
        Character.Animate(point.AnimationHash);
    }

    /// <summary>Puts a restored prisoner at a clicker room's exit, already in the room's outfit.</summary>
    public void LoadInClickerRoomExit(PointView point, int roomId, ClickerRoomView room)
    {
        (_clickerRoom, RoomId) = (room, roomId);
        Occupy(point);
        queues.SetResourceInQueue(roomId, QueueRoomType.ClickerRoom, this, Character, ExitBlock);
        _state = LogicState.ClickerRoomMovingToExit;
        PrisonerRedress(room);
        Character.Animate(point.AnimationHash);
    }

    /// <summary>
    /// The second argument is the kind the prisoner is held as: LoadResourcesSystem passes a stock
    /// id here, and it is kept in RoomId for the count made on reaching the cell.
    /// </summary>
    public void LoadInBlockC(PointView point, int roomId)
    {
        RoomId = roomId;
        Occupy(point);
        queues.SetResourceInQueue(CellsRoomId, QueueRoomType.TycoonRoom, this, Character, CellsBlockId);
        _state = LogicState.ExitMovingToQueue;
        if (_clickerRoom != null) PrisonerRedress(_clickerRoom);
    }

    private void GoToClickerRoom()
    {
        if (GetClickerRoom() is { } room)
        {
            (_clickerRoom, RoomId) = (room, room.RoomId);
            queues.SetResourceInQueue(room.RoomId, QueueRoomType.ClickerRoom, this, Character, EntryBlock);
            return;
        }

        // With no built room to choose, the prisoner joins every room's entry line and listens to
        // each block. The blocks are remembered so that the same handlers can be removed later.
        _waitingBlocks = [];
        foreach (var view in clickerRooms.Views)
        {
            queues.SetResourceInQueue(view.RoomId, QueueRoomType.ClickerRoom, this, Character, EntryBlock);
            if (queues.GetQueueBlock(view.RoomId, QueueRoomType.ClickerRoom, EntryBlock) is not { } block) continue;
            block.OnFirstUnlock += OnClickerRoomUnlocked;
            block.CallResource += OnClickerRoomUnlocked;
            _waitingBlocks.Add(block);
        }
    }

    /// <summary>Of the built clicker rooms, the one whose line has the most room; the first of equals.</summary>
    private ClickerRoomView? GetClickerRoom()
    {
        ClickerRoomView? best = null;
        // A room without an entry block also scores -1 and so is never picked, while a full line
        // scores 0 and can be. With 2, 5 and 5 places free, the second room wins.
        var bestFree = -1;
        foreach (var room in clickerRooms.GetAvailableRooms())
        {
            var free = queues.GetQueueBlock(room.RoomId, QueueRoomType.ClickerRoom, EntryBlock)?.FreePointCount ?? -1;
            if (free > bestFree) (best, bestFree) = (room, free);
        }

        return best;
    }

    private void OnClickerRoomUnlocked(QueueBlock block)
    {
        // Unsubscribing first keeps a later unlock elsewhere from replacing the room chosen here.
        StopWaitingForRooms();
        _clickerRoom = clickerRooms.GetById(block.RoomID);
        RoomId = block.RoomID;
    }

    private void StopWaitingForRooms()
    {
        foreach (var block in _waitingBlocks)
        {
            block.OnFirstUnlock -= OnClickerRoomUnlocked;
            block.CallResource -= OnClickerRoomUnlocked;
        }

        _waitingBlocks = [];
    }

    private void OnStopMoveToPoint()
    {
        SnapToPoint();
        switch (_destinationPoint?.Type)
        {
            case PointType.BlockCCells:
                _state = LogicState.ExitQueue;
                // RoomId is the key of the stock being raised, so it must still hold the
                // prisoner's kind when the cell is reached.
                orders?.ChangeResource(RoomId, 1);
                break;
            case PointType.ClickerRoomEnterPoint:
                CountEntries();
                break;
            case PointType.ClickerRoomCyclePoint:
                ArrivedToClickerRoomCycle();
                break;
            case PointType.ClickerRoomExitPoint:
                ArrivedToClickerExitPoint();
                break;
            case PointType.ClickerRoomFirstEnterPoint:
                // Counted before joining the cycle queue, while the entry line is still as the
                // arrival left it.
                CountEntries();
                GoToCycleQueue();
                break;
            case PointType.TycoonCyclePoint:
                StartCycleOnTycoonRoom();
                break;
        }
    }

    private void CountEntries()
    {
        if (_clickerRoom is null) return;
        // The total is read from the queue and not added up per arrival: with three in line it is
        // set to 3, however often this runs.
        var entries = queues.GetQueueBlock(RoomId, QueueRoomType.ClickerRoom, EntryBlock)?.ResourcesInRoom.Count ?? 0;
        clickerRoomCycles.SetResourceInEnter(_clickerRoom, entries);
    }

    private void GoToCycleQueue()
    {
        if (_clickerRoom is null) return;
        clickerRoomCycles.OnResourceArrivedToEnter(_clickerRoom);
        queues.SetResourceInQueue(RoomId, QueueRoomType.ClickerRoom, this, Character, CycleBlock);
    }

    private void ArrivedToClickerRoomCycle()
    {
        _state = LogicState.ClickerRoomCycle;
        queues.RemoveFromAllQueue(this);
        if (_clickerRoom is not { } room) return;
        // An idle or automated room starts at once; otherwise the prisoner waits for whichever
        // comes first, a start or automation.
        if (!clickerRoomCycles.IsActive(room) || room.Automate)
        {
            TryStartCycle(room);
            return;
        }

        clickerRoomCycles.OnStartCycle += TryStartCycle;
        clickerRoomCycles.OnAutomate += TryStartCycle;
    }

    private void TryStartCycle(ClickerRoomView room)
    {
        // Another room's event must leave the subscriptions in place, so this check comes before
        // they are removed.
        if (room != _clickerRoom) return;
        // Both handlers go together, so that a start followed by automation cannot run the cycle
        // twice. Removing them is harmless when the call came directly.
        UnsubscribeCycle();
        clickerRoomCycles.ChangeResourceInEnter(room, -1);
        clickerRoomCycles.TryStartCycle(room);
        productionCycles.TryStartCycle(room);
        productionCycles.OnCompleted += OnCompletedClickerCycle;
        // Without a scenario the cycle still runs, but there is no animation and no tutorial
        // event.
        if (room.Find<PrisonerBaseScenario>(includeInactive: true) is not { } scenario) return;
        scenario.SetPrisoner(this).StartAnimation();
        AppEventProvider.TriggerEvent(AppEventType.Tutorial, GameEvents.FirstPrisonerArrivedToClickerRoom1);
    }

    private void UnsubscribeCycle()
    {
        clickerRoomCycles.OnStartCycle -= TryStartCycle;
        clickerRoomCycles.OnAutomate -= TryStartCycle;
    }

    private void OnCompletedClickerCycle(ClickerRoomView room)
    {
        if (room != _clickerRoom) return;
        productionCycles.OnCompleted -= OnCompletedClickerCycle;
        Character.Animate(CharacterAnimationType.Base, 0);
        RoomId = room.Config.RoomId;
        // A full exit keeps the prisoner in the cycle until a point is freed; a missing exit block
        // does not hold it back.
        if (queues.GetQueueBlock(RoomId, QueueRoomType.ClickerRoom, ExitBlock) is { } exit && exit.IsQueueIsFull())
        {
            exit.OnPointFree += ExitFromCycle;
            return;
        }

        GoToClickerRoomExitPoint();
    }

    private void ExitFromCycle(QueueBlock block)
    {
        block.OnPointFree -= ExitFromCycle;
        GoToClickerRoomExitPoint();
    }

    private void GoToClickerRoomExitPoint()
    {
        if (_clickerRoom is not { } room) return;
        PrisonerRedress(room);
        queues.SetResourceInQueue(RoomId, QueueRoomType.ClickerRoom, this, Character, ExitBlock);
        // The next prisoner is called to the cycle only after this one has joined the exit line,
        // so a full exit also holds up those behind.
        queues.MoveNextResource(RoomId, QueueRoomType.ClickerRoom, CycleBlock);
        Character.Animate(CharacterAnimationType.Base, 1);
    }

    /// <summary>Each room leaves its prisoners in an outfit of its own, where the wardrobe has one.</summary>
    private void PrisonerRedress(ClickerRoomView room)
    {
        // The skin is found by name, so room 3 looks for ClickerRoom3; if there is none, the
        // present outfit stays and no effect is shown.
        if (!Enum.TryParse<CharacterSkin>($"ClickerRoom{room.RoomId}", out var skin) || skin == CharacterSkin.None) return;
        levels.SceneRoot.Find<ClothVFX>(includeInactive: true)?.Show(Character.Position);
        Character.ShowSkin(skin);
    }

    private void ArrivedToClickerExitPoint()
    {
        if (_clickerRoom is not { } room) return;
        var entries = queues.GetQueueBlock(RoomId, QueueRoomType.ClickerRoom, ExitBlock)?.ResourcesInRoom.Count ?? 0;
        clickerRoomCycles.SetResourceInExit(room, entries);
        _state = LogicState.ClickerRoomExit;
        AppEventProvider.TriggerEvent(AppEventType.Tutorial, GameEvents.FirstPrisonerArrivedToClickerRoomExit);
    }

    private void ArrivedToTransitExitBus()
    {
        _arrivedToTransitExitPointAction?.Invoke();
        _state = LogicState.ExitMovingToBus;
        // With no bus point at all the prisoner is removed on the spot, and OnArrivedToBus is not
        // raised.
        if ((_busPoint ?? points.GetPoint(PointType.PrisonBusTransitPoint, false)) is not { } bus)
        {
            DeSpawnPrisoner();
            return;
        }

        WalkTo(bus, () =>
        {
            // Raised before the despawn, so that listeners receive the prisoner while it is still
            // in play.
            OnArrivedToBus?.Invoke(_prisonerOrder, this);
            DeSpawnPrisoner();
        }, takePoint: false);
    }
}
