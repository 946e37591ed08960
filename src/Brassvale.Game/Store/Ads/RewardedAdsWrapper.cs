/*
 * Stands between the ad service and the ad system. Init starts the service, and once that is ready
 * it hooks up the notices and asks for the first video. Hiding a video or failing to display one
 * asks for the next at once, while a failed load asks again after a growing delay.
 */
namespace Brassvale.Game.Store;

/// <summary>Keeps a video loaded, retrying ever more slowly, and boils the service's notices down to results.</summary>
public sealed class RewardedAdsWrapper(IRewardedVideo service, ProjectSettings settings)
{
    private const float FirstLoadDelay = 1;
    private const float MaxLoadDelay = 64;

    private float _loadDelay = FirstLoadDelay;

    /// <summary>How the video ended, an error code and the video.</summary>
    public event Action<AdResult, int, VideoInfo>? OnRewardEnded;

    /// <summary>The error's name and the network.</summary>
    public event Action<string, string>? OnRewardLoadFailed;

    private string Unit => settings.RewardedUnitIdAndroid;

    public void Init() => service.Initialize(settings.AdsSdkKey, () =>
    {
        service.Loaded += () => _loadDelay = FirstLoadDelay;
        service.LoadFailed += OnLoadFailed;
        service.RewardReceived += video => OnRewardEnded?.Invoke(AdResult.Watched, 0, video);
        // A watched video reports twice, Watched and then Hidden, so a listener must not take
        // Hidden for a second video.
        service.Hidden += video =>
        {
            Load();
            OnRewardEnded?.Invoke(AdResult.Hidden, 0, video);
        };
        service.DisplayFailed += (video, code) =>
        {
            OnRewardEnded?.Invoke(AdResult.ErrorDisplay, code, video);
            Load();
        };
        Load();
    });

    public bool RewardAvailable() => service.IsReady(Unit);

    public void ShowReward() => service.Show(Unit);

    public void ShowDebugger() => service.ShowDebugger();

    private void Load() => service.Load(Unit);

    private void OnLoadFailed(string error, string network)
    {
        // The delay grows before it is used: failures in a row wait about 2.7, 7.4, 20.1, 54.6 and
        // then 64. A successful load sets it back to 1.
        _loadDelay = MathF.Min(_loadDelay * MathF.E, MaxLoadDelay);
        InvokeSystem.StartInvoke(Load, _loadDelay, false);
        OnRewardLoadFailed?.Invoke(error, network);
    }
}
