namespace Brassvale.Game.Framework;

/// <summary>
/// Pauses a level that goes to the background, and lets the time away pass when it comes back. Every level places
/// one; what a level lacks (the chase keeps no offline time, the event locations send no reminders) is left out.
/// </summary>
public sealed class GamePauseSystem : Component
{
    [Inject] private readonly GameBalanceConfigs _balance = null!;
    [Inject] private readonly GameSystem _game = null!;
    [Inject] private readonly LoadingSystem _loading = null!;
    [Inject] private readonly AdSystem _ads = null!;
    [Inject] private readonly WindowsSystem _windows = null!;
    [Inject(Optional = true)] private readonly IInAppSystem? _inApps = null;
    [Inject(Optional = true)] private readonly ICalculationOffline? _offlineCalculation = null;
    [Inject(Optional = true)] private readonly PushNotificationSystem? _notifications = null;
    [Inject(Optional = true)] private readonly ILevelOfflineSystem? _levelOffline = null;

    private DateTime? _leftAt;

    protected override void OnEnable() => Runtime.BackgroundChanged += OnApplicationPause;

    protected override void OnDisable() => Runtime.BackgroundChanged -= OnApplicationPause;

    private void OnApplicationPause(bool pause)
    {
        // The loader owns the game state while it runs: resuming would stop it counting frames. A load that failed keeps
        // the game stopped for good, whatever the window does.
        if (_loading.IsRunning || _loading.HasFailed) return;
        _notifications?.UpdateNotifications(pause);
        if (pause)
        {
            _game.PauseGame();
            _leftAt = Time.UtcNow;
        }
        else if (_leftAt is { } leftAt)
        {
            _leftAt = null;
            Resume((float)(Time.UtcNow - leftAt).TotalSeconds);
        }
    }

    private void Resume(float elapsed)
    {
        var leftForTheGame = _ads.AdIsShowing || (_inApps?.IsPurchasingNow ?? false);
        try
        {
            // A level that keeps no time away (the chase) only stands still while it is away.
            if (_levelOffline is null || _offlineCalculation is null) return;
            if (elapsed > 0) _offlineCalculation.Calculate(elapsed);
            _levelOffline.SetOfflineTime(elapsed);
            // The station's welcome back, or the event location's own.
            if (elapsed > _balance.DefaultBalance.ReturnWindowShowOfflineTime && !leftForTheGame)
                _windows.OpenWindow<BaseReturnToGameWindow>();
        }
        finally
        {
            _game.LoadedGame();
            _inApps?.ResetPurchaseFlag();
            _ads.AdIsShowing = false;
        }
    }
}
