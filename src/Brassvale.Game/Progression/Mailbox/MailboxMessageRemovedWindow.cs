/*
 * Confirms that a message was removed; MailboxMassageWindow opens it after closing itself, and its
 * one button only closes it again.
 */
namespace Brassvale.Game.Progression;

/// <summary>Says that a message has gone.</summary>
public sealed class MailboxMessageRemovedWindow : BaseWindow
{
    public MailboxMessageRemovedWindow()
    {
        OverStack();
        Dialog("MAILBOX",
            Kit.Hero(Kit.Icon("MailOpen", 280), Theme.Sky, 360),
            Kit.Paragraph("EMAIL_MASSAGE_HAS_BEEN_DELETED"),
            ContinueButton.Does(Close)).WithIcon("HudMailbox");
    }

    public BaseButton ContinueButton { get; } = Kit.Button("OK").MinWidth(520);
}
