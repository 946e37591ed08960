/*
 * Runs the store page: it prepares the groups, passes the window's events on to them and scrolls
 * to one on request. Init binds cards to products and then lets each group collect its cards; Open
 * redraws the groups first and derives the tabs from the result. A focus request made before the
 * window has finished opening is parked in _focusOnGroupTuple and carried out by OnOpened. Close
 * drops any parked request and running scroll.
 */
namespace Brassvale.Game.Store;

/// <summary>The store: groups of offers in one scrolling page, with tabs that jump to a group.</summary>
public sealed partial class StoreWindow : BaseWindow
{
    private const float FocusTime = 0.25f;

    [Inject] private readonly IInAppSystem _inApps = null!;
    [Inject] private readonly GameFlags _flags = null!;

    private List<BaseStoreWindowGroup> _groups = [];
    private List<BaseStoreItemUI> _items = [];
    private List<BaseOfferButton> _offerButtons = [];
    private bool _opened;
    private Tween? _focusTween;
    /// <summary>
    /// One slot: a later request replaces an earlier one, along with its callback. A null Type
    /// means that Position is to be used.
    /// </summary>
    private (GameParamType? Type, int Position, Action? Callback)? _focusOnGroupTuple;

    public IReadOnlyList<BaseStoreWindowGroup> Groups => _groups;
    public IReadOnlyList<WindowNavigationButton> NavButtons => _navButtons;
    public ScrollView Scroll => _scroll;

    public override void Init()
    {
        // Inactive groups are included because a group hides itself when it has nothing to show
        // and may return on a later Redraw.
        _groups = FindAll<BaseStoreWindowGroup>(includeInactive: true);
        _items = FindAll<BaseStoreItemUI>();
        _offerButtons = FindAll<BaseOfferButton>();
        foreach (var button in _offerButtons) button.Init();
        foreach (var tab in _navButtons) tab.OnPressed += type => FocusOnGroup(type);
        // Must come before the groups' Init: it deactivates cards without a product, and
        // StoreWindowGroup.Init keeps only active cards.
        StoreCards.Bind(this, _inApps);
        foreach (var group in _groups)
        {
            group.Init();
            group.OnDeActive += DeActiveNavigation;
        }

        base.Init();
    }

    public override bool CanOpen(params object?[] list) => _flags.Has(GameFlag.StoreOpened) && base.CanOpen(list);

    public override void Open(params object?[] list)
    {
        _scroll.ScrollPosition = 0;
        foreach (var group in _groups)
        {
            group.Redraw();
            group.OnWindowOpen();
        }

        foreach (var button in _offerButtons) button.Redraw();
        // Runs after the groups have redrawn, since Redraw decides whether a group is active. This
        // is also what brings back a tab hidden by DeActiveNavigation.
        foreach (var tab in _navButtons) tab.Active = _groups.Exists(group => group.Type == tab.Type && group.Active);
        base.Open(list);
    }

    protected override void OnOpened()
    {
        base.OnOpened();
        // Set before the parked request is replayed; otherwise FocusOnGroup would only park it
        // again.
        _opened = true;
        // The pattern fails on null, so this returns when nothing was parked.
        if (_focusOnGroupTuple is not var (type, position, callback)) return;
        _focusOnGroupTuple = null;
        if (type is { } byType) FocusOnGroup(byType, callback);
        else FocusOnGroup(position, callback);
    }

    public override void Close()
    {
        foreach (var group in _groups)
        {
            // Clear follows OnWindowClose, and in StoreWindowGroup it also detaches the counter
            // that Redraw subscribed.
            group.OnWindowClose();
            group.Clear();
        }

        _focusTween?.Kill();
        (_opened, _focusOnGroupTuple, _focusTween) = (false, null, null);
        base.Close();
    }

    public override void UpdateLocalization()
    {
        Frame.Title.Text = "STORE_WINDOW_TITLE".ToLocalized();
        foreach (var group in _groups) group.UpdateLocalization();
        foreach (var button in _offerButtons) button.UpdateLocalization();
        base.UpdateLocalization();
    }

    public override void Tick(float deltaTime)
    {
        foreach (var group in _groups) group.Tick(deltaTime);
        base.Tick(deltaTime);
    }

    public override void ResetGameLogic()
    {
        foreach (var group in _groups) group.ResetGameLogic();
        base.ResetGameLogic();
    }

    /// <summary>The purchase button of the first card of that product.</summary>
    public override BaseButton? GetTutorialButton(int value) => _items.Find(card => card.Id == value)?.Button;

    public void FocusOnGroup(GameParamType type) => FocusOnGroup(type, null);

    /// <summary>
    /// OpenStoreAt calls this straight after OpenWindow, which may be before OnOpened, hence the
    /// parking. If no group has the type, nothing scrolls and the callback is not called.
    /// </summary>
    public void FocusOnGroup(GameParamType type, Action? callback)
    {
        if (!_opened)
        {
            _focusOnGroupTuple = (type, 0, callback);
            return;
        }

        if (_groups.Find(group => group.Type == type) is { } found) Focus(found, callback);
    }

    /// <summary>By position in the window; the caller names one that exists.</summary>
    public void FocusOnGroup(int id, Action? callback)
    {
        if (!_opened)
        {
            _focusOnGroupTuple = (null, id, callback);
            return;
        }

        Focus(_groups[id], callback);
    }

    /// <summary>
    /// Leaves a margin of 25 above the group. With a MaxScroll of 800, a distance of 900 gives 875
    /// and is cut to 800, while a distance of 10 gives -15 and is raised to 0.
    /// </summary>
    private void Focus(BaseStoreWindowGroup group, Action? callback)
    {
        // Never beyond the end: the scroll stops at the content's height less the viewport's. The callback waits for
        // the group to be in place.
        var target = Math.Clamp(_scroll.DistanceTo(group) - 25, 0, _scroll.MaxScroll);
        // Stops the previous tween and any scroll still in motion, so that nothing else writes
        // ScrollPosition during the new tween.
        _focusTween?.Kill();
        _scroll.StopMovement();
        _focusTween = Tweens.Value(_scroll.ScrollPosition, target, FocusTime, position => _scroll.ScrollPosition = position, this)
            .OnComplete(() =>
            {
                _focusTween = null;
                callback?.Invoke();
            });
    }

    /// <summary>
    /// Only hides the tab; a group without one, such as NoAds, is ignored.
    /// </summary>
    private void DeActiveNavigation(GameParamType type)
    {
        if (_navButtons.Find(tab => tab.Type == type) is { } tab) tab.Active = false;
    }
}
