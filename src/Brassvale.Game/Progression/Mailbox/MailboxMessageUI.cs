/*
 * A reusable row of the mailbox list. MailboxWindow resets its rows, then calls Show and Redraw on
 * those it needs: Show binds a message and its title, and Redraw paints the read state.
 */
namespace Brassvale.Game.Progression;

/// <summary>A row of the mailbox: an envelope, open once read, and the title.</summary>
public sealed class MailboxMessageUI : BaseUIView
{
    private static readonly Color OpenColor = Theme.Muted, CloseColor = Theme.Ink;
    private const string OpenSprite = "MailOpen", CloseSprite = "HudMailbox";

    [Inject] private readonly WindowsSystem _windows = null!;

    private readonly UiImage _icon = Kit.Icon(CloseSprite, 120);
    private readonly UiLabel _title = Kit.Heading();
    private readonly UiShape _unread = Kit.Disc(Theme.Alert, 36);
    private readonly BaseButton _button;

    public MailboxMessageUI() => Add(_button = Kit.CardButton(
        Kit.Row(Kit.Framed(_icon, Theme.Ice), Kit.Lines(_title), _unread, Kit.Icon("Chevron", 70)).Gap(24)));

    public MailBoxItem? Item { get; private set; }
    public BaseButton Button => _button;

    /// <summary>
    /// The callback looks up Item when pressed, so a row can be bound to another message without
    /// setting it again.
    /// </summary>
    public void Init() => _button.SetCallback(() =>
    {
        if (Item != null) _windows.OpenWindow<MailboxMassageWindow>(Item);
    });

    public void Show(MailBoxItem item)
    {
        (Item, Active) = (item, true);
        _title.Token = item.Config.Title;
    }

    public void Redraw()
    {
        if (Item is null) return;
        _title.Color = Item.Read ? OpenColor : CloseColor;
        _icon.SpriteName = Item.Read ? OpenSprite : CloseSprite;
        _unread.Active = !Item.Read;
    }

    /// <summary>
    /// Icon and colours stay as they were, so Show must be followed by Redraw.
    /// </summary>
    public void Reset() => (Item, Active) = (null, false);
}
