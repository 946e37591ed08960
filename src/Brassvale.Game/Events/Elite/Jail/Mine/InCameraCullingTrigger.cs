/*
 * Compares on every Update what the main camera sees with the stored answer, and raises an event
 * only when the two differ. Without a main camera the place counts as out of view.
 */
namespace Brassvale.Game.Events;

/// <summary>Tells whether its place is on screen.</summary>
public sealed class InCameraCullingTrigger : BaseView, IUpdatable
{
    public float Radius { get; init; } = 0.5f;
    public bool IsInCameraBounds { get; private set; }

    public event Action<InCameraCullingTrigger>? OnCameraBounds;
    public event Action<InCameraCullingTrigger>? OnOutOfCameraBounds;

    public void Update(float deltaTime)
    {
        var visible = Camera.Main?.Sees(Position, Radius) == true;
        if (visible == IsInCameraBounds) return;
        // Stored before the event, so handlers already read the new state.
        IsInCameraBounds = visible;
        (visible ? OnCameraBounds : OnOutOfCameraBounds)?.Invoke(this);
    }
}
