namespace Brassvale.Game.Pets;

public sealed partial class NewPetWindow
{
    private readonly UiImage _icon = Kit.Icon(null, 560);
    private readonly UiLabel _title = Kit.Big();
    private readonly UiLabel _message = Kit.Title();
    private readonly UiLabel _secondMessage = Kit.Outlined(null, Theme.HeadingSize).Colored(Theme.Gold);
    private readonly BaseButton _continueButton = Kit.Button("TAP_TO_CONTINUE", Theme.Buy).Width(700);

    public NewPetWindow()
    {
        OverStack();
        Overlay(null,
            _message,
            Kit.Hero(_icon.Bobbing(10), Theme.Gold, 720),
            _title,
            _secondMessage,
            Kit.Confetti().On(Anchors.Center),
            _continueButton).WithoutClose();
    }
}
