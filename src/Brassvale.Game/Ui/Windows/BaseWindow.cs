namespace Brassvale.Game.Ui;

/// <summary>A screen of the game: initialised once, then opened and closed through the <see cref="WindowsSystem"/>.</summary>
public partial class BaseWindow : BaseUIView, IPressShield
{
    public enum WindowState { Opened = 0, Closed = 1, PlayingAnim = 2 }

    internal const string InnerWindow = "Window";

    [Inject] private readonly LevelSystem _levelSystem = null!;
    [Inject] private readonly GameSystem _gameSystem = null!;

    private readonly List<BaseUIAnimation> _windowAnimations = [];
    private WindowState _state = WindowState.Closed;

    static BaseWindow() => Statics.OnReset(() => SoundEvent = null);

    public static event Action<int>? SoundEvent;

    public event Action<BaseWindow>? Opened;
    public event Action<BaseWindow>? Closed;

    /// <summary>Waits its turn behind other such windows.</summary>
    public bool AddToOpenedStack { get; set; } = true;

    /// <summary>Without <see cref="AddToOpenedStack"/>: appears at once above whatever is shown.</summary>
    public bool ToOpenOverStack { get; set; }
    public bool IgnoreAnimations { get; set; }
    public bool IgnoreInitClose { get; set; }
    public bool RenderUiOnly { get; set; }
    public bool OpenAtStart { get; set; }
    public GameSoundType OpenSoundType { get; set; } = GameSoundType.Window;
    public IReadOnlyList<OpenObjectsQueueElement> OpenObjectsQueue { get; init; } = [];

    public bool Inited { get; private set; }

    /// <summary>When it last opened, so that the second press of the double click that opened it does not close it.</summary>
    public float ShownAt { get; private set; } = float.NegativeInfinity;

    /// <summary>False for a window that opened with an animation: it counts as animating until it closes.</summary>
    public bool IsOpened => _state == WindowState.Opened;
    public bool IsClosed => _state == WindowState.Closed;

    /// <summary>
    /// Came up apart from what a tutorial leads to: opened by the player while a scene only had to be watched, or by
    /// itself in front of the world. Its buttons stay the player's, and the tutorial waits behind it until it closes.
    /// </summary>
    public bool ApartFromTutorial { get; set; }
    public CloseWindowButton? CloseButton { get; private set; }
    public IReadOnlyList<WindowTabView> Tabs { get; private set; } = [];
    public UiNode? WindowRect { get; private set; }

    /// <summary>What <see cref="CanOpen"/> was last given; cleared by <see cref="Close"/>.</summary>
    public object?[]? Params { get; private set; }

    public virtual void Init()
    {
        _state = WindowState.Closed;
        CloseButton = Find<CloseWindowButton>(includeInactive: true);
        if (!IgnoreAnimations) CollectAnimations();
        WindowRect = Child(InnerWindow) as UiNode;
        if (CloseButton != null)
        {
            CloseButton.SetCallback(Close);
            Find<WindowBack>(includeInactive: true)?.Init(CloseButton);
        }

        if (!IgnoreInitClose) Active = false;
        Tabs = FindAll<WindowTabView>(includeInactive: true);
        foreach (var tab in Tabs) tab.Init();
        Inited = true;
    }

    public virtual bool CanOpen(params object?[] list)
    {
        Params = list;
        return true;
    }

    public virtual void Open(params object?[] list)
    {
        ShowObject();
        if (_windowAnimations.Count == 0) OnOpened();
        else
        {
            _state = WindowState.PlayingAnim;
            foreach (var animation in _windowAnimations) animation.PlayOpenAnimation(WindowRect, OnOpened);
        }

        if (this is not (MainWindow or ReturnToGameWindow or ICurrencyWindow)) PlaySound(OpenSoundType);
    }

    public virtual void ForceOpen(params object?[] list)
    {
        // The last close left the window shrunken or off the screen.
        foreach (var animation in _windowAnimations) animation.ShowAtOnce(WindowRect);
        ShowObject();
        OnOpened();
    }

    public virtual void Close()
    {
        ApartFromTutorial = false;
        if (_windowAnimations.Count == 0) OnClosed();
        else
        {
            _state = WindowState.PlayingAnim;
            foreach (var animation in _windowAnimations) animation.PlayCloseAnimation(WindowRect, OnClosed);
        }

        Params = null;
    }

    public virtual void ForceClose() => HideObject();

    public virtual void SelectTab(WindowTabType type)
    {
        foreach (var tab in Tabs) tab.Select(tab.Type == type);
    }

    public virtual void SelectTab(WindowTabView selected)
    {
        if (!Tabs.Contains(selected)) return;
        foreach (var tab in Tabs) tab.Select(tab == selected);
    }

    public WindowTabType SelectedTab()
    {
        for (var i = 0; i < Tabs.Count; i++)
            if (Tabs[i].IsSelected) return Tabs[i].Type;
        return WindowTabType.None;
    }

    public virtual void UpdateLocalization()
    {
        foreach (var tab in Tabs) tab.UpdateLocalization();
    }

    public virtual void Tick(float deltaTime) { }

    public virtual void ResetGameLogic() { }

    public virtual BaseButton? GetTutorialButton(int value) => null;

    public virtual WindowTabView? GetTutorialTab(int value) => null;

    /// <summary>Calls back once, when every animation has finished; never, if there is none.</summary>
    public void PlayOpenAnimation(Action? callback = null)
    {
        if (IsOpened) return;
        var running = _windowAnimations.Count;
        foreach (var animation in _windowAnimations)
            animation.PlayOpenAnimation(WindowRect, () =>
            {
                if (--running == 0) callback?.Invoke();
            });
    }

    public void PlayCloseAnimation()
    {
        if (IsClosed) return;
        foreach (var animation in _windowAnimations) animation.PlayCloseAnimation(WindowRect, null);
    }

    internal void ClearSubscribers() => (Opened, Closed) = (null, null);

    protected virtual void OnOpened() => Opened?.Invoke(this);

    protected virtual void OnClosed() => HideObject();

    protected void PlaySound(GameSoundType type)
    {
        if (!_gameSystem.GameIsLoading) SoundEvent?.Invoke((int)type);
    }

    private void CollectAnimations()
    {
        _windowAnimations.Clear();
        _windowAnimations.AddRange(FindAll<BaseUIAnimation>().Where(animation => !animation.IgnoreOnStart));
        if (_windowAnimations.Count == 0 && _levelSystem?.SceneRoot?.Find<ScaleGuiAnim>() is { } template)
            _windowAnimations.Add(Attach(new ScaleGuiAnim().CopyFrom(template)));
        foreach (var animation in _windowAnimations) animation.Init();
    }

    private void ShowObject()
    {
        (_state, ShownAt) = (WindowState.Opened, Time.UnscaledNow);
        if (Tabs.Count > 0) SelectTab(Tabs[0]);
        if (!Active && Frame != null) SetAsLastSibling();
        Active = true;
    }

    private void HideObject()
    {
        (Active, ApartFromTutorial) = (false, false);
        _state = WindowState.Closed;
        Closed?.Invoke(this);
    }
}
