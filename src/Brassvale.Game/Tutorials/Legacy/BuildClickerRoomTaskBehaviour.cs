/*
 * Start finds the room by the task's Param1, listens for its unlocking, moves the camera there and
 * points at its tablet if it has one. Unlocking the room ends the guide, and so does the timeout,
 * even if the room is still not built.
 */
namespace Brassvale.Game.Tutorials;

/// <summary>Flies to a clicker room to build and points at its tablet until it is built.</summary>
public sealed class BuildClickerRoomTaskBehaviour(GameCamera camera, TutorialArrow? arrow, ClickerRoomsFactory rooms,
    ClickerRoomTabletSystem tablets) : WalkThroughTaskBehaviour(camera, arrow, Timeout)
{
    private const float Timeout = 5;

    private ClickerRoomView? _room;

    public override bool Start(GameTask task)
    {
        if (!base.Start(task)) return false;
        _room = rooms.Views.FirstOrDefault(view => view.Config.RoomId == task.Param1);
        if (_room is null)
        {
            Stop();
            return false;
        }

        _room.UnlockEvent += OnUnlocked;
        Camera.Focus(_room.Position, _room.CamFocusScale);
        if (tablets.GetTablet(_room.RoomId) is { } tablet) PointAt(tablet);
        ArmTimeout();
        return true;
    }

    public override void Stop()
    {
        // The null check matters when no room was found, as Start then calls Stop with the field
        // still empty.
        _room?.UnlockEvent -= OnUnlocked;
        _room = null;
        base.Stop();
    }

    private void OnUnlocked(BaseRoomView _) => Stop();
}
