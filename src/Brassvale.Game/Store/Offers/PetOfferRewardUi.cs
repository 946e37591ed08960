/*
 * Lays out an icon beside a label that stays unfilled until UpdateLocalization translates the
 * token, so the owner must call that at start and on language changes.
 */
namespace Brassvale.Game.Store;

/// <summary>One line of what the pets offer holds.</summary>
public sealed class PetOfferRewardUi : BaseUIView
{
    private readonly string _textToken;
    private readonly UiLabel _text = Kit.Text().Colored(Theme.White).Left();

    public PetOfferRewardUi(string icon, string textToken)
    {
        _textToken = textToken;
        this.AsRow(12).With(Kit.Icon(icon, 64), _text.Grow());
    }

    public string Text => _text.Text;

    public void UpdateLocalization() => _text.Text = _textToken.ToLocalized();
}
