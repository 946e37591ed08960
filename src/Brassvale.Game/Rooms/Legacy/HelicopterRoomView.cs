namespace Brassvale.Game.Rooms;

/// <summary>The helicopter pad: unlocking it also sets its flight up.</summary>
public sealed class HelicopterRoomView : TycoonRoomView
{
    public const int Id = 5;

    [Inject] private readonly WindowsSystem _windows = null!;

    // This station has no building site, so a locked pad offers itself for sale.
    public override void ResultClickRoom(ButtonCollider button)
    {
        if (IsUnlocked()) return;
        _windows.OpenWindow<HelicopterRoomWindow>();
    }

    public override void Unlock()
    {
        base.Unlock();
        Find<AnimationScenario>(includeInactive: true)?.Unlock();
    }
}
