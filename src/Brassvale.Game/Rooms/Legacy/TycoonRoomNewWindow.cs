/*
 * Presents one built room at a time and lets the player buy its items, see its figures, reach its
 * automation and step to the neighbouring built rooms. Open and the arrows both go through Show,
 * which sets the room, its items and its automation card before redrawing and moving the camera.
 * While the window is open, a change of soft currency redraws the cards; a finished purchase
 * redraws the figures, and the automation window's event redraws the officer panel. The redraw
 * methods read _roomView, so it must be set before RedrawAll runs.
 */
namespace Brassvale.Game.Rooms;

/// <summary>A built room of the first station: its items, its figures, its automation, and arrows to the other built rooms.</summary>
public sealed partial class TycoonRoomNewWindow : RoomItemCardsWindow
{
    private const string StatusColor1 = "47c356", StatusColor2 = "ffb02e", StatusColor3 = "ff5252";
    private const string ColorAutomateOn = "47c356", ColorAutomateOff = "ff5252";

    [Inject] private readonly GameBalanceConfigs _balance = null!;
    [Inject] private readonly ICurrencySystem _currency = null!;
    [Inject] private readonly IMath _math = null!;
    [Inject] private readonly TycoonRoomFactory _rooms = null!;
    [Inject] private readonly TycoonItemsFactory _itemsFactory = null!;
    [Inject] private readonly RoomQueueSystem _queues = null!;
    [Inject] private readonly CharacterCardsFactory _characterCards = null!;
    [Inject] private readonly GameFlags _flags = null!;
    [Inject] private readonly WindowsSystem _windows = null!;
    [Inject] private readonly TextMessageFactory _messages = null!;
    [Inject] private readonly GameCamera _camera = null!;

    /// <summary>
    /// Null until the first Show. Close leaves it in place, so later redraws still work on the last
    /// room.
    /// </summary>
    private TycoonRoomView? _roomView;
    private List<TycoonItem> _items = [];
    /// <summary>
    /// The built rooms the arrows step through, collected on opening; a room built while the window
    /// is open is not added.
    /// </summary>
    private List<TycoonRoomView> _activeRooms = [];
    private CharacterCard? _automateCharacterCard;
    private AutomateTycoonRoomWindow? _automateWindow;

    public TycoonRoomView? Room => _roomView;
    public BaseButton AutomateButton => _automateButton;
    public BaseButton UpgradeRoomCardButton => _upgradeRoomCardButton;
    public BaseButton LeftArrow => _leftArrow;
    public BaseButton RightArrow => _rightArrow;
    public string AutomationText => _automationText.Text;

    /// <summary>The figure rows as shown: title and value of each visible row.</summary>
    public IEnumerable<(string Title, string Text)> Figures =>
        Enumerable.Range(0, _texts.Length).Where(i => _texts[i].Parent!.Active).Select(i => (_textTitles[i].Text, _texts[i].Text));

    public override void Init()
    {
        _automateButton.SetCallback(OnAutomatePressed);
        _upgradeRoomCardButton.SetCallback(OnRoomCardPressed);
        _leftArrow.SetCallback(() => Step(-1));
        _rightArrow.SetCallback(() => Step(1));
        foreach (var card in _windowItems) card.Init();
        _automateWindow = _windows.GetWindow<AutomateTycoonRoomWindow>();
        // Subscribed once and kept while the window is closed, so the event may come before a room
        // was ever shown; RedrawAutomation then returns early.
        _automateWindow?.Automated += RedrawAutomation;
        base.Init();
    }

    public override bool CanOpen(params object?[] list) => list is [TycoonRoomView, ..] && base.CanOpen(list);

    public override void Open(params object?[] list)
    {
        if (list is not [TycoonRoomView room, ..])
        {
            // Nothing was subscribed on this path, but Close still works, as removing a handler
            // that was never added does nothing.
            Close();
            return;
        }

        _currency.Soft.UpdatedEvent += RedrawItems;
        // Filled before Show, because RedrawArrows looks up the room's place in this list.
        _activeRooms = _rooms.Views.FindAll(view => view.Level > 0);
        (_leftArrow.Active, _rightArrow.Active) = (_activeRooms.Count > 1, _activeRooms.Count > 1);
        Show(room);
        base.Open(list);
    }

    public override void Close()
    {
        _currency.Soft.UpdatedEvent -= RedrawItems;
        _camera.SetLastScale();
        ResetCards();
        base.Close();
    }

    public override void UpdateLocalization()
    {
        // Texts may be refreshed before any room was shown, and RedrawAll needs one.
        if (_roomView != null) RedrawAll();
        base.UpdateLocalization();
    }

    private void Show(TycoonRoomView room)
    {
        _roomView = room;
        // The items and the card are fetched before the redraw, which would otherwise show those
        // of the previous room.
        _items = RoomItems(room);
        _automateCharacterCard = AutomationCard(_characterCards, _balance, room.RoomId);
        RedrawArrows();
        RedrawAll();
        Focus();
    }

    /// <summary>
    /// Items without ShowUI are dropped before filling, so the cards have no gaps where hidden
    /// items would be.
    /// </summary>
    private List<TycoonItem> RoomItems(TycoonRoomView room) =>
        _itemsFactory.GetAllRoomItems(room.RoomId).FindAll(item => item.Config.ShowUI);

    /// <summary>The card that automates a room: the one that names the room, else the station's automation officer.</summary>
    public static CharacterCard? AutomationCard(CharacterCardsFactory cards, GameBalanceConfigs balance, int roomId) =>
        cards.GetByRoomId(roomId) ?? cards.GetById(balance.DefaultBalance.AutomateCharacterId);

    private void RedrawAll()
    {
        var room = _roomView!;
        var key = RoomNames.OlderKey(room);
        // One key serves twice: in capitals for the localized title, and as it stands, with Large
        // added, for the picture.
        Frame.Title.Text = key.ToUpperInvariant().ToLocalized();
        _roomImage.SpriteName = $"{key}Large";
        _upgradeRoomCardButton.Active = room.Config.Automated;
        RedrawItems();
        RedrawAutomation();
        RedrawStats();
    }

    private void RedrawArrows()
    {
        var i = _activeRooms.IndexOf(_roomView!);
        // With three rooms, index 0 disables the left arrow and index 2 the right one; index 1
        // leaves both enabled.
        _leftArrow.SetInteractable(i > 0);
        _rightArrow.SetInteractable(i < _activeRooms.Count - 1);
    }

    private void Focus()
    {
        var room = _roomView!;
        // The marker point may sit on an inactive object, so those are searched too. A room
        // without one leaves the camera where it is.
        if (room.FindAll<PointView>(includeInactive: true).FirstOrDefault(point => point.Type == PointType.FocusPoint) is not { } point)
            return;
        _camera.Focus(point.Position + room.CamFocusOffset, room.CamFocusScale, saveSize: true);
    }

    private void RedrawItems()
    {
        if (_roomView is { } room) TycoonRoomItemUI.Fill(_windowItems, _items, room, _math, firstGeneration: false);
    }

    private void RedrawAutomation()
    {
        if (_roomView is not { } room) return;
        // Config.Automated decides whether the panel is there at all, while room.Automate below
        // tells whether automation is running now.
        _avatarContainer.Active = room.Config.Automated;
        var automated = room.Automate;
        var opened = _flags.Has(GameFlag.AutomateRoomOpened);
        // One of three pictures results: the officer when automated, the plus when not automated
        // but already opened, and the lock text when not yet opened.
        _lockedText.Active = !automated && !opened;
        _plusImage.Active = !automated && opened;
        _emptyBack.Active = !automated;
        (_avatarBack.Active, _avatar.Active) = (automated, automated);
        // If no card was found, the avatar keeps the sprite it already had.
        if (automated && _automateCharacterCard is { } card) _avatar.SpriteName = $"Character{card.Config.CardId}Icon";
        _automationText.Text = $"<sprite name=Automate>{"AUTOMATE".ToLocalized()}: " +
            $"<color=#{(automated ? ColorAutomateOn : ColorAutomateOff)}>{(automated ? "ON" : "OFF").ToLocalized()}</color>";
    }

    /// <summary>The room's figures; the cards call it after a purchase.</summary>
    public void RedrawStats()
    {
        if (_roomView is not { } room) return;
        // Rooms use different rows, and room 2 leaves row 0 empty, so all are hidden first and Row
        // shows those needed. Otherwise stepping to another room would leave old figures behind.
        foreach (var text in _texts) text.Parent!.Active = false;
        var id = room.RoomId;
        var per = "PER".ToLocalized();
        var sec = "SEC".ToLocalized();
        var soft = $"<sprite name={_balance.DefaultBalance.SoftCurrency}>";
        // The same item number means different things by room: item 1 is the cycle time in room 3,
        // the arrival time in room 4 and the income in the default case.
        switch (id)
        {
            case 1:
                // Room 1 takes its income from a single math parameter instead of from one of its
                // items.
                Row(0, "TOTAL_INCOME",
                    $"{soft}{_math.GetValue(GameParamType.TycoonRoom1Income, 0).ToFormattedString()}/{per}");
                CycleRow(1, id, sec);
                PeopleRow(2, id);
                break;
            case 2:
                CycleRow(1, id, sec);
                PeopleRow(2, id);
                break;
            case 3:
                Row(0, "CYCLE_TIME", $"<sprite name=CycleDelay>{ItemValue(id, 1).ToFormattedString()}/{sec}");
                Row(1, "WARDEN_MAX_PRISONERS", $"<sprite name=Prisoner>{ItemValue(id, 2).ToFormattedString()}");
                PeopleRow(2, id);
                SeatsRow(3, id, 3);
                break;
            case 4:
                Row(0, "PRISONER_ARRIVE_TIME", $"<sprite name=CycleDelay>{ItemValue(id, 1).ToFormattedString()}/{sec}");
                break;
            default:
                Row(0, "TOTAL_INCOME", $"{soft}{ItemValue(id, 1).ToFormattedString()}/{per}");
                Row(1, "CYCLE_TIME", $"<sprite name=CycleDelay>{ItemValue(id, 2).ToFormattedString()}/{sec}");
                SeatsRow(2, id, 3);
                PeopleRow(3, id);
                break;
        }
    }

    /// <summary>
    /// A missing item counts as 0. With atCap the value is taken at the item's cap level rather
    /// than at its present one.
    /// </summary>
    private float ItemValue(int roomId, int itemId, bool atCap = false)
    {
        if (_itemsFactory.GetItem(roomId, itemId) is not { Config: var row } item) return 0;
        return _math.GetValue(row.ParamType, atCap ? row.CapLevel : item.Level, row.Value, roomId, itemId);
    }

    private void Row(int index, string title, string text)
    {
        _textTitles[index].Text = $"{title.ToLocalized()}:";
        _texts[index].Text = text;
        _texts[index].Parent!.Active = true;
    }

    private void CycleRow(int index, int roomId, string sec)
    {
        float[] values = [ItemValue(roomId, 1), ItemValue(roomId, 2), ItemValue(roomId, 3)];
        // Items worth nothing are left out of the average: values of 6, 4 and 0 give 10 / 2 = 5,
        // not 10 / 3. If none counts, the result is 0 and no division takes place.
        var counted = values.Count(value => value > 0);
        var cycle = counted == 0 ? 0 : values.Sum() / counted;
        Row(index, "CYCLE_TIME", $"<sprite name=CycleDelay>{cycle.ToFormattedString()}/{sec}");
    }

    /// <summary>
    /// Shows places now against places at the cap level, so 4 now and 10 at the cap read as 4/10.
    /// </summary>
    private void SeatsRow(int index, int roomId, int itemId) =>
        Row(index, "PLACES_IN_ROOM", $"{ItemValue(roomId, itemId).ToFormattedString()}/{ItemValue(roomId, itemId, atCap: true).ToFormattedString()}");

    // The last bought item whose queue block exists counts; with none the room has no places yet, so nobody of none.
    private void PeopleRow(int index, int roomId)
    {
        (int Taken, int Size) people = (0, 0);
        // Each match replaces the one before, so the figures are not a sum: if item 1 has 2 of 4
        // and item 2 has 3 of 6, the row shows 3/6.
        for (var itemId = 1; itemId <= 3; itemId++)
        {
            if (_itemsFactory.GetItem(roomId, itemId) is not { Level: > 0 }) continue;
            if (_queues.GetQueueBlock(roomId, QueueRoomType.TycoonRoom, itemId) is not { } block) continue;
            // Places that an unbought entrance keeps closed are not the room's yet.
            people = (block.BlockPoints.Count(point => point.Character != null), block.BlockPoints.Count(point => point.IsAvailable));
        }

        _textTitles[index].Text = $"{"PEOPLE_IN_ROOM".ToLocalized()}:";
        _texts[index].Parent!.Active = true;
        var (taken, size) = people;
        // Without the zero check, 0 / 0 as a float would be NaN, fail both comparisons below and
        // end in StatusColor3.
        var ratio = size == 0 ? 0 : (float)taken / size;
        // Both limits belong to the lower colour: 3 of 6 is still StatusColor1, 4 of 6 is
        // StatusColor2 and 5 of 6 is StatusColor3.
        var color = ratio <= 0.5f ? StatusColor1 : ratio <= 0.75f ? StatusColor2 : StatusColor3;
        _texts[index].Text = $"<sprite name=Prisoner><color=#{color}>{taken}</color>/{size}";
    }

    private void OnRoomCardPressed() => _windows.OpenRoomCards(this, _flags, _messages, _balance.DefaultBalance);

    private void OnAutomatePressed()
    {
        var room = _roomView!;
        if (room.Automate)
        {
            // An automated room leads to its officer's card, which needs the character cards
            // opened; until then the press only names the region that opens them.
            if (!_flags.Has(GameFlag.CharacterCardsOpened))
            {
                Locked(_balance.DefaultBalance.CharacterCardsOpenRegion);
                return;
            }

            // This window makes way for the card's window, whereas the automation window below
            // opens while this one stays, so its event can redraw the panel.
            Close();
            _windows.OpenWindow<CharacterCardInfoWindow>(_automateCharacterCard, false);
        }
        else if (_flags.Has(GameFlag.AutomateRoomOpened)) _windows.OpenWindow<AutomateTycoonRoomWindow>(room);
        else Locked(_balance.DefaultBalance.AutomateOpenRegion);
    }

    private void Locked(int region) => _messages.SayLocked(region);

    private void Step(int direction)
    {
        var index = _activeRooms.IndexOf(_roomView!);
        // The clamp keeps the step within the list: with three rooms, a step right from index 2
        // gives 3 and is held at 2. It needs at least one room, and the arrows only show with two
        // or more.
        var next = _activeRooms[Math.Clamp(index + direction, 0, _activeRooms.Count - 1)];
        // At either end the clamp returns the same room, so nothing is redrawn and the camera
        // stays.
        if (next == _roomView) return;
        Show(next);
    }
}
