/*
 * Draws one card, face up or face down, and reports presses. Init comes first and leaves the view
 * hidden. Show then sets the card and its fixed look, and Redraw adds the level, copies and badge,
 * so Redraw belongs after Show. ShowClosed turns the card over instead, and Clear empties the view
 * for its next use.
 */
namespace Brassvale.Game.Cards;

/// <summary>A card's face in a list. It is redrawn only when its window asks.</summary>
public partial class CharacterCardUI : BaseUIView
{
    [Inject] private readonly IMath _math = null!;
    [Inject] private readonly ICurrencySystem _currency = null!;

    public event Action<CharacterCardUI>? OnPressed;

    public CharacterCard? Card { get; private set; }
    public bool ShowsUpgradeBadge => _badge.Active;

    public virtual void Init()
    {
        Button.SetCallback(() => OnPressed?.Invoke(this));
        Active = false;
    }

    /// <summary>Its labels follow the language by their tokens.</summary>
    public virtual void UpdateLocalization() { }

    /// <summary>Takes a card and draws what never changes about it.</summary>
    public void Show(CharacterCard card)
    {
        Card = card;
        var quality = card.Config.Quality;
        _portrait.SpriteName = CardLook.Portrait(card.Config.CardId);
        (_frame.SpriteName, _back.SpriteName, _rarityCard.SpriteName) = (quality.Frame(), quality.Back(), quality.SmallCard());
        (_name.Token, _quality.Token) = (card.NameToken, quality.Token());
    }

    public void Redraw()
    {
        if (Card is not { } card) return;
        var cost = CardUpgradeCost.Of(card, _math);
        Turn(faceUp: true);
        _level.Text = $"{card.Level}";
        _levelPlate.Active = card.IsOwned;
        _copies.Set(card.Amount, cost.Cards);
        _badge.Active = cost.IsCovered(card, _currency);
        _portrait.Grey = _frame.Grey = _back.Grey = !card.IsOwned;
    }

    public void ShowClosed(CharacterCard card)
    {
        Card = card;
        // Portrait and name are not set, as the face that holds them is hidden. Card is set all
        // the same, so the view can still be found by its card.
        Turn(faceUp: false);
        _badge.Active = false;
    }

    public void Clear()
    {
        // The view is not hidden here; the caller sets Active itself.
        Card = null;
        _portrait.SpriteName = _frame.SpriteName = _back.SpriteName = _rarityCard.SpriteName = null;
        _name.Text = "";
    }

    /// <summary>
    /// Also shows the view and resets its scale, so a tile that was hidden or left scaled comes
    /// back whole.
    /// </summary>
    private void Turn(bool faceUp) =>
        (Active, LocalScale, _faceUp.Active, _faceDown.Active) = (true, Vector3.One, faceUp, !faceUp);
}
