namespace Brassvale.Game.Ui;

/// <summary>
/// Covers the screen while a load runs, with the variant that suits it. It never goes through the window stack.
/// </summary>
public sealed class LoadingWindow : BaseWindow
{
    [Inject] private readonly GameResources _resources = null!;

    private readonly WindowLoader[] _loadingWindows;
    private LoaderState _currentLoaderState;
    private LoaderState _lastLoaderState = LoaderState.GameLoading;
    private WindowLoader? _needLoader;

    public LoadingWindow(params WindowLoader[] variants)
    {
        (_loadingWindows, IgnoreAnimations, OpenSoundType) = (variants, true, GameSoundType.None);
        this.Solid().With(variants);
    }

    public event Action<float>? OnProgressUpdate;
    public event Action? OnStartLoading;
    public event Action? OnEndLoading;

    /// <summary>A state without a variant of its own shows the first.</summary>
    public void StartLoading(LoaderState state)
    {
        (_currentLoaderState, Active) = (state, true);
        var wanted = state switch
        {
            LoaderState.ReloadGame => LoaderState.GameLoading,
            LoaderState.EventLeave => _lastLoaderState,
            _ => state,
        };

        // One run may start the next without having ended.
        _needLoader?.EndLoading();
        _needLoader = Array.Find(_loadingWindows, variant => variant.LoaderState == wanted) ?? _loadingWindows[0];
        _needLoader.InitializeLoader(this, _resources);
        if (EntersEvent(state)) _lastLoaderState = state;
        OnStartLoading?.Invoke();

        // Shown first, while what it covers loads on this thread.
        UiImage.ReadAhead(_needLoader);
    }

    public void ChangeObjectMoveDirection(CarMoveDirection direction)
    {
        if (EntersEvent(_currentLoaderState) || _currentLoaderState == LoaderState.EventLeave)
            (_needLoader as EventLoadingWindow)?.ChangeCarMoveDirection(direction);
    }

    public void UpdateProgress(float value)
    {
        if (_currentLoaderState is not (LoaderState.LevelLoading or LoaderState.LoadingMiniGame)) OnProgressUpdate?.Invoke(value);
    }

    public void EndLoading()
    {
        Active = false;
        OnEndLoading?.Invoke();
    }

    private static bool EntersEvent(LoaderState state) =>
        state is LoaderState.EliteEventEnter or LoaderState.FbiEventEnter or LoaderState.MechaEventEnter;
}
