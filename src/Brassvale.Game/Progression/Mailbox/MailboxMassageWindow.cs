/*
 * Shows the message given as the first argument of Open and takes it from unread to claimed to
 * removed. Claiming goes through MailboxWindow, which grants the rewards, and removal through
 * MailboxSystem. The message is held only from Open to Close.
 */
namespace Brassvale.Game.Progression;

/// <summary>One message: reading it marks it read, claiming grants what it carries, and then it can be removed.</summary>
public sealed partial class MailboxMassageWindow : BaseWindow
{
    [Inject] private readonly MailboxSystem _mailbox = null!;
    [Inject] private readonly WindowsSystem _windows = null!;
    [Inject] private readonly SoundSystem _sounds = null!;

    private MailBoxItem? _item;

    /// <summary>
    /// Open casts the first argument unchecked, so other arguments must be refused here.
    /// </summary>
    public override bool CanOpen(params object?[] list) => list is [MailBoxItem, ..] && base.CanOpen(list);

    public override void Open(params object?[] list)
    {
        var item = (MailBoxItem)list[0]!;
        _item = item;
        Frame.Title.Token = item.Config.Title;
        // Each percent sign in the translated text becomes a line break: "A%B" shows as two lines.
        _text.Text = string.Concat(item.Config.Text.ToLocalized().Split('%').Select(piece => piece + "\n")).TrimEnd('\n');
        _rewardsText.Text = string.Concat(item.Config.Rewards.Select(Attachment)).TrimEnd();
        _attachments.Active = item.Config.Rewards.Count > 0;
        item.SetReadFlag();
        ShowButtons();
        base.Open(list);
    }

    public override void Close()
    {
        _item = null;
        base.Close();
    }

    /// <summary>
    /// For a skin the amount is the character's number: 3 gives the sprite Character3 and no
    /// figure.
    /// </summary>
    private static string Attachment(Reward reward) => reward.Type == GameParamType.CardCharacterSkin
        ? $"<sprite name=Character{(int)reward.Amount}> "
        : $"<sprite name={reward.Type}>{reward.Amount.ToAmountString()} ";

    private void ShowButtons() => (_claimButton.Active, _removeButton.Active) = (!_item!.Claim, _item.Claim);

    private void OnPressesClaim()
    {
        // Without the list window nothing is granted and the message stays unclaimed.
        if (_item is not { } item || _windows.GetWindow<MailboxWindow>() is not { } list) return;
        list.Claim(item, _claimButton);
        _sounds.PlaySound(GameSoundType.RewardReceive);
        ShowButtons();
        list.RedrawMessage(item);
    }

    private void OnPressedRemove()
    {
        if (_item is not { } item) return;
        _mailbox.Remove(item);
        _windows.GetWindow<MailboxWindow>()?.Redraw();
        Close();
        _windows.OpenWindow<MailboxMessageRemovedWindow>();
    }
}
