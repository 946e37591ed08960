/*
 * Sells copies of the card that a store offer hands over through Repaint, which must follow Open.
 * A press on the button spends tokens, adds one copy, and then updates the count and price in the
 * offer's own data object, so offer and window stay in step. While open, the window follows the
 * token balance to enable or disable the button.
 */
namespace Brassvale.Game.Store;

/// <summary>One card of the card store, large, sold a copy at a time for tokens.</summary>
public sealed partial class CardStoreWindow : BaseWindow
{
    [Inject] private readonly ICurrencySystem _currency = null!;
    [Inject] private readonly CharacterCardSystem _characterCardSystem = null!;

    private string _labelStr = "", _availableStr = "";
    private CharacterCard? _characterCard;
    private StoreCardData? _itemData;
    private CardStoreWindowItem? _storeItem;

    public BaseButton BuyButton => _button;

    public override void Init()
    {
        base.Init();
        _item.Init();
        _button.SetCallback(ClickBuy);
    }

    public override void UpdateLocalization()
    {
        base.UpdateLocalization();
        _item.UpdateLocalization();
        (_labelStr, _availableStr) = ("BUY_CARD".ToLocalized(), "AVAILABLE".ToLocalized());
    }

    public override void Open(params object?[] list)
    {
        base.Open(list);
        // Paired with the removal in Close; without that, a closed window would go on repainting.
        _currency.Tokens.UpdatedEvent += RepaintButton;
    }

    public override void Close()
    {
        base.Close();
        _currency.Tokens.UpdatedEvent -= RepaintButton;
    }

    public void Repaint(CharacterCard card, StoreCardData data, CardStoreWindowItem storeItem)
    {
        (_characterCard, _itemData, _storeItem) = (card, data, storeItem);
        _item.Show(card, data);
        // Uses the text cached by UpdateLocalization, which must have run before.
        _textLabel.Text = _labelStr;
        RepaintText();
        RepaintButton();
    }

    private void RepaintText() => _textCount.Text = $"{_availableStr}: {_itemData!.CountCard}/{_itemData.CountMax}";

    private void RepaintButton()
    {
        // The balance can change after Open but before Repaint has brought any data.
        if (_itemData is null) return;
        _button.SetText($"<sprite name=Tokens> {_itemData.Cost}");
        _button.SetInteractable(_currency.IsEnoughCurrency(GameParamType.Tokens, _itemData.Cost));
    }

    private void ClickBuy()
    {
        if (_itemData is null || _characterCard is null || !_currency.IsEnoughCurrency(GameParamType.Tokens, _itemData.Cost))
            return;
        PlaySound(GameSoundType.BuyItem);
        _currency.SpendCurrency(GameParamType.Tokens, _itemData.Cost, SpendCurrencyPlace.StoreCardToken);
        _characterCardSystem.AddCards(_itemData.CardId, 1, GetRewardPlace.StoreCardToken);
        AppEventProvider.TriggerEvent(AppEventType.Analytics, GameEvents.StoreBuyCards, $"Character{_itemData.CardId}");
        _itemData.CountCard--;
        _characterCard.UpgradeCost();
        // The card works out its next price, and the copy in the offer's data must follow, as both
        // the label and the next purchase read it.
        _itemData.Cost = _characterCard.Cost;
        // Comes before the check for the last copy, so that the offer behind shows itself sold out
        // when this window closes.
        _storeItem?.Repaint();
        if (_itemData.CountCard <= 0)
        {
            Close();
            return;
        }

        RepaintText();
        // The token event may already have repainted the button during the spending, but with the
        // old price.
        RepaintButton();
        _item.RepaintProgress();
    }
}
