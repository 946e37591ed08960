/*
 * Arranges the card dialog from top to bottom: the stage with the outfit changer, the copies bar,
 * the bonus card, the workplace row and the upgrade button. The title is null here because Open
 * sets it from the card. Whatever depends on the card is filled in by Open, Redraw and
 * RedrawBonus.
 */
namespace Brassvale.Game.Cards;

public partial class CharacterCardInfoWindow
{
    /// <summary>
    /// Kept as a hex string because it goes into the color tags of the bonus texts.
    /// </summary>
    private static readonly string Highlight = Theme.Good.ToHex();

    private readonly UiImage _stage = new() { Fit = ImageFit.Stretch };
    private readonly CardSkinChanger _changer = new();
    private readonly UiImage _rarityCard = Kit.Icon(null, 110);
    private readonly UiLabel _quality = Kit.Outlined();
    private readonly UiLabel _level = Kit.Outlined(null, Theme.HeadingSize);
    private readonly ProgressBar _copies = Kit.Bar(Theme.Buy, 68);
    private readonly UiImage _bonusIcon = Kit.Icon(null, 150);
    private readonly UiLabel _bonus = Kit.Heading();
    private readonly UiLabel _bonusTarget = Kit.Caption();
    private readonly UiLabel _workplace = Kit.Text();
    private readonly UiLabel _powerText = Kit.Text();
    private readonly BaseButton _upgradeButton = Kit.PriceButton("LEVEL_UP").Width(640).Height(190);
    private readonly UiParticles _confetti = Kit.Confetti();

    public CharacterCardInfoWindow()
    {
        // The confetti must not play when the window opens; LevelUp starts it.
        _confetti.PlayOnEnable = false;
        Dialog(null,
            Kit.Stack(
                _stage.Cover(), Kit.Sparkles(1000, 480), _changer.Cover(),
                Kit.Chip(Theme.Smoke, _quality).At(Anchors.TopLeft, 24, -24),
                Kit.Chip(Theme.Blue, _level).Bordered(Theme.White, 6).At(Anchors.TopRight, -24, -24)).Height(600),
            Kit.Row(_rarityCard, _copies.Grow()),
            Kit.Card(Kit.Framed(_bonusIcon, Theme.Mint), Kit.Lines(Kit.Caption("BONUSES"), _bonus, _bonusTarget)).AsRow(28),
            Kit.Well(Kit.Icon("Pin", 72), _workplace.Left().Grow(), _powerText).AsRow(),
            _upgradeButton, _confetti).WithIcon("HudCards");
    }
}
