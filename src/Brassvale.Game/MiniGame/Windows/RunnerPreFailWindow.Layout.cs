/*
 * Builds the time-out offer with its two buttons, one for a video and one for a price. The dialog
 * keeps its close button, because that is how the offer is declined.
 */
namespace Brassvale.Game.MiniGame;

public sealed partial class RunnerPreFailWindow
{
    private readonly UiLabel _tipsTitle = Kit.Heading("PRE_FAIL_TEXT").Wrapped();
    private readonly OrderAdButton _watchAdButton = new();
    private readonly BaseButton _hardButton = Kit.PriceButton("ADD_TIME", Theme.Premium);

    public RunnerPreFailWindow()
    {
        OverStack();
        Dialog("DEFEAT",
            Kit.Hero(Kit.Icon("Clock", 300), Theme.Alert, 380),
            _tipsTitle,
            Kit.Column(_watchAdButton.Width(900), _hardButton.Width(900)).Gap(24)).WithIcon("Warning");
    }
}
