/*
 * Builds the static half of the box dialog once, in the constructor: picture, four stat chips and
 * buy button. No box is known yet, so title, picture and amounts start empty, and Open fills them
 * in.
 */
namespace Brassvale.Game.Progression;

public sealed partial class BoxInfoWindow
{
    private readonly UiLabel _title;
    private readonly UiImage _icon = Kit.Icon(null, 440).Bobbing();
    private readonly StatChip _tokens = Kit.Stat("Tokens", "TOKEN");
    private readonly StatChip _common = Cards(CharacterCardQuality.Common);
    private readonly StatChip _rare = Cards(CharacterCardQuality.Rare);
    private readonly StatChip _epic = Cards(CharacterCardQuality.Epic);
    private readonly BaseButton _buyButton = Kit.PriceButton("BUY");

    public BoxInfoWindow()
    {
        OverStack();
        // Dialog makes the title label itself, so it is kept here for Open to set its token.
        _title = Dialog(null,
            Kit.Hero(_icon, Theme.Premium, 520),
            Kit.Heading("CONTAIN_UP_TO"),
            Kit.Grid(2, _tokens, _common, _rare, _epic),
            _buyButton.Width(560)).Themed(Theme.Premium).Title;
    }

    private static StatChip Cards(CharacterCardQuality quality) => Kit.Stat(quality.SmallCard(), quality.Token());
}
