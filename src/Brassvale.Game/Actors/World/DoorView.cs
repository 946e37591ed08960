namespace Brassvale.Game.Actors;

/// <summary>Holds a door open while anybody is inside the <see cref="TriggerVolume"/> of the same node.</summary>
public sealed class DoorView : Component
{
    private int _enterCount;

    /// <summary>The node's <see cref="ClipPlayer"/> has clips of this name followed by "open" and "close".</summary>
    public string AnimPrefix { get; init; } = "door_";

    public bool IsOpened { get; private set; }

    protected override void OnStart()
    {
        var trigger = Node.Find<TriggerVolume>() ?? throw new InvalidOperationException($"{this} has no trigger volume.");
        trigger.Entered += OnEnter;
        trigger.Exited += OnExit;
    }

    // A trigger that is switched off forgets its bodies without reporting them.
    protected override void OnDisable() => _enterCount = 0;

    private void OnEnter(Node body)
    {
        if (_enterCount++ == 0) Swing(open: true);
    }

    private void OnExit(Node body)
    {
        if (_enterCount > 0 && --_enterCount == 0) Swing(open: false);
    }

    private void Swing(bool open)
    {
        if (IsOpened == open) return;
        IsOpened = open;
        Node.Find<ClipPlayer>()?.Play(AnimPrefix + (open ? "open" : "close"));
    }
}
