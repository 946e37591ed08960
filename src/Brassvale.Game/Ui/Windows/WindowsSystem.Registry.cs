namespace Brassvale.Game.Ui;

public sealed partial class WindowsSystem
{
    private readonly List<BaseWindow> _all = [];
    private readonly List<BaseGamePlayElement> _gamePlayElements = [];

    /// <summary>Every registered window, in the order of registration.</summary>
    public IReadOnlyList<BaseWindow> All => _all;

    public void AddWindow(BaseWindow window)
    {
        if (!_all.Contains(window)) _all.Add(window);
    }

    public void RemoveWindow(BaseWindow window)
    {
        if (!_all.Remove(window)) return;
        window.ClearSubscribers();
        RemoveGamePlayElement(window);
    }

    // By owner rather than by place: a tutorial may have lifted an element out of its window.
    private void RemoveGamePlayElement(BaseWindow window) => _gamePlayElements.RemoveAll(element => element.Owner == window);

    public void InitWindows()
    {
        UiLabel.Translate = PrettyPrint.ToLocalized;
        foreach (var window in _all.FindAll(window => !window.Inited))
        {
            window.Init();
            InitGamePlayElements(window);
        }

        UpdateLocalization();
    }

    public void UpdateLocalization()
    {
        UiNode.InvalidateAll();
        foreach (var window in _all) window.UpdateLocalization();
        foreach (var element in _gamePlayElements) element.UpdateLocalization();
    }

    /// <summary>By exact type, else a location's own variant of it (a window derived directly from that type).</summary>
    public T? GetWindow<T>() where T : BaseWindow
    {
        foreach (var window in _all)
            if (window.GetType() == typeof(T)) return (T)window;
        foreach (var window in _all)
            if (window.GetType().BaseType == typeof(T)) return (T)window;
        return null;
    }

    /// <summary>Those of that type or derived directly from it.</summary>
    public List<T> GetWindows<T>() where T : BaseWindow =>
        [.. _all.OfType<T>().Where(window => window.GetType() == typeof(T) || window.GetType().BaseType == typeof(T))];

    /// <summary>Only switches the window's object on: no state, no events.</summary>
    public T? ActivateWindow<T>() where T : BaseWindow => Switch<T>(true);

    public T? DeactivateWindow<T>() where T : BaseWindow => Switch<T>(false);

    public BaseGamePlayElement? GetGamePlayElement(GamePlayElement type)
    {
        foreach (var element in _gamePlayElements)
            if (element.Type == type) return element;
        return null;
    }

    public T? GetGamePlayElement<T>() where T : class => _gamePlayElements.Find(element => element.GetType() == typeof(T)) as T;

    public List<BaseGamePlayElement> GetGamePlayElements(GamePlayElement type) =>
        _gamePlayElements.FindAll(element => element.Type == type);

    /// <summary><see cref="GamePlayElement.None"/> stands for every element that is not always visible.</summary>
    public void SetGamePlayElementActive(GamePlayElement type, bool value)
    {
        if (type != GamePlayElement.None) GetGamePlayElement(type)?.SetActive(value, null, false);
        else
            foreach (var element in _gamePlayElements)
                if (!element.AlwaysVisible) element.SetActive(value, null, false);
    }

    private void InitGamePlayElements(BaseWindow window)
    {
        foreach (var element in window.FindAll<BaseGamePlayElement>(includeInactive: true))
        {
            element.Owner = window;
            element.Init(this, balance);
            _gamePlayElements.Add(element);
        }

        SetGamePlayElementActive(GamePlayElement.None, true);
    }

    private T? Switch<T>(bool active) where T : BaseWindow
    {
        var window = GetWindow<T>();
        window?.SetActive(active);
        return window;
    }
}
