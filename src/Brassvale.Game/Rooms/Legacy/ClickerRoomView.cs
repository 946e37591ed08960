namespace Brassvale.Game.Rooms;

/// <summary>A room of the first station, where one prisoner at a time earns a cycle of income that is tapped to collect.</summary>
public sealed class ClickerRoomView : BaseRoomView
{
    [Inject] private readonly WindowsSystem _windows = null!;

    public event Action<ClickerRoomView>? OnPressed;
    public event Action<ClickerRoomView>? OnSelected;

    public override void Reset()
    {
        SetAutomateFlag(false);
        base.Reset();
    }

    public override void ResultClickRoom(ButtonCollider button)
    {
        if (IsUnlocked())
        {
            OnSelected?.Invoke(this);
            _windows.OpenWindow<ClickerRoomWindow>(this);
        }
        else OnPressed?.Invoke(this);
    }

    public override void Unlock()
    {
        foreach (var point in FindAll<PointView>(includeInactive: true)) point.SetAvailable(true);
        base.Unlock();
        Find<QueueBlock>(includeInactive: true)?.FirstUnlock();
    }
}
