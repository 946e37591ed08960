/*
 * Shows one unlocked clicker room and sells levels for it. Open takes the room and ties
 * CountLevels to the soft currency until Close, and Step swaps the room while the window stays
 * open. Caps works out the band limits that CountLevels and the level bars read, so it must run
 * whenever the room or its level changes. CountLevels leaves the number of levels and their total
 * price in fields, which OnUpgrade then buys and pays for.
 */
namespace Brassvale.Game.Rooms;

/// <summary>A built clicker room: its figures, its level within the current band, and the levels that the purse can buy.</summary>
public sealed partial class ClickerRoomWindow : BaseWindow
{
    private const string ColorAutomateOn = "47c356";
    private const string ColorAutomateOff = "ff5252";
    private const int MaxModeExtraLevels = 250;

    [Inject] private readonly GameBalanceConfigs _balance = null!;
    [Inject] private readonly ICurrencySystem _currency = null!;
    [Inject] private readonly MathSystem _math = null!;
    [Inject] private readonly ClickerRoomsFactory _rooms = null!;
    [Inject] private readonly CharacterCardsFactory _characterCards = null!;
    [Inject] private readonly GameFlags _flags = null!;
    [Inject] private readonly WindowsSystem _windows = null!;
    [Inject] private readonly TextMessageFactory _messages = null!;
    [Inject] private readonly BoostSystem _boosts = null!;
    [Inject] private readonly GameCamera _camera = null!;
    [Inject] private readonly LevelSystem _levels = null!;
    [Inject] private readonly ClickerRoomCyclesSystem _cycles = null!;
    [Inject] private readonly InputSystem _input = null!;

    private bool _maxUpgrade;
    /// <summary>
    /// The top of the present band, the top of the band below it, the map row's own limit, and the
    /// number of levels that the next press buys.
    /// </summary>
    private int _cap, _prevCap, _mapCap, _levelsToBuy;
    private float _upgradeSum;
    private Boost? _boost;
    private ClickerRoomView? _roomView;
    private CharacterCard? _automateCharacterCard;
    private List<ClickerRoomView> _clickerRooms = [];
    private AutomateClickerRoomWindow? _automateWindow;

    public ClickerRoomView? Room => _roomView;
    public int LevelsToBuy => _levelsToBuy;
    public float UpgradeSum => _upgradeSum;
    public BaseButton UpgradeButton => _upgradeButton;
    public BaseButton MaxButton => _maxButton;
    public BaseButton AutomateButton => _automateButton;
    public BaseButton PromoteButton => _promoteButton;
    public BaseButton LeftArrow => _leftArrow;
    public BaseButton RightArrow => _rightArrow;
    public string AddedLevelsText => _addedLevels.Text;
    public string BoostText => _boostValue.Text;
    public string AutomationText => _automation.Text;
    public string LevelText => _level.Text;

    public override void Init()
    {
        _upgradeButton.SetCallback(OnUpgrade);
        _maxButton.SetCallback(() => SetUpgradeMode(!_maxUpgrade));
        _promoteButton.SetCallback(OnPromote);
        _automateButton.SetCallback(OnAutomatePressed);
        _leftArrow.SetCallback(() => Step(-1));
        _rightArrow.SetCallback(() => Step(1));
        _automateWindow = _windows.GetWindow<AutomateClickerRoomWindow>();
        // Automation is switched on in another window, so its event is what brings the portrait
        // here up to date.
        _automateWindow?.Automated += RedrawCharacter;
        _automateCharacterCard = _characterCards.GetById(_balance.DefaultBalance.AutomateCharacterId);
        _maxUpgrade = false;
        _maxButton.SetText("+1");
        base.Init();
        Frame.Back.Button.SetCallback(OnTapCatcher);
    }

    public override void Open(params object?[] list)
    {
        // The first argument must be a room that is not null; further ones are allowed. Otherwise
        // the window closes, which works even though nothing was subscribed, since removing an
        // absent handler does nothing.
        if (list is not [ClickerRoomView room, ..])
        {
            Close();
            return;
        }

        // A list of the rooms that are unlocked at this moment; Step moves within it, and the
        // arrows are hidden when there is only one.
        _clickerRooms = _rooms.GetAvailableRooms();
        _roomView = room;
        _currency.Soft.UpdatedEvent += CountLevels;
        (_leftArrow.Active, _rightArrow.Active) = (_clickerRooms.Count > 1, _clickerRooms.Count > 1);
        Redraw();
        RedrawCharacter();
        base.Open(list);
    }

    public override void Close()
    {
        _currency.Soft.UpdatedEvent -= CountLevels;
        _camera.SetLastScale();
        base.Close();
    }

    public override void UpdateLocalization()
    {
        // The language can change before a room was ever opened, and Redraw needs one.
        if (_roomView != null) Redraw();
        base.UpdateLocalization();
    }

    public override BaseButton? GetTutorialButton(int value) => _upgradeButton;

    public void SetUpgradeMode(bool max)
    {
        _maxUpgrade = max;
        _maxButton.SetText(max ? "MAX".ToLocalized() : "+1");
        // The count and price on the button belong to the old mode until they are worked out
        // again.
        CountLevels();
    }

    /// <summary>Draws the eye to the double bonus of the next band.</summary>
    public void PlayTutorialX2() => _boostValue.Pop(0.3f);

    private RoomViewMapConfig? MapRow => _roomView is null ? null : _balance.DefaultBalance.RoomViewMapConfigs
        .Find(row => row.RegionId == _levels.GetLevelId() && row.RoomId == _roomView.Config.RoomId);

    /// <summary>
    /// Position in the factory's list counted from 1, so the first room gives 1; 0 means no room.
    /// It serves as the source id for the room's boost.
    /// </summary>
    private int RoomIndex => _roomView is null ? 0 : _rooms.Views.IndexOf(_roomView) + 1;

    private void Redraw()
    {
        var room = _roomView!;
        _boost = _boosts.GetBoost(BoostSourceType.ClickerRoomView, RoomIndex);
        DrawBoost();
        // With id 3 the name is ClickerRoom3, which gives the text key CLICKERROOM3 and the sprite
        // ClickerRoom3Large. The card's id goes before the room's own.
        var name = $"ClickerRoom{room.RoomCard?.Config.CardId ?? room.RoomId}";
        Frame.Title.Text = name.ToUpperInvariant().ToLocalized();
        _roomImage.SpriteName = $"{name}Large";
        _promoteButton.Active = _flags.Has(GameFlag.AutomateRoomOpened);
        DrawAutomation();
        DrawStats();
        // Has to precede DrawCaps and CountLevels, which would otherwise measure this room against
        // the limits of the one shown before.
        Caps();
        DrawCaps();
        CountLevels();
        _level.Text = $"{"LVL".ToLocalized()}: {room.Level}";
        _camera.Focus(room.Position, room.CamFocusScale);
    }

    private void DrawBoost() => _boostValue.Text = _boost is null ? "" : $"<sprite name=Soft>x{_boost.GetBoostValue().ToFormattedString()}";

    private void DrawAutomation()
    {
        var on = _roomView!.Automate;
        _automation.Text = $"<sprite name=Bolt>{"AUTOMATE".ToLocalized()}: <color=#{(on ? ColorAutomateOn : ColorAutomateOff)}>" +
            $"{(on ? "ON" : "OFF").ToLocalized()}</color>";
    }

    private void DrawStats()
    {
        var room = _roomView!;
        _income.Value.Text = $"<sprite name=Soft>{_cycles.GetRoomIncome(room).ToFormattedString()}";
        var cycle = _math.GetValue(GameParamType.ClickerCycleDelay, room.Level, room.Config.CycleDelay);
        _cycle.Value.Text = $"<sprite name=CycleDelay>{cycle.ToTimeStr(1, printSuffix: true)}";
        _prisoner.Value.Text =
            $"{room.Config.ProductionCycle.ToFormattedString()}{"SS".ToLocalized()}/<sprite name=ClickerRoom{room.RoomCard?.Config.CardId ?? room.RoomId}>";
    }

    private void RedrawCharacter()
    {
        if (_roomView is null) return;
        var automated = _roomView.Automate;
        var opened = _flags.Has(GameFlag.AutomateRoomOpened);
        // An automated room shows the officer, one that can be automated shows the plus, and one
        // where the feature is still closed shows the lock text.
        _locked.Active = !automated && !opened;
        _plusImage.Active = !automated && opened;
        (_emptyBack.Active, _avatarBack.Active, _avatar.Active) = (!automated, automated, automated);
        DrawAutomation();
    }

    private int GetCap(int level)
    {
        // Takes the first band above the level, so the rows must be in ascending order. With bands
        // 10, 25, 50 and a map limit of 40, level 10 gives 25, and level 30 gives 40 instead of
        // 50. A level beyond the last band, or a missing map row, gives 0.
        var band = _balance.DefaultBalance.RoomViewCaps.Find(row => level < row.Cap)?.Cap ?? 0;
        return Math.Min(band, MapRow?.Cap ?? 0);
    }

    private void Caps()
    {
        _cap = GetCap(_roomView!.Level);
        // With the same bands, a cap of 40 has 25 below it, and a cap of 10 has 0.
        _prevCap = _balance.DefaultBalance.RoomViewCaps.LastOrDefault(row => row.Cap < _cap)?.Cap ?? 0;
        _mapCap = MapRow?.Cap ?? 0;
    }

    private void DrawCaps()
    {
        DrawBoost();
        _nextLevel.Text = $"{"LVL".ToLocalized()}: {_cap}";
        _levelProgress.Value = Fill(_roomView!.Level);
    }

    /// <summary>
    /// Share of the band already climbed: level 16 between 10 and 25 gives 6 / 15 = 0.4. Equal
    /// limits, as when both are 0, count as full and avoid dividing by zero.
    /// </summary>
    private float Fill(int level) => _cap == _prevCap ? 1 : (float)(level - _prevCap) / (_cap - _prevCap);

    /// <summary>
    /// Price of the single step up from the given level, based on the first entry of the room's
    /// upgrade prices.
    /// </summary>
    private float LevelPrice(int level) =>
        _math.GetValue(GameParamType.ClickerRoomPrice, level, _roomView!.Config.PriceUpgrade.FirstOrDefault());

    private void CountLevels()
    {
        if (_roomView is null) return;
        var level = _roomView.Level;
        _upgradeSum = 0;
        _levelsToBuy = 0;
        if (_maxUpgrade)
        {
            // Below the map limit a purchase stops at the top of the band: level 16 with a cap of
            // 25 allows 9 levels. CheckCap depends on this, as it compares for equality and would
            // miss a band edge that was jumped over.
            var limit = level < _mapCap ? (_cap > _mapCap ? 0 : _cap - level) : level + MaxModeExtraLevels;
            var purse = _currency.Soft.Value;
            while (limit >= 1 && purse > 0)
            {
                // Each further level is priced from the level reached so far. With a purse of 100
                // and prices 30, 40 and 50, two levels are taken for 70, and the third is refused
                // because 30 is left.
                var price = LevelPrice(level + _levelsToBuy);
                if (price > purse) break;
                (_upgradeSum, _levelsToBuy, purse) = (_upgradeSum + price, _levelsToBuy + 1, purse - price);
                if (limit-- == 1 || purse <= 0) break;
            }
        }

        // Covers the +1 mode and a purse too small for even one level: the button then still shows
        // the price of the next level, and the check below disables it if it cannot be paid.
        if (_levelsToBuy == 0) (_levelsToBuy, _upgradeSum) = (1, LevelPrice(level));
        _addedLevelProgress.Value = Fill(_levelsToBuy + level);
        _addedLevels.Text = level < _mapCap ? $"+{_levelsToBuy}" : "MAX".ToLocalized();
        _upgradeButton.SetText($"<sprite name=Soft>{_upgradeSum.ToFormattedString()}");
        _upgradeButton.SetInteractable(_upgradeSum > 0 && _currency.IsEnoughCurrency(GameParamType.Soft, _upgradeSum));
        DrawStats();
    }

    private void OnUpgrade()
    {
        var room = _roomView!;
        // Copied before anything changes, because a soft currency update during the steps below
        // runs CountLevels, which overwrites the field.
        var (sum, price) = (_upgradeSum, room.Config.PriceType);
        if (!_currency.IsEnoughCurrency(price, sum)) return;
        _rooms.Upgrade(room, _levelsToBuy);
        _levels.SceneRoot.Find<LevelUpFx>(includeInactive: true)?.Show(room.Position);
        _level.Text = $"{"LVL".ToLocalized()}: {room.Level}";
        if (room.Automate) _cycles.UpdateCycleIncome(room);
        DrawStats();
        CheckCap();
        // Paid last, so that a CountLevels run set off by the payment already sees the new level
        // and the limits refreshed by CheckCap.
        _currency.SpendCurrency(price, sum, SpendCurrencyPlace.UpgradeClickerRoom);
    }

    private void CheckCap()
    {
        Caps();
        var level = _roomView!.Level;
        // Reaching 25 moves the cap on, so the level now equals the previous cap. At a map limit
        // of 40 the cap cannot move on, and the level equals the cap itself. Both earn the bonus,
        // and levels in between do not.
        if ((level == _prevCap || level == _cap) && _prevCap <= _mapCap)
        {
            _boosts.PlayBoost(_boost);
            // The multiplier is 2 without a boost and twice the boost's counter with one, so a
            // counter of 3 gives 6.
            _cycles.OnGetClickerRoomBonus(_roomView, _boost is null ? 2 : 2 * _boost.Counter);
            AppEventProvider.TriggerEvent(AppEventType.Tasks, GameEvents.GetRoomBonus);
        }

        // Drawn with or without a bonus, since the level has moved within the band either way.
        DrawCaps();
    }

    private void OnPromote() => _windows.OpenRoomCards(this, _flags, _messages, _balance.DefaultBalance);

    /// <summary>
    /// For an automated room the button leads to the officer's card, otherwise to the window that
    /// automates it. Each way has its own flag, and while that is missing the player gets a message
    /// with the region that opens it.
    /// </summary>
    private void OnAutomatePressed()
    {
        if (_roomView!.Automate)
        {
            if (_flags.Has(GameFlag.CharacterCardsOpened)) _windows.OpenWindow<CharacterCardInfoWindow>(_automateCharacterCard, true);
            else Locked(_balance.DefaultBalance.CharacterCardsOpenRegion);
        }
        else if (_flags.Has(GameFlag.AutomateRoomOpened)) _windows.OpenWindow<AutomateClickerRoomWindow>(_roomView);
        else Locked(_balance.DefaultBalance.AutomateOpenRegion);
    }

    private void Locked(int region) => _messages.SayLocked(region);

    private void Step(int direction)
    {
        var index = _clickerRooms.IndexOf(_roomView!);
        // Clamped, so the arrows do not wrap round: from the last of three rooms, a step right
        // gives the same room and nothing is redrawn. The currency handler needs no change, as
        // CountLevels reads whichever room is set.
        var next = _clickerRooms[Math.Clamp(index + direction, 0, _clickerRooms.Count - 1)];
        if (next == _roomView) return;
        _roomView = next;
        Redraw();
        RedrawCharacter();
    }

    // A tap beside the sheet reaches the world only for targets that are always tappable; any other closes the window.
    private void OnTapCatcher()
    {
        if (_input.Pick(Input.PointerPosition) is { Id: ButtonCollider.AlwaysTappableId } target) target.ClickCollider();
        else Close();
    }
}
