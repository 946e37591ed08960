namespace Brassvale.Game.Rooms;

/// <summary>
/// Sells the automation of a room for soft cash once the card that works there is high enough. The room's row of the
/// level's map sets the price and the card level.
/// </summary>
public abstract partial class AutomateRoomWindow<TRoom> : BaseWindow where TRoom : BaseRoomView
{
    [Inject] private readonly GameBalanceConfigs _balance = null!;
    [Inject] private readonly LevelSystem _levels = null!;
    [Inject] private readonly ICurrencySystem _currency = null!;

    private float _price, _level;

    public event Action? Automated;

    public TRoom? Room { get; private set; }
    public BaseButton AutomateButton => _automateButton;
    public bool LevelMet => _mark1.Active;
    public bool PriceMet => _mark2.Active;
    public string RoomIconName => _roomIcon.SpriteName ?? "";
    public string Text => _automateText.Text;
    public float Price => _price;
    public string RequiredLevelText => _requiredLevelText.Text;
    public string RequiredPriceText => _requiredPriceText.Text;

    /// <summary>The card shown, whose level is asked for and whose id records the automation.</summary>
    protected abstract CharacterCard? Card { get; }

    /// <summary>The room's picture and title key.</summary>
    protected abstract string NameKey(TRoom room);

    /// <summary>What the room does once it is paid for, after its card is recorded.</summary>
    protected abstract void OnAutomated(TRoom room);

    protected GameBalanceConfigs Balance => _balance;

    public override void Init()
    {
        _automateButton.SetCallback(OnAutomate);
        _cardUI.Init();
        base.Init();
    }

    public override void Open(params object?[] list)
    {
        if (list is not [TRoom room, ..])
        {
            Close();
            return;
        }

        _currency.Soft.UpdatedEvent += RedrawButton;
        Room = room;
        // The room's own id, so that the row and the picture are the room's whatever order the scene lists rooms in.
        var id = room.Config.RoomId;
        var map = _balance.DefaultBalance.RoomViewMapConfigs.Find(row => row.RegionId == _levels.GetLevelId() && row.RoomId == id);
        (_price, _level) = (map?.AutomatePrice ?? 0, map?.AutomateLevel ?? 0);
        var name = NameKey(room);
        _roomIcon.SpriteName = $"{name}Large";
        _automateText.Text = "AUTOMATE_CLICKER_ROOM_TEXT".ToLocalized().Replace("%1", name.ToUpperInvariant().ToLocalized());
        _requiredLevelText.Text = "LEVEL_REQUIRED".ToLocalized().Replace("%1", map is null ? "" : $"{map.AutomateLevel}");
        _requiredPriceText.Text = "PRICE_REQUIRED".ToLocalized().Replace("%1", _price.ToFormattedString());
        if (Card is { } card) _cardUI.Show(card);
        _cardUI.Active = Card is not null;
        RedrawButton();
        base.Open(list);
    }

    public override void Close()
    {
        _currency.Soft.UpdatedEvent -= RedrawButton;
        base.Close();
    }

    public override BaseButton? GetTutorialButton(int value) => _automateButton;

    private void RedrawButton()
    {
        if (Card is not null) _cardUI.Redraw();
        _mark1.Active = _level <= (Card?.Level ?? 0);
        _mark2.Active = _currency.IsEnoughCurrency(GameParamType.Soft, _price);
        _automateButton.SetInteractable(_mark1.Active && _mark2.Active);
        _automateButton.SetText($"<sprite name=Soft>{_price.ToFormattedString()}");
    }

    private void OnAutomate()
    {
        if (Room is not { } room || !_mark1.Active || !_currency.IsEnoughCurrency(GameParamType.Soft, _price)) return;
        _currency.SpendCurrency(GameParamType.Soft, _price, SpendCurrencyPlace.AutomateClickerRoomWindow);
        room.SetAutomateFlag(true);
        // The flag alone records nothing: the room counts as automated once the shown card works in it.
        if (Card is { } card) room.AddAutomateCard(card.Config.CardId);
        OnAutomated(room);
        Automated?.Invoke();
        AppEventProvider.TriggerEvent(AppEventType.Tasks, GameEvents.AutomateClickerRoom);
        Close();
    }
}
