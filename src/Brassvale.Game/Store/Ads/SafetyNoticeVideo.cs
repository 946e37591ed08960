namespace Brassvale.Game.Store;

/// <summary>The rewarded video that the game ships with: a short public-safety notice, always ready and never fetched.</summary>
public sealed class SafetyNoticeVideo : IRewardedVideo
{
    private SafetyNoticeView _view = null!;
    private int _shown;

    public event Action? Loaded;
    public event Action<VideoInfo>? RewardReceived;
    public event Action<VideoInfo>? Hidden;

    // There is nothing to fetch, so neither failure can occur.
    event Action<string, string>? IRewardedVideo.LoadFailed { add { } remove { } }
    event Action<VideoInfo, int>? IRewardedVideo.DisplayFailed { add { } remove { } }

    public void Initialize(string sdkKey, Action initialized)
    {
        // In the main scene, which outlives every level.
        _view = SceneManager.Loaded[0].Root.Add(new SafetyNoticeView());
        initialized();
    }

    public void Load(string unitId) => Loaded?.Invoke();

    public bool IsReady(string unitId) => !_view.IsPlaying;

    public void Show(string unitId)
    {
        var film = SafetyFilm.Create(_shown++);
        var video = new VideoInfo(unitId, film.Token, "local");
        _view.Play(film, watched =>
        {
            if (watched) RewardReceived?.Invoke(video);
            Hidden?.Invoke(video);
        });
    }

    public void ShowDebugger() => Log.Info($"Rewarded video: local safety notices, {_shown} shown.");
}
