/*
 * Builds the defeat dialog from a picture, two tips and a row with the two buttons that Init wires
 * up. It is made without a close button, so the player leaves through home or try again.
 */
namespace Brassvale.Game.MiniGame;

public sealed partial class RunnerFailWindow
{
    private readonly BaseButton _homeButton = Kit.Button("HOME");
    private readonly BaseButton _tryAgainButton = Kit.Button("TRY_AGAIN", Theme.Buy);

    public RunnerFailWindow() => Dialog("DEFEAT",
        Kit.Hero(Kit.Icon("avatar_runner", 320), Theme.Alert, 400),
        Kit.Section("TIPS"),
        Tip("Hand", "TIPS_TITLE_1", "TIPS_DESC_1"),
        Tip("HudCards", "TIPS_TITLE_2", "TIPS_DESC_2"),
        Kit.EvenRow(_homeButton, _tryAgainButton).Gap(30)).WithoutClose().AtBottom();

    private static UiShape Tip(string icon, string title, string text) =>
        Kit.Card(Kit.Row(Kit.Icon(icon, 120), Kit.Lines(Kit.Heading(title), Kit.Paragraph(text).Left())).Gap(24));
}
