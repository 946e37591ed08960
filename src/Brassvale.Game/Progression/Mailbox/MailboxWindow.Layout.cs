/*
 * Builds the mailbox page: a fixed set of message rows, a notice for an empty list in the same
 * place, and the two buttons that act on the whole mailbox.
 */
namespace Brassvale.Game.Progression;

public sealed partial class MailboxWindow
{
    /// <summary>
    /// Upper limit of messages shown at once: of 15 visible ones the first 12 get a row.
    /// </summary>
    private const int Rows = 12;

    private readonly UiLabel _noMessageText = Kit.Heading("NO_MESSAGES").Colored(Theme.Muted);
    private readonly BaseButton _removeAll = Kit.Button("REMOVE_ALL", Theme.Alert);
    private readonly BaseButton _claimAll = Kit.Button("CLAIM_ALL", Theme.Buy);
    private readonly UiNode _noMessages;
    private readonly UiNode _list = Kit.Column().Gap(20);

    public MailboxWindow()
    {
        _noMessages = Kit.Column(Kit.Icon("MailOpen", 300).Faded(0.5f), _noMessageText).Gap(30).Pad(0, 120);
        for (var i = 0; i < Rows; i++) _list.Add(new MailboxMessageUI());
        FittedPage("MAILBOX", Theme.ListPageHeight, Kit.Stack(Kit.Scroll(_list), _noMessages).Grow(),
            Kit.EvenRow(_removeAll.Does(OnPressedRemoveAll), _claimAll.Does(OnPressedClaimAll)).Gap(30)).WithIcon("HudMailbox");
    }

    public BaseButton RemoveAllButton => _removeAll;
    public BaseButton ClaimAllButton => _claimAll;
    public bool ShowsEmpty => _noMessages.Active;
}
