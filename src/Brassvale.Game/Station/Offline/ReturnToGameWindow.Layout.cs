/*
 * The constructor builds the dialog once, and Open fills in the sums, times and limits before each
 * showing. AdButton, HardButton and ContinueButton come from the base class, which gives them
 * their callbacks in Init.
 */
namespace Brassvale.Game.Station;

public sealed partial class ReturnToGameWindow
{
    private readonly UiLabel _incomeText = Kit.Big();
    private readonly ProgressBar _slider = Kit.Bar(Theme.Sky, 70);
    private readonly UiLabel _maxTimeText = Kit.Heading();
    private readonly UiLabel _maxIdleTimeText = Kit.Caption().Wrapped();
    private readonly OpenStoreWindowButton _openStoreWindowButton =
        new(GameParamType.MaxOfflineTime, "Clock", "OFFLINE_STORE_BUTTON", "OFFLINE_STORE_BUTTON_TEXT");

    public ReturnToGameWindow()
    {
        OpenAtStart = true;
        // ContinueButton takes the place of a plain dismissal: it runs Close, which pays the offer
        // as it stands.
        Dialog("WELCOME_BACK",
            Kit.Paragraph("RETURN_TO_GAME_TEXT1"),
            Kit.Hero(Kit.Column(Kit.Icon("OfflineCash", 360).Bobbing(), _incomeText).Gap(0).Centered(), Theme.Buy, 560),
            Kit.Well(Kit.Row(Kit.Icon("Clock"), _slider.Grow(), _maxTimeText), _maxIdleTimeText),
            _openStoreWindowButton,
            new OfflineLimitButton(OfflineLimitWindow.ProductId),
            Kit.EvenRow(AdButton, HardButton),
            ContinueButton).WithoutClose();
    }
}
