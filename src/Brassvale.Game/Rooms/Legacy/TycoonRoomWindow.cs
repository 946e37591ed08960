/*
 * Presents the room passed as the first argument: its texts, its picture and the cards of its
 * items. CanOpen checks that argument and a progress flag. Open then stores the room and its
 * items, subscribes RedrawItems to soft currency updates so that the cards follow the balance, and
 * fills the frame before base.Open. Close ends the subscription and resets the cards.
 */
namespace Brassvale.Game.Rooms;

/// <summary>The first generation's room window: the room's title, description, picture and item cards.</summary>
public sealed partial class TycoonRoomWindow : RoomItemCardsWindow
{
    private const int FourthRoomFlagFrom = 3, FourthRoomFlagTo = 5;

    [Inject] private readonly ICurrencySystem _currency = null!;
    [Inject] private readonly IMath _math = null!;
    [Inject] private readonly TycoonRoomFactory _rooms = null!;
    [Inject] private readonly TycoonItemsFactory _itemsFactory = null!;
    [Inject] private readonly GameFlags _flags = null!;
    [Inject] private readonly GameCamera _camera = null!;

    private TycoonRoomView? _roomView;
    private List<TycoonItem> _items = [];
    private int _buttonColliderId;

    public TycoonRoomView? Room => _roomView;
    public string Description => _roomDescText.Text;

    public override bool CanOpen(params object?[] list)
    {
        if (list is not [TycoonRoomView room, ..]) return false;
        // Rooms 3, 4 and 5 all wait for this one flag; other ids go straight to the base check.
        if (room.RoomId is >= FourthRoomFlagFrom and <= FourthRoomFlagTo && !_flags.Has(GameFlag.TycoonRoom4Opened)) return false;
        return base.CanOpen(list);
    }

    public override void Open(params object?[] list)
    {
        if (list is not [TycoonRoomView room, ..])
        {
            Close();
            return;
        }

        _roomView = room;
        _currency.Soft.UpdatedEvent += RedrawItems;
        _items = _itemsFactory.GetAllRoomItems(room.RoomId).FindAll(item => item.Config.ShowUI);
        // A tap target names a part of the room; a later opening with the room alone keeps the last one.
        Vector3? target = null;
        if (list is [_, ButtonCollider collider, ..])
        {
            _buttonColliderId = collider.Id;
            target = collider.Node.Position;
        }
        else if (_rooms.GetById(room.RoomId)?.FindAll<PointView>(includeInactive: true).Find(point => point.Type == PointType.FocusPoint)
                 is { } point) target = point.Position;

        // A tapped collider's position wins over the room's focus point; with neither, the target
        // is null and the camera stays put.
        if (target is { } at && !_flags.Has(GameFlag.TutorialRunning)) _camera.Focus(at, room.CamFocusScale);
        // Room 7 with no name of its own, tapped on collider 2, gives "TycoonRoom7_2": title token
        // TYCOONROOM7_2, description token TYCOONROOM7_2_DESC, sprite TycoonRoom7_2Large.
        var key = _buttonColliderId > 0 ? $"{RoomNames.OlderKey(room)}_{_buttonColliderId}" : RoomNames.OlderKey(room);
        Frame.Title.Text = key.ToUpperInvariant().ToLocalized();
        _roomDescText.Text = $"{key}_desc".ToUpperInvariant().ToLocalized();
        _roomImage.SpriteName = $"{key}Large";
        RedrawItems();
        base.Open(list);
    }

    public override void Close()
    {
        // Removing a handler that was not added does nothing, so Open's early exit can call Close
        // before subscribing.
        _currency.Soft.UpdatedEvent -= RedrawItems;
        if (_flags.Has(GameFlag.TutorialRunning)) _camera.SetLastScale();
        ResetCards();
        base.Close();
    }

    private void RedrawItems()
    {
        if (_roomView is { } room) TycoonRoomItemUI.Fill(_windowItems, _items, room, _math, firstGeneration: true);
    }
}
