/*
 * Builds the item as one card button with the portrait, the title and bonus lines, and an info
 * icon. The bonus labels and the inactive caption are both created here, and Redraw shows one or
 * the other. The button has no action until Init sets it.
 */
namespace Brassvale.Game.Cards;

public abstract partial class OfferCharacterUIItem
{
    private readonly UiImage _iconBack = Kit.Icon(null, 190);
    private readonly UiImage _icon = new();
    private readonly UiLabel _bonusTitle = Kit.Caption("CHARACTER_BONUS").Colored(Theme.Good);
    private readonly UiLabel _bonusText = Kit.Text();
    private readonly UiLabel _inactive = Kit.Caption("INACTIVE_CHARACTER_BONUS").Wrapped();

    protected OfferCharacterUIItem(int characterId, string titleToken)
    {
        _characterId = characterId;
        Button = Add(Kit.CardButton(
            _iconBack.With(_icon.Cover()),
            Kit.Lines(Kit.Row(Kit.Heading(titleToken).Left().Grow(), _bonusTitle), _bonusText, _inactive),
            Kit.Icon("Info", 72)).AsRow(24));
    }

    public BaseButton Button { get; }
}
