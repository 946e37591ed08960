namespace Brassvale.Engine;

public sealed record VideoInfo(string UnitId, string CreativeId, string Network);

/// <summary>A source of videos that pay a reward when watched to the end. The reward is reported before the hide.</summary>
public interface IRewardedVideo
{
    event Action? Loaded;

    /// <summary>The error's name and the network.</summary>
    event Action<string, string>? LoadFailed;

    /// <summary>The video and the error's code.</summary>
    event Action<VideoInfo, int>? DisplayFailed;
    event Action<VideoInfo>? RewardReceived;
    event Action<VideoInfo>? Hidden;

    void Initialize(string sdkKey, Action initialized);

    void Load(string unitId);

    bool IsReady(string unitId);

    void Show(string unitId);

    void ShowDebugger();
}
