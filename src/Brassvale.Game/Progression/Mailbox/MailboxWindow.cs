/*
 * Lists the messages that are not removed and claims or removes them in bulk. Init collects the
 * row views, and Redraw binds them anew from the mailbox. Between Open and Close each change in
 * MailboxSystem triggers Redraw. Claims from here and from a message's own window meet in one
 * private method, which filters, grants and then marks.
 */
namespace Brassvale.Game.Progression;

/// <summary>The messages that are not removed, with the number unread in the title.</summary>
public sealed partial class MailboxWindow : BaseWindow
{
    private const int Spread = 100;

    [Inject] private readonly MailboxSystem _mailbox = null!;
    [Inject] private readonly RewardSystem _rewards = null!;
    [Inject] private readonly ResourceBubbleFactory _bubbles = null!;
    [Inject] private readonly BadgesFactory _badges = null!;
    [Inject] private readonly SoundSystem _sounds = null!;

    private readonly List<MailboxMessageUI> _items = [];
    /// <summary>
    /// The translated title without the count; RedrawTitle builds on it.
    /// </summary>
    private string _titleStr = "";

    public IReadOnlyList<MailboxMessageUI> Items => _items;

    public override void Init()
    {
        // Rows without a message are inactive, so the search has to include those.
        _items.AddRange(_list.FindAll<MailboxMessageUI>(includeInactive: true));
        foreach (var item in _items) item.Init();
        base.Init();
    }

    public override void Open(params object?[] list)
    {
        // A message read or removed in its own window shows here at once.
        _mailbox.OnMailsUpdate += Redraw;
        Redraw();
        base.Open(list);
    }

    public override void Close()
    {
        _mailbox.OnMailsUpdate -= Redraw;
        base.Close();
    }

    public override void UpdateLocalization()
    {
        _titleStr = "MAILBOX".ToLocalized();
        base.UpdateLocalization();
        RedrawTitle();
    }

    public void Redraw()
    {
        var visible = _mailbox.Mails.Where(mail => !mail.Removed).ToList();
        // Resetting all rows first hides the spare ones: with 3 messages, rows 3 to 11 stay
        // hidden.
        foreach (var item in _items) item.Reset();
        for (var i = 0; i < visible.Count && i < _items.Count; i++)
        {
            _items[i].Show(visible[i]);
            _items[i].Redraw();
        }

        RedrawTitle();
        _noMessages.Active = !_items.Exists(item => item.Item is { Removed: false });
        _claimAll.SetInteractable(visible.Exists(mail => !mail.Claim));
        _removeAll.SetInteractable(visible.Count > 0);
    }

    public void RedrawMessage(MailBoxItem message)
    {
        _items.Find(item => item.Item == message)?.Redraw();
        RedrawTitle();
        _badges.UpdateBadges(BadgeNotificationType.MailBox);
        _sounds.PlaySound(GameSoundType.RewardReceive);
    }

    /// <summary>Grants a message's rewards, at most once, and flies them from a button.</summary>
    public void Claim(MailBoxItem message, UiNode from) => Claim([message], from);

    // One grant for all, so that the box window shows the whole haul rather than only the last message's.
    private void Claim(List<MailBoxItem> messages, UiNode from)
    {
        // This filter keeps rewards from being granted twice. It shortens the given list itself,
        // so callers must pass a list of their own.
        messages.RemoveAll(message => message.Claim || message.Removed);
        List<Reward> rewards = [.. messages.SelectMany(message => message.Config.Rewards)];
        if (rewards.Count > 0) _rewards.ClaimRewards(rewards, GetRewardPlace.Mailbox, box: true);
        foreach (var reward in rewards)
            _bubbles.SpawnResourceBubble(reward.Type, reward.Amount, from.ScreenCenter, randomOffset: Spread);
        // Messages without rewards are marked too. Marking comes after the grant, so if the grant
        // throws they stay unclaimed.
        foreach (var message in messages) message.SetClaimFlag();
    }

    private void RedrawTitle()
    {
        var unread = _mailbox.UnreadCount;
        // With 3 unread the title ends in a gold 3 in brackets; with none it stands alone.
        Frame.Title.Text = unread > 0 ? $"{_titleStr} (<color={Theme.Gold.ToHex()}>{unread}</color>)" : _titleStr;
    }

    private void OnPressedClaimAll()
    {
        // Passes a copy, as Claim would otherwise drop messages from the mailbox.
        Claim([.. _mailbox.Mails], _claimAll);
        Redraw();
        _badges.UpdateBadges(BadgeNotificationType.MailBox);
    }

    private void OnPressedRemoveAll()
    {
        _mailbox.RemoveAll();
        Redraw();
        _badges.UpdateBadges(BadgeNotificationType.MailBox);
    }
}
