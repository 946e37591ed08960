/*
 * Builds the dialog for one message: picture, text, attachments, and the Claim and Remove buttons,
 * of which ShowButtons activates one at a time. The dialog gets no title here, because Open sets
 * it from the message.
 */
namespace Brassvale.Game.Progression;

public sealed partial class MailboxMassageWindow
{
    private readonly UiLabel _text = Kit.Paragraph();
    private readonly UiLabel _rewardsText = Kit.Heading().Wrapped();
    private readonly UiNode _attachments;
    private readonly BaseButton _claimButton = Kit.Button("CLAIM", Theme.Buy).MinWidth(520);
    private readonly BaseButton _removeButton = Kit.Button("REMOVE", Theme.Alert).MinWidth(520);

    public MailboxMassageWindow()
    {
        OverStack();
        // Kept as one node so that Open can hide heading and rewards together.
        _attachments = Kit.Column(Kit.Section("ATTACHMENTS"), Kit.Well(_rewardsText)).Gap(20);
        Dialog(null,
            Kit.Hero(Kit.Icon("MailOpen", 300), Theme.Sky, 380),
            Kit.Well(_text),
            _attachments,
            Kit.Stack(_claimButton.Does(OnPressesClaim), _removeButton.Does(OnPressedRemove))).WithIcon("HudMailbox");
    }

    public BaseButton ClaimButton => _claimButton;
    public BaseButton RemoveButton => _removeButton;
    public string Body => _text.Text;
    public string Attachments => _rewardsText.Text;
}
