namespace Brassvale.Game.Store;

/// <summary>The one door to rewarded videos. The no-ads product and ad tickets stand in for a video.</summary>
public sealed class AdSystem(
    ProjectSettings settings, GlobalCurrencySystem currency, GameFlags flags, TimeSystem time, GameParamFactory parameters,
    IRewardedVideo service) : IResetGameLogic
{
    private RewardedAdsWrapper? _wrapper;
    private AdPlacement _placement;

    /// <summary>
    /// Success and placement. It may come inside <see cref="ShowReward"/>, and a success is followed by a failure for
    /// <see cref="AdPlacement.None"/> when the video hides, so an asker listens to one report only.
    /// </summary>
    public event Action<bool, AdPlacement>? OnCompleted;

    public bool AdIsShowing { get; set; }

    public void Init()
    {
        if (!settings.Ads || _wrapper != null) return;
        _wrapper = new RewardedAdsWrapper(service, settings);
        _wrapper.OnRewardEnded += OnRewardEnded;
        _wrapper.OnRewardLoadFailed += OnLoadFailed;
        _wrapper.Init();
    }

    public void ResetGameLogic() => OnCompleted = null;

    /// <summary>Tickets do not count here.</summary>
    public bool AdIsAvailable() => !settings.Ads || flags.Has(GameFlag.AllAdsRemoved) || _wrapper?.RewardAvailable() == true;

    /// <summary>Asks for a video and calls <paramref name="answered"/> once, with whether the reward was earned.</summary>
    public void ShowReward(AdPlacement placement, SpendCurrencyPlace place, Action<bool> answered)
    {
        OnCompleted += Answer;
        ShowReward(placement, place);

        void Answer(bool success, AdPlacement _)
        {
            OnCompleted -= Answer;
            answered(success);
        }
    }

    /// <param name="place">Where a ticket counts as spent.</param>
    public void ShowReward(AdPlacement placement, SpendCurrencyPlace place)
    {
        _placement = placement;
        if (flags.Has(GameFlag.AllAdsRemoved))
        {
            OnCompleted?.Invoke(true, placement);
            Report(GameEvents.RewardGetWithoutAd, placement);
            CountForTasks();
        }
        else if (!settings.Ads || TrySpendTicket(place))
        {
            OnCompleted?.Invoke(true, placement);
            CountForTasks();
        }
        else if (_wrapper?.RewardAvailable() == true)
        {
            AdIsShowing = true;
            _wrapper.ShowReward();
            if (!flags.Has(GameFlag.TutorialRunning)) Report(GameEvents.RewardStart, placement);
        }
        else OnCompleted?.Invoke(false, placement);
    }

    public void SetShowingFlag() => AdIsShowing = true;

    public void ResetShowingFlag() => AdIsShowing = false;

    public void ShowDebugger() => _wrapper?.ShowDebugger();

    private static void Report(GameEvents gameEvent, params object[] list) =>
        AppEventProvider.TriggerEvent(AppEventType.Analytics, gameEvent, list);

    private static void CountForTasks() => AppEventProvider.TriggerEvent(AppEventType.Tasks, GameEvents.AdWatched);

    private bool TrySpendTicket(SpendCurrencyPlace place)
    {
        if (currency.Tickets.Value <= 0) return false;
        currency.SpendCurrency(GameParamType.AdTickets, 1, place);
        return true;
    }

    private void OnRewardEnded(AdResult result, int code, VideoInfo video)
    {
        AdIsShowing = false;
        if (result is not (AdResult.Watched or AdResult.Clicked))
        {
            if (result == AdResult.ErrorDisplay) Report(GameEvents.RewardErrorDisplay, _placement, code, video.Network);
            OnCompleted?.Invoke(false, _placement);
            return;
        }

        var watched = parameters.GetParam(GameParamOwnerType.GameSystem, GameParamType.WatchedAdCounter);
        watched?.Change(1);
        if (!flags.Has(GameFlag.TutorialRunning))
            Report(GameEvents.RewardFinish, _placement, video.UnitId, video.CreativeId, time.CurrentDay, watched?.IntValue ?? 0);
        CountForTasks();
        OnCompleted?.Invoke(true, _placement);
        _placement = AdPlacement.None;
    }

    private void OnLoadFailed(string error, string network)
    {
        OnCompleted?.Invoke(false, _placement);
        Report(GameEvents.RewardErrorLoaded, _placement, error, network);
    }
}
