/*
 * Lays out the archive page: a banner with today's portrait and the countdown, then the evidence
 * bar, the scroll list and the offer. The list starts empty, because its rows come from the
 * balance table in Init.
 */
namespace Brassvale.Game.Cards;

public sealed partial class SignaturesWindow
{
    private readonly BossPortrait _top = new(230);
    private readonly UiLabel _countdown = Kit.Outlined();
    private readonly EvidenceBar _bar = new();
    private readonly ScrollView _scroll = Kit.Scroll();
    private readonly OfferCharacterUIItem _offerPanel = new SignaturesOfferCharacterUIItem();

    public SignaturesWindow() => Page("EVIDENCE_ARCHIVE",
        Kit.Banner(Theme.Orange, _top.Rolled(3),
            Kit.Lines(Kit.Outlined("SIGNATURES_TEXT").Wrapped(),
                Kit.Chip(Theme.Smoke, Kit.Icon("Clock", 60), _countdown).AlignSelf(UiAlign.Start)).Gap(16)).AsRow(32),
        _bar, _scroll, _offerPanel).WithIcon("Evidence");
}
