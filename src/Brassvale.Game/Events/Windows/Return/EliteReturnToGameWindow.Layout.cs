/*
 * Builds the welcome-back dialog around the income label, time bar and limit texts, which stay
 * blank until Open fills them.
 */
namespace Brassvale.Game.Events;

public sealed partial class EliteReturnToGameWindow
{
    private readonly UiLabel _incomeText = Kit.Big();
    private readonly ProgressBar _slider = Kit.Bar(Theme.Premium, 70);
    private readonly UiLabel _maxTimeText = Kit.Heading();
    private readonly UiLabel _maxIdleTimeText = Kit.Caption().Wrapped();

    public EliteReturnToGameWindow()
    {
        // There is no close control, so the dialog offers the ad, hard currency and continue
        // buttons as its choices.
        Dialog("WELCOME_BACK",
            Kit.Paragraph("RETURN_TO_GAME_TEXT1"),
            Kit.Hero(Kit.Column(Kit.Icon(nameof(GameParamType.EliteSoft), 360).Bobbing(), _incomeText).Gap(0).Centered(), Theme.Premium, 560),
            Kit.Well(Kit.Row(Kit.Icon("Clock"), _slider.Grow(), _maxTimeText), _maxIdleTimeText),
            Kit.EvenRow(AdButton, HardButton),
            ContinueButton).WithoutClose().InEventColour();
    }
}
