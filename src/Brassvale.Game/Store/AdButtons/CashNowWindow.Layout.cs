namespace Brassvale.Game.Store;

public sealed partial class CashNowWindow
{
    private readonly UiLabel _amount = Kit.Big();
    private readonly UiLabel _text2 = Kit.Caption().Wrapped();
    private readonly UiShape _ring = Kit.Ring(Theme.Gold, 400, 22);
    private readonly BaseButton _noButton = Kit.Button("NOT_YET");
    private readonly WaitingBaseButton _yesButton = Kit.AdButton();
    private readonly AdButtonWatch _adWatch;

    private readonly OpenStoreWindowButton _storeButton, _noAdsBoughtButton;

    public CashNowWindow()
    {
        (_storeButton, _noAdsBoughtButton) = OpenStoreWindowButton.ForVideoWindow();
        _adWatch = _yesButton.Attach(new AdButtonWatch());
        Dialog("CASH_NOW_TITLE",
            Kit.Hero(Kit.Stack(_ring.On(Anchors.Center), Kit.Icon("Soft", 300).On(Anchors.Center).Bobbing(14)), Theme.Mint, 480),
            Kit.Paragraph("CASH_NOW_TEXT1"),
            Kit.Panel(Theme.Cream, _amount),
            _text2,
            _storeButton,
            _noAdsBoughtButton,
            Kit.Row(_noButton, _yesButton.Grow())).WithIcon("Soft").Themed(Theme.Buy);
    }
}
