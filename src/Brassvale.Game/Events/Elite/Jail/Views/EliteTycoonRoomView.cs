namespace Brassvale.Game.Events;

/// <summary>A room of an event level. It is built from the start, so a tap only ever opens its items.</summary>
public class EliteTycoonRoomView : TycoonRoomView
{
    [Inject] private readonly WindowsSystem _windows = null!;

    /// <summary>Unlike a station room, an unbuilt one opens nothing and the base handling is not run.</summary>
    public override void ResultClickRoom(ButtonCollider button)
    {
        if (button.Id == ForeignTargetId || Level == 0) return;
        _windows.OpenWindow<EliteTycoonRoomItemsWindow>(this, button);
        RaiseSelected();
    }
}
