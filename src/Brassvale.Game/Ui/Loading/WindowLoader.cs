/*
 * Ties one loading look to the events of a LoadingWindow for a single run. InitializeLoader
 * subscribes, the window's events then drive the virtual methods, and EndLoading unsubscribes and
 * hides the view.
 */
namespace Brassvale.Game.Ui;

/// <summary>One look of the <see cref="LoadingWindow"/>.</summary>
public class WindowLoader : BaseUIView
{
    private LoadingWindow? _window;

    public WindowLoader(LoaderState state) => (LoaderState, Active) = (state, false);

    public LoaderState LoaderState { get; }

    protected GameResources Resources { get; private set; } = null!;

    public virtual void UpdateProgress(float value) { }

    public virtual void StartLoading() => Active = true;

    public virtual void InitializeLoader(LoadingWindow loadingWindow, GameResources resources)
    {
        // Drops an earlier subscription first, or a variant used twice in a row would receive each
        // event twice.
        EndLoading();
        (_window, Resources) = (loadingWindow, resources);
        _window.OnProgressUpdate += UpdateProgress;
        _window.OnEndLoading += EndLoading;
        _window.OnStartLoading += StartLoading;
    }

    public virtual void EndLoading()
    {
        // No window means no run, so a repeated call does nothing.
        if (_window is null) return;
        _window.OnProgressUpdate -= UpdateProgress;
        _window.OnEndLoading -= EndLoading;
        _window.OnStartLoading -= StartLoading;
        (_window, Active) = (null, false);
    }
}
