/*
 * Draws a card offer, both as a slot in the store and as the large picture in the buying window.
 * Show takes a card and its offer data and paints everything; Repaint refreshes what a purchase
 * changes, and RepaintProgress the copies alone. Pressing a slot opens the buying window and
 * passes the slot along, so that the window can repaint it after each sale. Data is shared with
 * that window, not copied.
 */
namespace Brassvale.Game.Store;

/// <summary>One offer of the card store: the card, its copies towards the next level, and how many are left.</summary>
public sealed class CardStoreWindowItem : BaseUIView
{
    [Inject] private readonly IMath _math = null!;
    [Inject] private readonly GameResources _resources = null!;
    [Inject] private readonly WindowsSystem _windows = null!;

    private readonly UiNode _activeContainer, _inactiveContainer;
    private readonly UiLabel _qualityText = Kit.Caption(), _nameText = Kit.Text(), _levelText = Kit.Outlined(null, Theme.SmallSize);
    private readonly UiLabel _badgeText = Kit.Caption();
    private readonly UiImage _icon = Kit.Icon(null, 180), _frameImage = Kit.Icon(null, 300), _frameBackImage = Kit.Icon(null, 190);
    private readonly UiImage _qualityCardImage = Kit.Icon(null, 64);
    private readonly ProgressBar _progressImage = Kit.Bar(Theme.Blue, 48);
    private string _commonStr = "", _rareStr = "", _epicStr = "", _legendaryStr = "", _availableStr = "";

    /// <summary>
    /// Without a button the face is a plain card, and Init has no press to wire.
    /// </summary>
    public CardStoreWindowItem(bool pressable = true)
    {
        Button = pressable ? Kit.CardButton() : null;
        // The frame is the card's body, so the portrait is laid over it, not under it.
        var picture = Kit.Stack(_frameImage.On(Anchors.Center), _frameBackImage.On(Anchors.Center), _icon.On(Anchors.Center),
            Kit.Chip(Theme.Ink, _levelText).On(Anchors.BottomLeft, 10, 10)).Size(300);
        _activeContainer = Kit.Column(picture.AlignSelf(UiAlign.Center), Kit.Row(_qualityCardImage, _qualityText).Gap(8),
            _nameText, _progressImage, _badgeText).Gap(8);
        // Covers the whole face when no copies are left, and leaves the card visible beneath it.
        _inactiveContainer = new UiShape(Theme.Ink.WithAlpha(0.55f), Theme.CardRadius).Cover()
            .With(Kit.Title("SOLD_OUT").On(Anchors.Center).Rolled(-12));
        UiNode face = Button is null ? Kit.Card() : Button;
        this.With(face.Cover().With(_activeContainer), _inactiveContainer).MinHeight(620);
    }

    public BaseButton? Button { get; }
    public CharacterCard? Card { get; private set; }
    public StoreCardData? Data { get; private set; }
    /// <summary>
    /// Reads the overlay, so it is as fresh as the last Repaint; lowering the count in Data does
    /// not change it by itself.
    /// </summary>
    public bool IsSoldOut => _inactiveContainer.Active;

    public void Init()
    {
        Button?.SetCallback(OnPressedUpgrade);
        // Hidden until Show brings a card.
        Active = false;
    }

    /// <summary>
    /// Fills the cached words but paints nothing, so a new language appears with the next Show.
    /// </summary>
    public void UpdateLocalization() => (_commonStr, _rareStr, _epicStr, _legendaryStr, _availableStr) = ("COMMON".ToLocalized(),
        "RARE".ToLocalized(), "EPIC".ToLocalized(), "LEGENDARY".ToLocalized(), "AVAILABLE".ToLocalized());

    public void Show(CharacterCard card, StoreCardData data)
    {
        (Card, Data) = (card, data);
        _icon.Sprite = _resources.GetAvatarIconSprite(card.Config.CardId.ToString());
        var quality = card.Config.Quality;
        _frameImage.SpriteName = quality.Frame();
        _frameBackImage.SpriteName = quality.Back();
        _qualityCardImage.SpriteName = quality.SmallCard();
        _nameText.Text = $"Character{card.Config.CardId}".ToUpperInvariant().ToLocalized();
        // Must come before Repaint: it takes the sold-out overlay away, and Repaint puts it back
        // if the count is 0.
        Redraw();
        Repaint();
    }

    public void Repaint()
    {
        // May be called before any offer was shown, and then does nothing.
        if (Data is null) return;
        _inactiveContainer.Active = Data.CountCard <= 0;
        _badgeText.Text = $"{_availableStr}: {Data.CountCard}/{Data.CountMax}";
        RepaintProgress();
    }

    /// <summary>
    /// Also called alone by the buying window after a sale, when the card has one more copy.
    /// </summary>
    public void RepaintProgress()
    {
        if (Card is null) return;
        var needed = CardUpgradeCost.Of(Card, _math).Cards;
        _progressImage.Text = $"{Card.Amount}/{needed}";
        // Three copies of four needed give "3/4" and a bar at 0.75. When nothing is needed the bar
        // is full, which also avoids dividing by zero. Copies beyond the need give a value above
        // 1.
        _progressImage.Value = needed > 0 ? (float)Card.Amount / needed : 1;
    }

    private void Redraw()
    {
        (Active, _activeContainer.Active, _inactiveContainer.Active) = (true, true, false);
        this.Scaled(1);
        _levelText.Text = $"{Card!.Level}";
        // A card at level 0 is drawn in grey, with portrait and frame alike.
        var grey = Card.Level == 0;
        (_icon.Grey, _frameImage.Grey, _frameBackImage.Grey) = (grey, grey, grey);
        // An unknown quality keeps the text that is already there.
        _qualityText.Text = Card.Config.Quality switch
        {
            CharacterCardQuality.Common => _commonStr,
            CharacterCardQuality.Rare => _rareStr,
            CharacterCardQuality.Epic => _epicStr,
            CharacterCardQuality.Legendary => _legendaryStr,
            _ => _qualityText.Text,
        };
    }

    private void OnPressedUpgrade()
    {
        // The pattern fails for missing data as well as for a count of 0, so a sold-out slot does
        // not open the window.
        if (Data is not { CountCard: > 0 } || Card is null) return;
        _windows.OpenWindow<CardStoreWindow>()?.Repaint(Card, Data, this);
    }
}
