namespace Brassvale.Game.Station;

public sealed partial class PrisonerBehaviorNew
{
    /// <summary>Walks to the point and leaves the level there.</summary>
    public void GoToExitBus(PointView point)
    {
        LeaveForBus();
        WalkTo(point, DeSpawnPrisoner, takePoint: false);
    }

    /// <summary>Walks out past the bus's transit point, where <see cref="OnArrivedToBus"/> and the action are raised.</summary>
    public void GoToTransitExitBus(bool prisonerOrder, Action? action) => ExitThroughTransit(prisonerOrder, action, null);

    /// <summary>A claimer sends it to the vehicle that he stepped out of, by the point where he did.</summary>
    void IJailedPrisoner.GoToTransitExitBus(bool prisonerOrder, PointView? busPoint) => ExitThroughTransit(prisonerOrder, null, busPoint);

    private void ExitThroughTransit(bool prisonerOrder, Action? action, PointView? busPoint)
    {
        _prisonerOrder = prisonerOrder;
        LeaveForBus();
        if (points.GetPoint(PointType.TransitExitBusPoint, false) is not { } transit)
        {
            DeSpawnPrisoner();
            return;
        }

        WalkTo(transit, () =>
        {
            action?.Invoke();
            OnArrivedToBus?.Invoke(_prisonerOrder, this);
            if ((busPoint ?? points.GetPoint(PointType.PrisonBusTransitPoint, false)) is { } bus) WalkTo(bus, DeSpawnPrisoner, takePoint: false);
            else DeSpawnPrisoner();
        }, takePoint: false);
    }

    public void DeSpawnPrisoner() => spawner.DeSpawnCharacter(Character);

    /// <summary>Puts a restored prisoner straight into a cell, in the criminal skin of its key.</summary>
    public void LoadInBlockC(PointView point, int roomId, int skinId)
    {
        queues.RemoveFromAllQueue(this);
        Occupy(point);
        (RoomId, ResourceId, State) = (roomId, skinId, LogicState.Move);
        if (_skins.TryGetValue(skinId, out var skin)) Character.ShowSkin(skin);
        // The order stock is rebuilt from the prisoners in the cells.
        _inStock = true;
        orders?.ChangeResource(ResourceId, 1);
        if (queues.GetQueueBlock(roomId, QueueRoomType.TycoonRoom, LoadedBlock) != null)
            queues.SetResourceInQueue(roomId, QueueRoomType.TycoonRoom, this, Character, LoadedBlock);
    }

    /// <summary>Seats a restored prisoner in a room and lets its cycle run on from <paramref name="time"/> seconds.</summary>
    public void LoadInTycoonRoomCyclePoint(PointView point, int roomId, float time)
    {
        queues.RemoveFromAllQueue(this);
        Occupy(point);
        RoomId = roomId;
        SetRoomsToVisit(roomId);
        StartCycle();
        _cycle?.SetCurrent(time);
    }

    private void LeaveForBus()
    {
        State = LogicState.MovingToBus;
        StopFullBubble();
        LeaveStock();
        queues.RemoveFromAllQueue(this);
        Character.Animate(CharacterAnimationType.Base, 1);
    }
}
