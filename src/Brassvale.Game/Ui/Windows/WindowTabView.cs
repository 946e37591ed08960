/*
 * Turns a press into a switch of tabs. Init hooks OnPressed to the button and finds the window;
 * OnPressed hands the tab to that window, which by default calls Select on each of its tabs, with
 * true only for the pressed one. Until Init has run there is no window, so OnPressed only raises
 * its event.
 */
namespace Brassvale.Game.Ui;

/// <summary>A tab of a window: selected, it grows, takes its colour and shows its container.</summary>
public class WindowTabView : BaseButton
{
    private readonly UiShape _tabImage;
    private readonly string? _titleToken;
    private BaseWindow? _window;
    private Tween? _tween;

    public WindowTabView(WindowTabType type, string? titleToken, Node? container = null, string? icon = null)
    {
        (Type, Container, _titleToken) = (type, container, titleToken);
        _tabImage = Kit.ButtonFace(UnSelectedColor).AsRow(8).Justify(UiJustify.Center).Pad(12, 0, 12, Theme.Lip);
        _tabImage.With(Image = icon is null ? null : Kit.Icon(icon, 76), AddText(Kit.ButtonText(titleToken)));
        // The tab itself keeps this height; Select resizes only the face inside it.
        this.Height(ActiveTabHeight).Grow().With(_tabImage.Span(Anchors.Left, Anchors.Right).Height(InactiveTabHeight));
    }

    public event Action<WindowTabType>? OnPressedTab;

    public WindowTabType Type { get; }
    public Node? Container { get; }
    public bool IsSelected { get; private set; }
    public float ActiveTabHeight { get; init; } = 140;
    public float InactiveTabHeight { get; init; } = 122;
    public float ActiveTabPosition { get; init; }
    public float InactiveTabPosition { get; init; } = -9;
    public float SwitchTime { get; init; } = 0.1f;
    public Color SelectedColor { get; init; } = Theme.Blue;
    public Color UnSelectedColor { get; init; } = Theme.Disabled;

    public void Init()
    {
        // Init must run once: a second subscription would handle each press twice.
        Callback += OnPressed;
        _window = FindInParents<BaseWindow>();
        // Hidden until selected; the window selects its first tab whenever it is shown.
        Container?.SetActive(false);
        ShareByTitle();
    }

    public void OnPressed()
    {
        // Raised before the switch, so subscribers still see the earlier tab as selected.
        OnPressedTab?.Invoke(Type);
        _window?.SelectTab(this);
    }

    public void Select(bool value)
    {
        Container?.SetActive(value);
        // Stops a switch still under way, so that two tweens do not pull at the same height; the
        // new one starts from the height reached.
        _tween?.Kill();
        _tween = Tweens.Sequence(this)
            .Append(Tweens.To(() => _tabImage.Height ?? 0, height => _tabImage.Height = height,
                value ? ActiveTabHeight : InactiveTabHeight, SwitchTime))
            .Join(_tabImage.TweenOffset(new Vector2(0, value ? ActiveTabPosition : InactiveTabPosition), SwitchTime));
        _tabImage.Color = value ? SelectedColor : UnSelectedColor;
        // Set at once, like the container and the colour, while the face is still moving.
        IsSelected = value;
    }

    public virtual void UpdateLocalization()
    {
        if (_titleToken != null) Texts[0].Token = _titleToken;
        // The new text may have another width, so the tab's share of the row is worked out again.
        ShareByTitle();
    }

    // A long title takes more of the row than a short one, so that every title fits on one line at one size.
    private void ShareByTitle() => Grow = MathF.Max(_tabImage.PreferredWidth, 1);
}
