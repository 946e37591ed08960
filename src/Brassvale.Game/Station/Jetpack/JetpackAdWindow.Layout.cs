namespace Brassvale.Game.Station;

public sealed partial class JetpackAdWindow
{
    private readonly UiLabel _reward = Kit.Big();
    private readonly UiLabel _text2 = Kit.Caption().Wrapped();
    private readonly BaseButton _noButton = Kit.Button("NOT_YET");
    private readonly WaitingBaseButton _yesButton = Kit.AdButton();
    private readonly AdButtonWatch _adWatch;
    private readonly OpenStoreWindowButton _openStoreWindowButton, _noAdsBoughtOffer;

    public JetpackAdWindow()
    {
        (_openStoreWindowButton, _noAdsBoughtOffer) = OpenStoreWindowButton.ForVideoWindow();
        _adWatch = _yesButton.Attach(new AdButtonWatch());
        Dialog("JET_PACK_TITLE",
            Kit.Hero(Kit.Icon("Jetpack", 380).Rolled(-14).Bobbing(20), height: 480),
            Kit.Paragraph("JET_PACK_TEXT"),
            Kit.Panel(Theme.Cream, _reward),
            _text2,
            _openStoreWindowButton,
            _noAdsBoughtOffer,
            Kit.Row(_noButton, _yesButton.Grow()));
    }
}
