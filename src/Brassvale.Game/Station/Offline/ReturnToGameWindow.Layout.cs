namespace Brassvale.Game.Station;

public sealed partial class ReturnToGameWindow
{
    private readonly UiLabel _incomeText = Kit.Big();
    private readonly ProgressBar _slider = Kit.Bar(Theme.Sky, 70);
    private readonly UiLabel _maxTimeText = Kit.Heading();
    private readonly UiLabel _maxIdleTimeText = Kit.Caption().Wrapped();
    private readonly WaitingBaseButton _adButton = new WaitingBaseButton().StyledAsPrice(color: Theme.Orange);
    private readonly AdButtonWatch _adWatch;
    private readonly BaseButton _hardButton = Kit.PriceButton("COLLECT_X3", Theme.Premium);
    private readonly BaseButton _continueButton = Kit.Button("CONTINUE", Theme.Buy);
    private readonly OpenStoreWindowButton _openStoreWindowButton =
        new(GameParamType.MaxOfflineTime, "Clock", "OFFLINE_STORE_BUTTON", "OFFLINE_STORE_BUTTON_TEXT");

    public ReturnToGameWindow()
    {
        OpenAtStart = true;
        _adWatch = _adButton.Attach(new AdButtonWatch());
        Dialog("WELCOME_BACK",
            Kit.Paragraph("RETURN_TO_GAME_TEXT1"),
            Kit.Hero(Kit.Column(Kit.Icon("OfflineCash", 360).Bobbing(), _incomeText).Gap(0).Centered(), Theme.Buy, 560),
            Kit.Well(Kit.Row(Kit.Icon("Clock"), _slider.Grow(), _maxTimeText), _maxIdleTimeText),
            _openStoreWindowButton,
            new OfflineLimitButton(OfflineLimitWindow.ProductId),
            Kit.EvenRow(_adButton, _hardButton),
            _continueButton).WithoutClose();
    }
}
