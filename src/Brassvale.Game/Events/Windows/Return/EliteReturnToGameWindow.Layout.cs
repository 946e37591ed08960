namespace Brassvale.Game.Events;

public sealed partial class EliteReturnToGameWindow
{
    private readonly UiLabel _incomeText = Kit.Big();
    private readonly ProgressBar _slider = Kit.Bar(Theme.Premium, 70);
    private readonly UiLabel _maxTimeText = Kit.Heading();
    private readonly UiLabel _maxIdleTimeText = Kit.Caption().Wrapped();
    private readonly WaitingBaseButton _adButton = new WaitingBaseButton().StyledAsPrice(color: Theme.Orange);
    private readonly AdButtonWatch _adWatch;
    private readonly BaseButton _hardButton = Kit.PriceButton("COLLECT_X3", Theme.Premium);
    private readonly BaseButton _continueButton = Kit.Button("CONTINUE", Theme.Buy);

    public EliteReturnToGameWindow()
    {
        _adWatch = _adButton.Attach(new AdButtonWatch());
        Dialog("WELCOME_BACK",
            Kit.Paragraph("RETURN_TO_GAME_TEXT1"),
            Kit.Hero(Kit.Column(Kit.Icon(nameof(GameParamType.EliteSoft), 360).Bobbing(), _incomeText).Gap(0).Centered(), Theme.Premium, 560),
            Kit.Well(Kit.Row(Kit.Icon("Clock"), _slider.Grow(), _maxTimeText), _maxIdleTimeText),
            Kit.EvenRow(_adButton, _hardButton),
            _continueButton).WithoutClose();
    }
}
