/*
 * Turns a tap on a room into the window that suits it. An unbuilt room offers its purchase, three
 * fixed room ids open windows of their own, and the rest open the items window and raise
 * OnSelected.
 */
namespace Brassvale.Game.Rooms;

public class TycoonRoomView : BaseRoomView
{
    public const int WAREHOUSE_ROOM_ID = 6;
    public const int CHIEF_ROOM_ID = 8;
    public const int IMPROVEMENT_ROOM_ID = 15;

    /// <summary>A tap target with this id stands in the room but belongs to something else.</summary>
    public const int ForeignTargetId = 99;

    [Inject] private readonly WindowsSystem _windows = null!;

    /// <summary>A tap opened the room's items window.</summary>
    public event Action<BaseRoomView>? OnSelected;
    public event Action<BaseRoomView>? StartBuildingEvent;

    public bool UnlockTablet { get; init; }

    public override void ResultClickRoom(ButtonCollider button)
    {
        if (button.Id == ForeignTargetId) return;
        // This check stands before the switch, so the rooms with special windows also have to be
        // unlocked first.
        if (!IsUnlocked())
        {
            _windows.OpenWindow<NewRoomWindow>(RoomId);
            return;
        }

        switch (RoomId)
        {
            case WAREHOUSE_ROOM_ID:
                _windows.OpenWindow<SignaturesWindow>();
                break;
            case IMPROVEMENT_ROOM_ID:
                _windows.OpenWindow<ImprovementsWindow>();
                break;
            case CHIEF_ROOM_ID:
                _windows.OpenWindow<StatisticWindow>();
                break;
            default:
                _windows.OpenWindow<TycoonRoomItemsWindow>(this, button);
                OnSelected?.Invoke(this);
                break;
        }
    }

    public void StartBuilding() => StartBuildingEvent?.Invoke(this);

    /// <summary>
    /// C# lets only the declaring class raise an event, so subclasses go through this method.
    /// </summary>
    protected void RaiseSelected() => OnSelected?.Invoke(this);

    /// <summary>
    /// With two cards assigned, index 1 gives the second card, while 2 or a negative index gives
    /// false and a cardId of -1.
    /// </summary>
    public bool TryGetCharacterCardByIndex(int characterIndex, out int cardId)
    {
        var assigned = characterIndex >= 0 && characterIndex < AutomateCardIdList.Count;
        cardId = assigned ? AutomateCardIdList[characterIndex] : -1;
        return assigned;
    }
}
