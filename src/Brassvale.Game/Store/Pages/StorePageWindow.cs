namespace Brassvale.Game.Store;

/// <summary>
/// A small store of a few groups, opened in the middle of something else: no tabs and no scrolling, and it appears over
/// the window that sent the player here, which is still there when it closes.
/// </summary>
public abstract class StorePageWindow : BaseWindow
{
    [Inject] private readonly IInAppSystem _inApps = null!;
    [Inject] private readonly GameFlags _flags = null!;

    private readonly string _titleToken;
    private List<BaseStoreWindowGroup> _groups = [];
    private List<BaseOfferButton> _offerButtons = [];

    protected StorePageWindow(string titleToken, string icon, params UiNode[] content)
    {
        _titleToken = titleToken;
        OverStack();
        Dialog(titleToken, content).WithIcon(icon).Themed(Theme.Premium);
    }

    public IReadOnlyList<BaseStoreWindowGroup> Groups => _groups;

    /// <summary>Whether the groups count down while the window is shown.</summary>
    protected abstract bool TicksGroups { get; }

    public override void Init()
    {
        _groups = FindAll<BaseStoreWindowGroup>(includeInactive: true);
        _offerButtons = FindAll<BaseOfferButton>();
        foreach (var button in _offerButtons) button.Init();
        StoreCards.Bind(this, _inApps);
        foreach (var group in _groups) group.Init();
        base.Init();
    }

    public override bool CanOpen(params object?[] list) => _flags.Has(GameFlag.StoreOpened) && base.CanOpen(list);

    public override void Open(params object?[] list)
    {
        foreach (var group in _groups) group.Redraw();
        foreach (var button in _offerButtons) button.Redraw();
        base.Open(list);
    }

    public override void Close()
    {
        foreach (var group in _groups) group.Clear();
        base.Close();
    }

    public override void UpdateLocalization()
    {
        Frame.Title.Text = _titleToken.ToLocalized();
        foreach (var group in _groups) group.UpdateLocalization();
        foreach (var button in _offerButtons) button.UpdateLocalization();
        base.UpdateLocalization();
    }

    public override void Tick(float deltaTime)
    {
        if (TicksGroups)
            foreach (var group in _groups) group.Tick(deltaTime);
        base.Tick(deltaTime);
    }

    public override void ResetGameLogic()
    {
        foreach (var group in _groups) group.ResetGameLogic();
        base.ResetGameLogic();
    }
}
