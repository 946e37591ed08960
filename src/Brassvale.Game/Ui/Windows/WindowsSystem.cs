namespace Brassvale.Game.Ui;

/// <summary>
/// Opens, closes and finds every window. Stack windows are shown one at a time in the order asked for, over-stack windows
/// appear above them, and plain windows first close everything.
/// </summary>
public sealed partial class WindowsSystem(GameCamera camera, GameBalanceConfigs balance) : ITickableProjectSystem, IResetGameLogic
{
    private const float PauseBetweenWindows = 0.25f;

    private readonly List<BaseWindow> _windowsStack = [];
    private BaseWindow? _openedWindow;
    private BaseWindow? _openedOverStackWindow;
    private bool _allowedOpenWindows = true;

    /// <summary>A window was opened directly, not from the queue.</summary>
    public event Action? AnyWindowOpened;

    /// <summary>A window is asked for: it opens now, or once those queued before it have closed.</summary>
    public event Action<BaseWindow>? WindowAskedEvent;

    /// <summary>A window has finished opening.</summary>
    public event Action<BaseWindow>? WindowOpenedEvent;

    /// <summary><see cref="CloseWindow"/> raises it twice: at once, and when the window has left the stack.</summary>
    public event Action<BaseWindow>? WindowClosedEvent;

    public T? OpenWindow<T>(params object?[] list) where T : BaseWindow =>
        GetWindow<T>() is { } window ? (T?)OpenWindow(window, list) : null;

    /// <summary>Answers null when refused; nothing retries.</summary>
    public BaseWindow? OpenWindow(BaseWindow window, params object?[] list)
    {
        if (!Accepts(window, list)) return null;
        WindowAskedEvent?.Invoke(window);
        if (!window.AddToOpenedStack)
        {
            if (window.ToOpenOverStack) _openedOverStackWindow = window;
            else CloseAllWindows();
            Show(window, list);
        }
        else if (_windowsStack.Count > 0)
        {
            if (!_windowsStack.Contains(window)) _windowsStack.Add(window);
            if (_windowsStack[0].IsClosed) OpenFromStack();
            return window;
        }
        else
        {
            Show(window, list);
            Track(window);
        }

        AnyWindowOpened?.Invoke();
        return window;
    }

    /// <summary>Opens at once, without animation, whatever is shown.</summary>
    public T? ForceOpenWindow<T>(params object?[] list) where T : BaseWindow
    {
        if (GetWindow<T>() is not { } window || !Accepts(window, list)) return null;
        WindowAskedEvent?.Invoke(window);
        Subscribe(window);
        window.ForceOpen(list);
        Track(window);
        return window;
    }

    public void OpenStartWindows()
    {
        foreach (var window in _all.FindAll(window => window.OpenAtStart))
        {
            if (!window.ToOpenOverStack) OpenWindow(window);
            else if (!window.IsOpened && window.CanOpen()) Show(window, []);
        }
    }

    public void CloseWindow<T>() where T : BaseWindow => CloseWindow(GetWindow<T>());

    public bool CloseWindow(BaseWindow? window)
    {
        if (window is null) return false;
        if (window.IsClosed)
        {
            // One that waited in the queue leaves it unseen.
            window.ApartFromTutorial = false;
            return true;
        }

        window.Close();
        Forget(window);
        WindowClosedEvent?.Invoke(window);

        // One that stood over the stack leaves the window beneath as it is.
        if (_windowsStack.Remove(window)) OpenNextWindow();
        return true;
    }

    public void CloseAllWindows()
    {
        if (_openedWindow != null) _openedWindow.Closed -= OnCloseButtonPressed;
        _openedWindow = null;
        CloseWindow(_openedOverStackWindow);
        _openedOverStackWindow = null;
        for (var i = _windowsStack.Count - 1; i >= 0; i--)
        {
            if (i >= _windowsStack.Count) continue;
            var window = _windowsStack[i];
            if (CloseWindow(window)) _windowsStack.Remove(window);
        }

        camera.SetRenderType(RenderType.Default);
    }

    /// <summary>Whether any managed window is on screen or waiting.</summary>
    public bool IsWindowOpened()
    {
        if (_openedWindow is { IsClosed: true }) _openedWindow = null;
        if (_openedOverStackWindow is { IsClosed: true }) _openedOverStackWindow = null;
        return _openedOverStackWindow != null || _openedWindow != null || _windowsStack.Count > 0;
    }

    public BaseWindow? GetOpenedWindow() => _openedWindow;

    /// <summary>Whether the window is on screen, opening or closing, or waiting its turn.</summary>
    public bool IsAsked(BaseWindow window) => !window.IsClosed || _windowsStack.Contains(window);

    public void Tick(float deltaTime)
    {
        _openedWindow?.Tick(deltaTime);
        _openedOverStackWindow?.Tick(deltaTime);
    }

    public void ResetGameLogic()
    {
        (AnyWindowOpened, WindowAskedEvent, WindowOpenedEvent, WindowClosedEvent) = (null, null, null, null);
        (_openedWindow, _openedOverStackWindow) = (null, null);
        _windowsStack.Clear();

        // A level change drops the scheduled call that would have lifted the block.
        _allowedOpenWindows = true;
    }

    private bool Accepts(BaseWindow window, object?[] list) => _allowedOpenWindows && !window.IsOpened && window.CanOpen(list);

    private void Subscribe(BaseWindow window)
    {
        window.Opened += OnOpenedWindow;
        window.Closed += OnCloseButtonPressed;
    }

    private void Show(BaseWindow window, object?[] list)
    {
        Subscribe(window);
        window.Open(list);
    }

    private void Track(BaseWindow window)
    {
        // A window may close itself while opening; on the stack it would stay for good.
        if (window.IsClosed) return;
        _windowsStack.Add(window);
        _openedWindow = window;
        if (window.RenderUiOnly) camera.SetRenderType(RenderType.UI);
    }

    private void Forget(BaseWindow window)
    {
        if (_openedWindow == window) _openedWindow = null;
        if (_openedOverStackWindow == window) _openedOverStackWindow = null;
    }

    private void OnOpenedWindow(BaseWindow window)
    {
        window.Opened -= OnOpenedWindow;
        WindowOpenedEvent?.Invoke(window);
    }

    private void OnCloseButtonPressed(BaseWindow window)
    {
        window.Closed -= OnCloseButtonPressed;
        if (window.RenderUiOnly) camera.SetRenderType(RenderType.Default);
        Forget(window);
        _windowsStack.Remove(window);
        if (_windowsStack.Count > 0)
        {
            _openedWindow = _windowsStack[0];
            if (_openedWindow.IsClosed) OpenNextWindow();
        }

        WindowClosedEvent?.Invoke(window);
    }

    private void OpenNextWindow()
    {
        if (_windowsStack.Count == 0) return;
        _allowedOpenWindows = false;
        InvokeSystem.StartInvoke(OpenFromStack, PauseBetweenWindows);
    }

    private void OpenFromStack()
    {
        _allowedOpenWindows = true;
        InvokeSystem.CancelInvoke(OpenFromStack, true);
        if (_windowsStack.Count == 0) return;
        var window = _openedWindow = _windowsStack[0];

        // A queued window left the stack while the one in front stayed.
        if (!window.IsClosed) return;
        Show(window, window.Params ?? []);
        if (window is { RenderUiOnly: true, IsClosed: false }) camera.SetRenderType(RenderType.UI);
    }
}
