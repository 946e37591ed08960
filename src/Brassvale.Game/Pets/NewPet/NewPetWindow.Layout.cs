/*
 * Lays out the new pet overlay around the inherited icon and continue button. It has no close
 * control, so the continue button, wired to Close by the base class, dismisses it.
 */
namespace Brassvale.Game.Pets;

public sealed partial class NewPetWindow
{
    private readonly UiLabel _title = Kit.Big();
    private readonly UiLabel _message = Kit.Title();
    private readonly UiLabel _secondMessage = Kit.Outlined(null, Theme.HeadingSize).Colored(Theme.Gold);

    public NewPetWindow()
    {
        Overlay(null,
            _message,
            Kit.Hero(Icon.Bobbing(10), Theme.Gold, 720),
            _title,
            _secondMessage,
            Kit.Confetti().On(Anchors.Center),
            ContinueButton).WithoutClose();
    }
}
