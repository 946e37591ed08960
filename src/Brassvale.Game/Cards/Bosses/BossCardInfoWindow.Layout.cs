/*
 * Lays out the boss dialog: a tilted photo beside the name and four facts, then a card for the
 * signs. Open fills the labels each time.
 */
namespace Brassvale.Game.Cards;

public sealed partial class BossCardInfoWindow
{
    /// <summary>
    /// Hex form of the theme's blue, as the colour tag in Line needs it.
    /// </summary>
    private static readonly string ValueColor = Theme.Blue.ToHex();

    private readonly BossPortrait _photo = new(480);
    private readonly UiLabel _name = Kit.Heading();
    private readonly UiLabel _nickname = Kit.Text(), _dateOfBirth = Kit.Text(), _height = Kit.Text(), _weight = Kit.Text();
    private readonly UiLabel _signs = Kit.Paragraph();

    public BossCardInfoWindow() => Dialog("CRIMINAL_BOSS",
        Kit.Panel(Theme.Cream, _photo.Rolled(3),
            Kit.Lines(_name, Kit.Space(10), _nickname, _dateOfBirth, _height, _weight).Gap(16)).AsRow(44).Pad(44),
        Kit.Card(Kit.Icon("Evidence", 120), _signs.Left().Grow()).AsRow(28)).WithIcon("HudBosses").Themed(Theme.Alert);
}
