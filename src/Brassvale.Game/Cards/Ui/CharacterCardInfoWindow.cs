/*
 * Shows one card and sells its next level. Open resolves its arguments to a card through CardOf,
 * draws the parts that a level does not change, and calls Redraw for the others. A press on
 * upgrade either pays from stock at once or opens the shop for the shortfall; both ways end in
 * LevelUp, which spends, celebrates and redraws. _fromList and _upgraded are set afresh by Open
 * and decide where the player's own close leads.
 */
namespace Brassvale.Game.Cards;

/// <summary>
/// One card in full, with its level-up. Opened with a skin, or with a card and whether it came from the staff list.
/// </summary>
public partial class CharacterCardInfoWindow : BaseWindow
{
    [Inject] private readonly WindowsSystem _windows = null!;
    [Inject] private readonly IMath _math = null!;
    [Inject] private readonly ICurrencySystem _currency = null!;
    [Inject] private readonly CharacterCardSystem _cardSystem = null!;
    [Inject] private readonly CharacterCardUpgradeAnimationSystem _effects = null!;
    [Inject] private readonly CharacterSkinControlSystem _skins = null!;
    [Inject] private readonly LevelSystem _levels = null!;

    private bool _upgraded;
    /// <summary>
    /// True for a card passed alone, as the staff list does, or followed by true; false for a skin
    /// or for a card followed by false.
    /// </summary>
    private bool _fromList;

    public CharacterCard? Card { get; private set; }

    public override void Init()
    {
        _upgradeButton.SetCallback(OnPressedUpgrade);
        base.Init();
        CloseButton!.SetCallback(OnPressedClose);
    }

    public override bool CanOpen(params object?[] list) => CardOf(list) != null && base.CanOpen(list);

    public override void Open(params object?[] list)
    {
        // CanOpen makes the same lookup, so the throw guards against a call that skipped that
        // check.
        var card = Card = CardOf(list) ?? throw new ArgumentException("The window needs a card or a card's skin.", nameof(list));
        (_fromList, _upgraded) = (list is [CharacterCard] or [CharacterCard, true, ..], false);
        var quality = card.Config.Quality;
        (Frame.Title.Token, _quality.Token) = (card.NameToken, quality.Token());
        (_rarityCard.SpriteName, _stage.SpriteName, _stage.Grey) = (quality.SmallCard(), quality.WideBack(), !card.IsOwned);
        _changer.Show(card);
        Redraw(card);
        _windows.CloseWindow<CharactersCardsWindow>();
        base.Open(list);
    }

    public override void Close()
    {
        base.Close();
        // Completes a running slide, so the portraits do not stay halfway.
        _changer.FinishSlide();
    }

    public override BaseButton GetTutorialButton(int value) => _upgradeButton;

    private CharacterCard? CardOf(object?[] list) => list switch
    {
        [CharacterCard card, ..] => card,
        [CharacterSkin skin, ..] => _skins.GetWearer(skin),
        _ => null,
    };

    // Only the player's own close leads back to the list: whoever closes all windows wants the screen clear.
    private void OnPressedClose()
    {
        Close();
        if (!_fromList) return;
        _fromList = false;
        // After an upgrade the effects system takes over, and the list is not opened from here.
        if (_upgraded) _effects.PlayCardsUpgradeQueue();
        else _windows.ForceOpenWindow<CharactersCardsWindow>();
    }

    // An event pays for its cards in tokens of its own, which the currencies answer for plain tokens.
    private GameParamType TokensLook => GameParamType.Tokens.LookIn(_levels.IsEvent());

    private void Redraw(CharacterCard card)
    {
        var cost = CardUpgradeCost.Of(card, _math);
        _level.Text = $"{"LVL".ToLocalized()}:{card.Level}";
        _copies.Set(card.Amount, cost.Cards);
        _upgradeButton.SetText($"<sprite name={card.Config.Quality}Card>{cost.Cards}   <sprite name={TokensLook}>{cost.Tokens}");
        // Only ownership decides whether the button can be pressed; a shortage is settled by
        // OnPressedUpgrade.
        _upgradeButton.SetInteractable(card.IsOwned);
        RedrawBonus(card);
    }

    private void OnPressedUpgrade()
    {
        if (Card is not { } card) return;
        var cost = CardUpgradeCost.Of(card, _math);
        // Held is capped at the cost, so the two match only when cards and tokens are both
        // covered. With a cost of 10 cards and 500 tokens and a stock of 7 and 800, held is 7 and
        // 500, and the shortfall is 3 and 0. A currency that is not found counts as 0.
        var held = new CardUpgradeCost(
            Math.Min(cost.Cards, card.Amount), Math.Min(cost.Tokens, (int)(_currency.GetCurrency(GameParamType.Tokens)?.Value ?? 0)));
        if (held == cost)
        {
            PlaySound(GameSoundType.BuyItem);
            LevelUp(card, cost);
            return;
        }

        var (copies, tokens) = (cost.Cards - held.Cards, cost.Tokens - held.Tokens);
        var price = CalculateHardCurrency.GetHardPriceFromResources(GameParamType.CharacterCards, copies)
                    + CalculateHardCurrency.GetHardPriceFromResources(GameParamType.Tokens, tokens);
        var shop = _windows.OpenWindow<BuyResourcesWindow>($"{card.Config.Quality}Card", TokensLook, copies, tokens,
            price);
        // Nothing has been spent at this point, so without a shop window the card stays as it was.
        if (shop is null) return;
        shop.OnBuyResources += OnAnswer;

        void OnAnswer(bool bought)
        {
            // One answer ends the subscription, so it cannot level the card twice. Only the held
            // part is then passed on as paid, since the purchase covers the rest.
            shop.OnBuyResources -= OnAnswer;
            if (bought) LevelUp(card, held);
        }
    }

    private void LevelUp(CharacterCard card, CardUpgradeCost paid)
    {
        _cardSystem.UpgradeCard(card.Config.CardId, paid.Cards);
        _currency.SpendCurrency(GameParamType.Tokens, paid.Tokens, SpendCurrencyPlace.RoomCardsWindow);
        _upgraded = true;
        _confetti.Play();
        foreach (var node in (ReadOnlySpan<UiNode>)[_bonus, _changer.Portrait])
        {
            // Completes a running punch before the next one starts, so quick upgrades do not pile
            // up on a half-scaled node.
            node.KillTweens(complete: true);
            node.TweenPunchScale(0.2f, 0.5f, 4);
        }

        Redraw(card);
        AppEventProvider.TriggerEvent(AppEventType.Tasks, GameEvents.UpgradeCharacterCard);
    }
}
