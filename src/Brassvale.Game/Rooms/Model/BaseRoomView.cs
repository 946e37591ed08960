/*
 * Holds a room's level, card assignments and input switch, and announces changes through events. A
 * tap goes from a ButtonCollider to ClickRoom, which passes it to the overridable ResultClickRoom
 * only while IsEnabledRoom is set. SetConfig must come before Config is read; it also sets the
 * starting level, which Upgrade raises and SetData overwrites.
 */
namespace Brassvale.Game.Rooms;

/// <summary>A room of the level: its balance row, its level and the character cards that work in it.</summary>
public class BaseRoomView : BaseView
{
    public event Action<BaseRoomView>? UnlockEvent;
    /// <summary>
    /// Also raised when a card is removed or the id is set to 0, so a handler has to check the
    /// room's state itself.
    /// </summary>
    public event Action<BaseRoomView>? AutomateEvent;
    public event Action<BaseRoomView, int>? AutomateEventWithIdAdd;
    public event Action<BaseRoomView, int>? AutomateEventWithIdRemove;
    public event Action<BaseRoomView>? NotAutomateEvent;

    public int RoomId { get; init; }

    /// <summary>Whether taps are handled. An unbuilt room needs them too, to be bought.</summary>
    public bool IsEnabledRoom { get; set; } = true;
    public float CamFocusScale { get; init; } = 3;
    public Vector3 CamFocusOffset { get; init; }

    public RoomViewConfig Config { get; private set; } = null!;
    public RoomCard? RoomCard { get; private set; }

    /// <summary>0 until the room is built.</summary>
    public int Level { get; private set; }

    /// <summary>The one card of levels that have no slots; 0 for none.</summary>
    public int AutomateCardId { get; private set; }

    /// <summary>The assigned character cards, in slot order.</summary>
    public List<int> AutomateCardIdList { get; private set; } = [];
    /// <summary>
    /// Derived from the list alone; AutomateCardId has no effect on it.
    /// </summary>
    public bool Automate => AutomateCardIdList.Count > 0;

    public override void Init()
    {
        foreach (var target in FindAll<ButtonCollider>())
        {
            target.Init(this);
            target.OnClick += ClickRoom;
        }

        base.Init();
    }

    public void ClickRoom(ButtonCollider button)
    {
        if (IsEnabledRoom) ResultClickRoom(button);
    }

    public virtual void ResultClickRoom(ButtonCollider button) { }

    public virtual void SetConfig(RoomViewConfig config, RoomCard? room)
    {
        (Config, RoomCard, Level) = (config, room, config.StartLevel);
        // Input is only switched on here; at level 0 it keeps its earlier value, which is on by
        // default.
        if (Level > 0) EnableInput();
    }

    /// <summary>
    /// Only announces the unlocking; Level does not change here.
    /// </summary>
    public virtual void Unlock() => UnlockEvent?.Invoke(this);

    /// <summary>
    /// Takes an increment, not a target: 2 at level 3 gives 5.
    /// </summary>
    public virtual void Upgrade(int levels) => Level += levels;

    public bool IsUnlocked() => Level > 0;

    public void SetAutomateFlag(int id)
    {
        AutomateCardId = id;
        AutomateEvent?.Invoke(this);
        if (id == 0) NotAutomateEvent?.Invoke(this);
    }

    public virtual void SetAutomateFlag(bool flag)
    {
        if (flag) AutomateEvent?.Invoke(this);
    }

    public void AddAutomateCard(int id)
    {
        // A card already assigned raises no events.
        if (ContainsAutomateCardId(id)) return;
        AutomateCardIdList.Add(id);
        AutomateEvent?.Invoke(this);
        AutomateEventWithIdAdd?.Invoke(this, id);
    }

    public void RemoveAutomateCard(int id)
    {
        AutomateCardIdList.Remove(id);
        // Of cards 4 and 9, removing 4 leaves the room automated and skips this event; removing 9
        // as well raises it, ahead of the other two.
        if (!Automate) NotAutomateEvent?.Invoke(this);
        AutomateEvent?.Invoke(this);
        AutomateEventWithIdRemove?.Invoke(this, id);
    }

    public bool ContainsAutomateCardId(int cardId) => AutomateCardIdList.Contains(cardId);

    public void EnableInput() => IsEnabledRoom = true;

    public void BlockInput() => IsEnabledRoom = false;

    public virtual void SetData(int level, int automateId, bool automate) => (Level, AutomateCardId) = (level, automateId);

    /// <summary>
    /// Keeps the caller's list itself, not a copy, so later card changes show in both; no event is
    /// raised.
    /// </summary>
    public virtual void SetData(int level, int automateId, List<int> automateCardList, bool automate) =>
        (AutomateCardIdList, Level, AutomateCardId) = (automateCardList, level, automateId);
}
