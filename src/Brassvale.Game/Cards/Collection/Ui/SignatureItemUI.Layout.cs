/*
 * Lays out one boss row: the portrait beside a column of captions and the evidence bar. The
 * constructor fixes the config and the tree, and Redraw fills them in.
 */
namespace Brassvale.Game.Cards;

public sealed partial class SignatureItemUI
{
    private readonly BossPortrait _portrait = new(220);
    private readonly UiLabel _bonus = Kit.Caption();
    private readonly UiLabel _daysLeft = Kit.Caption();
    private readonly ProgressBar _points = Kit.Bar();
    private readonly UiNode _progress;
    private readonly UiShape _card;

    public SignatureItemUI(CollectionItemConfig config)
    {
        Config = config;
        _progress = Kit.Row(Kit.Caption("COLLECTED_EVIDENCES"), _points.Grow());
        _card = Add(Kit.Card(_portrait, Kit.Lines(Kit.Heading(config.Token), _bonus, _daysLeft, _progress)).AsRow(28)
            .Pad(20, 20, 28, 28));
    }

    /// <summary>
    /// For the bonus text an earned one wins over today: Good, then Ink, then Muted for the other
    /// days.
    /// </summary>
    private void Highlight(bool isToday, bool earned) =>
        (_card.Color, _bonus.Color) =
            (isToday ? Theme.Cream : Theme.White, earned ? Theme.Good : isToday ? Theme.Ink : Theme.Muted);
}
