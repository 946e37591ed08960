/*
 * Takes progress bars from a pool, ties each to a GameProgress and a node, and lists those in use
 * until they are removed.
 */
namespace Brassvale.Game.Actors;

public sealed class ProgressBarFactory(WorldSpaceCanvas canvas, Pool<ProgressBarView> pool)
{
    private readonly List<ProgressBarView> _progressBars = [];

    public IReadOnlyList<ProgressBarView> ProgressBars => _progressBars;

    public ProgressBarView SpawnProgressBar(GameProgress progress, Node position)
    {
        var bar = pool.Spawn();
        bar.SetParent(canvas);
        bar.Bind(progress, position);
        bar.Init();
        _progressBars.Add(bar);
        return bar;
    }

    public void RemoveProgressBar(ProgressBarView? progressBar)
    {
        if (progressBar is null) return;
        progressBar.Clear();
        pool.Despawn(progressBar);
        _progressBars.Remove(progressBar);
    }

    /// <summary>
    /// Each removal shrinks the list, so the loop takes the first bar until none is left instead of
    /// enumerating.
    /// </summary>
    public void ResetBeforeLoadLevel()
    {
        while (_progressBars.Count > 0) RemoveProgressBar(_progressBars[0]);
    }
}
