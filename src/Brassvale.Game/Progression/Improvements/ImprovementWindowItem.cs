/*
 * Draws the card of one improvement and opens BuyImprovementWindow when it is pressed. Init finds
 * the config by Id and subscribes Redraw to the improvements currency, so that a change of balance
 * can alter the badge. Redraw reads the state from ImprovementsSystem and picks the colours, icons
 * and visible parts; for a running timer it also subscribes UpdateProgress, which rewrites the
 * time left. Clear ends that subscription, and Redraw calls it first.
 */
namespace Brassvale.Game.Progression;

/// <summary>One improvement in the list: bought, researching with its time left, locked, or there to buy.</summary>
public sealed class ImprovementWindowItem : BaseUIView
{
    private static readonly Color ActiveFront = Theme.Mint, ActiveBack = Theme.Buy;
    private static readonly Color InactiveFront = Theme.White, InactiveBack = Theme.Disabled;
    private static readonly Color ProgressFront = Theme.Ice, ProgressBack = Theme.Sky;

    [Inject] private readonly GameBalanceConfigs _balance = null!;
    [Inject] private readonly WindowsSystem _windows = null!;
    [Inject] private readonly ImprovementsSystem _improvements = null!;
    [Inject] private readonly ICurrencySystem _currency = null!;

    private readonly UiLabel _text = Kit.Text().Wrapped();
    private readonly UiLabel _progressText = Kit.Text().Colored(Theme.Ink);
    private readonly UiLabel _price = Kit.Caption().Colored(Theme.Ink);
    private readonly UiNode _progressContainer;
    private readonly UiNode _badge = new CountBadge().On(Anchors.TopRight, -16, -12).Hidden();
    private readonly UiImage _icon = Kit.Icon(null, 170);
    private readonly UiShape _front;
    private readonly UiImage _lock = Kit.Icon("Lock", 80).On(Anchors.TopLeft, 50, -50).Hidden();
    private readonly UiImage _done = Kit.Icon("Check", 90).On(Anchors.TopLeft, 54, -54).Hidden();
    private GameProgress? _progress;
    private string _nameStr = "";

    public ImprovementWindowItem(int id, WindowTabType tabType)
    {
        (Id, WindowTabType) = (id, tabType);
        _progressContainer = Kit.Chip(Theme.White, Kit.Icon("Clock", 56), _progressText).Hidden();
        _front = new UiShape(InactiveFront, Theme.CardRadius).AsColumn(10).Justify(UiJustify.Center).Pad(16).Cover(new Insets(0, 0, 0, Theme.Lip));
        _front.With(_icon, Kit.Stack(_text, _progressContainer.At(Anchors.Center)).Height(110), _price);
        Button = Kit.CardButton().Size(370, 440);
        Button.With(_front, _lock, _done, _badge);
        Add(Button);
    }

    public int Id { get; }
    public WindowTabType WindowTabType { get; }
    public ImprovementsConfig? Config { get; private set; }
    public BaseButton Button { get; }
    public bool BadgeShown => _badge.Active;
    public bool TimerShown => _progressContainer.Active;

    public void Init()
    {
        Config = _balance.DefaultBalance.Improvements.Find(row => row.Id == Id);
        // An id with no row in the balance hides the card and skips the rest, so it gets no press
        // callback and Redraw stops at its null check.
        Active = Config != null;
        if (Config is null) return;
        ((CurrencyNewSystem)_currency).Improvements.UpdatedEvent += Redraw;
        Button.SetCallback(OnPressedBuy);
        _icon.SpriteName = Config.Icon;
        _price.Text = Kit.Price(GameParamType.Improvements, Config.Price);
        _progressContainer.Active = false;
        UpdateLocalization();
    }

    /// <summary>
    /// Id 7 gives the key IMPROVEMENT_7; the name reaches the label only in the next Redraw.
    /// </summary>
    public void UpdateLocalization() => _nameStr = $"IMPROVEMENT_{Id}".ToUpperInvariant().ToLocalized();

    public void Redraw()
    {
        // The timer may have changed or gone since the last call, and without this a repeated
        // Redraw would subscribe UpdateProgress twice.
        Clear();
        if (Config is not { } row) return;
        _text.Text = _nameStr;
        var bought = _improvements.IsBought(row);
        // A bought improvement never counts as locked, so the lock and the check mark cannot show
        // together.
        var locked = !bought && !_improvements.IsUnlocked(row);
        (_done.Active, _lock.Active, _icon.Grey) = (bought, locked, locked);
        // The price shows only while the improvement is neither bought nor timed; a timer that is
        // not active hides it too.
        _price.Active = !bought && _improvements.GetTimer(row.Id) is null;
        if (bought)
        {
            Paint(ActiveFront, ActiveBack, Theme.Ink);
            (_text.Active, _progressContainer.Active, _badge.Active) = (true, false, false);
            return;
        }

        _text.Color = Theme.Muted;
        switch (_improvements.GetTimer(row.Id))
        {
            case null:
                Paint(InactiveFront, InactiveBack, Theme.Muted);
                (_text.Active, _progressContainer.Active) = (true, false);
                // The badge marks what can be bought now: unlocked, without a timer, and with
                // enough currency.
                _badge.Active = !locked && _currency.IsEnoughCurrency(GameParamType.Improvements, row.Price);
                break;
            case { IsActive: true } timer:
                Paint(ProgressFront, ProgressBack, Theme.Ink);
                (_text.Active, _badge.Active, _progressContainer.Active) = (false, false, true);
                _progress = timer;
                _progress.UpdatedEvent += UpdateProgress;
                // Fills in the time at once; otherwise the label would keep its old text until the
                // timer's next event.
                UpdateProgress();
                break;
            // A timer that exists but is not active: the card looks idle, but has no price and no
            // badge.
            default:
                Paint(InactiveFront, InactiveBack, Theme.Muted);
                (_text.Active, _progressContainer.Active, _badge.Active) = (true, false, false);
                break;
        }
    }

    public void Clear()
    {
        _progress?.UpdatedEvent -= UpdateProgress;
        _progress = null;
    }

    /// <summary>
    /// The button's interactable and uninteractable backs get the same colour, so the look depends
    /// on the state of the improvement alone.
    /// </summary>
    private void Paint(Color front, Color back, Color font)
    {
        (_front.Color, Button.Back!.Color, Button.InteractableColorBack, Button.UnInteractableColorBack) = (front, back, back, back);
        _text.Color = font;
    }

    private void OnPressedBuy()
    {
        if (Config is not { } row || !_improvements.IsUnlocked(row)) return;
        // Passes the card itself, so that the window can redraw it when the research starts.
        _windows.OpenWindow<BuyImprovementWindow>(row, this);
    }

    private void UpdateProgress()
    {
        if (_progress != null) _progressText.Text = _progress.LeftValue.ToTimeStr(3, false, true);
    }
}
