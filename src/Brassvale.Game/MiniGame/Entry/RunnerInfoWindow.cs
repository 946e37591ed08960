/*
 * Lays out four fixed cards of help text in the constructor; nothing depends on the state of the
 * game, so opening needs no refresh.
 */
namespace Brassvale.Game.MiniGame;

/// <summary>How the chase is played.</summary>
public sealed class RunnerInfoWindow : BaseWindow
{
    public RunnerInfoWindow()
    {
        OverStack();
        Dialog("RUNNER_INFO_TITLE",
            Line("HudChallenge", "RUNNER_INFO_TEXT1"),
            Line("Hand", "RUNNER_INFO_TEXT2"),
            Line("Clock", "RUNNER_INFO_TEXT3"),
            Line("Trophy", "RUNNER_INFO_TEXT4")).WithIcon("Info");
    }

    /// <summary>
    /// The text grows to fill what the icon leaves.
    /// </summary>
    private static UiShape Line(string icon, string token) =>
        Kit.Card(Kit.Row(Kit.Icon(icon, 110), Kit.Paragraph(token).Left().Grow()).Gap(24));
}
