/*
 * Assembles the dossier dialog from portrait, names, evidence bar, bonus text and confetti. The
 * stamp lies hidden over the portrait until the case is closed. There is no close button, only
 * ContinueButton, which stays disabled until the reward is handled.
 */
namespace Brassvale.Game.Cards;

public sealed partial class SignatureInfoWindow
{
    private static readonly string Highlight = Theme.Bad.ToHex();

    private readonly BossPortrait _top = new(420);
    private readonly UiLabel _bossName = Kit.Heading();
    private readonly UiLabel _caseName = Kit.Caption();
    private readonly UiLabel _bonusText = Kit.Paragraph();
    private readonly EvidenceBar _bar = new();
    private readonly UiShape _stamp = Kit.Tag(Kit.Title("CASE_CLOSED")).Rounded(24).Rolled(10).On(Anchors.Center, 0, -130)
        .Hidden();
    private readonly UiParticles _confetti = Kit.Confetti();

    public SignatureInfoWindow()
    {
        // The confetti is started by the stamp's landing, not by the window appearing.
        _confetti.PlayOnEnable = false;
        Dialog("CRIMINAL_BOSS",
            Kit.Hero(_top.Rolled(3), Theme.Orange, 520).With(_stamp),
            Kit.Column(_bossName, _caseName).Gap(0), _bar, _bonusText, ContinueButton, _confetti).WithIcon("Evidence")
                .WithoutClose();
    }

    public BaseButton ContinueButton { get; } = Kit.Button("CONTINUE", Theme.Buy).Width(560);
}
