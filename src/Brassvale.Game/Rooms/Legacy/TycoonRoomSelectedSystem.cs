/*
 * Gathers each room's item blinkers at scene start, keyed by room id, and runs them between two
 * events: a view's OnSelected starts them and the window's Closed stops them. The view chosen last
 * is remembered in between, so that closing knows which blinkers to stop. InitSceneObjects has to
 * run first, as it fills the dictionary and makes both subscriptions.
 */
namespace Brassvale.Game.Rooms;

/// <summary>Makes the items of a built room blink while its room window is open.</summary>
public sealed class TycoonRoomSelectedSystem(TycoonRoomFactory rooms, WindowsSystem windows) : IInitSceneObjects
{
    private readonly Dictionary<int, List<TycoonItemBlinker>> _roomsBlinkers = [];
    private BaseWindow? _roomWindow;
    private BaseRoomView? _currentRoomView;

    public BaseRoomView? Current => _currentRoomView;

    public void InitSceneObjects()
    {
        foreach (var view in rooms.Views)
        {
            view.OnSelected += OnSelected;
            var blinkers = view.FindAll<TycoonItemBlinker>(includeInactive: true);
            // For a repeated room id the first view's blinkers stay, and the later ones are
            // neither stored nor initialised.
            if (!_roomsBlinkers.TryAdd(view.RoomId, blinkers)) continue;
            foreach (var blinker in blinkers) blinker.Init();
        }

        // This station's rooms open their older window where the live station opens the items window.
        _roomWindow = windows.GetWindow<TycoonRoomItemsWindow>() ?? (BaseWindow?)windows.GetWindow<TycoonRoomNewWindow>();
        _roomWindow?.Closed += OnClosed;
    }

    private void OnSelected(BaseRoomView view)
    {
        if (view.Level <= 0 || !_roomsBlinkers.TryGetValue(view.RoomId, out var blinkers) || blinkers.Count == 0) return;
        _currentRoomView = view;
        foreach (var blinker in blinkers) blinker.Blink();
    }

    private void OnClosed(BaseWindow _)
    {
        if (_currentRoomView is null || !_roomsBlinkers.TryGetValue(_currentRoomView.RoomId, out var blinkers)) return;
        foreach (var blinker in blinkers) blinker.Stop();
        _currentRoomView = null;
    }
}
