/*
 * Finds the card by the id given at construction and shows its bonus when it is owned, or a grey
 * portrait back and the inactive caption when it is not. Subclasses supply the bonus through
 * DescribeBonus and can format a now-and-next pair with Line.
 */
namespace Brassvale.Game.Cards;

/// <summary>
/// Shows in a room's window what its offer character brings. The window calls <see cref="Init"/> and
/// <see cref="Redraw"/>.
/// </summary>
public abstract partial class OfferCharacterUIItem : BaseUIView
{
    [Inject] private readonly CharacterCardsFactory _cards = null!;
    [Inject] private readonly WindowsSystem _windows = null!;

    private readonly int _characterId;

    public void Init() => Button.SetCallback(OpenCharacterInfo);

    public void UpdateLocalization() => Redraw();

    public void OpenCharacterInfo()
    {
        // The other windows are closed first, since closing them afterwards would take the info
        // window with them.
        _windows.CloseAllWindows();
        _windows.OpenWindow<CharacterCardInfoWindow>(_cards.GetById(_characterId));
    }

    public void Redraw()
    {
        // Without a card for the id, the item keeps what it showed before.
        if (_cards.GetById(_characterId) is not { } card) return;
        (_icon.SpriteName, _iconBack.SpriteName) = (CardLook.Icon(_characterId), card.Config.Quality.Back());
        (_iconBack.Grey, _bonusTitle.Active, _bonusText.Active, _inactive.Active) =
            (!card.IsOwned, card.IsOwned, card.IsOwned, !card.IsOwned);
        if (card.IsOwned) _bonusText.Text = DescribeBonus(card);
    }

    /// <summary>
    /// Values "10%" and "12%" give the label, the icon, 10% in orange, an arrow and 12% in green.
    /// </summary>
    protected static string Line(string labelToken, string icon, string now, string next) =>
        $"{labelToken.ToLocalized()}: <sprite name={icon}> <color=#FA581E>{now}</color> "
        + $"<sprite name=Arrow> <color=#8DC534>{next}</color>";

    /// <summary>
    /// Redraw calls this only for an owned card.
    /// </summary>
    protected abstract string DescribeBonus(CharacterCard card);
}
