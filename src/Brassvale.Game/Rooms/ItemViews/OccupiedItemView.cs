/*
 * Listens to CharacterPoint from Unlock to Lock and turns its busy and free events into OnEnter
 * and OnLeave for the subclasses.
 */
namespace Brassvale.Game.Rooms;

/// <summary>An item that, once unlocked, reacts to whoever takes its point.</summary>
public abstract class OccupiedItemView : TycoonItemView
{
    private CharacterView? _occupant;

    public required PointView CharacterPoint { get; init; }

    public override void Unlock()
    {
        // Read before base.Unlock, to tell whether the item was unlocked already; a repeated
        // Unlock must not add the handlers twice.
        var listening = Unlocked;
        base.Unlock();
        if (listening) return;
        CharacterPoint.OnBusy += OnBusy;
        CharacterPoint.OnFree += OnFree;
    }

    public override void Lock()
    {
        CharacterPoint.OnBusy -= OnBusy;
        CharacterPoint.OnFree -= OnFree;
        base.Lock();
    }

    protected abstract void OnEnter(CharacterView character);

    protected virtual void OnLeave(CharacterView character) { }

    private void OnBusy(PointView point) => OnEnter(_occupant = point.Character!);

    private void OnFree(PointView point)
    {
        // Uses the character remembered on entry, so it does not matter whether the point still
        // holds one.
        if (_occupant is { } character) OnLeave(character);
        _occupant = null;
    }
}
