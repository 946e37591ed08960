namespace Brassvale.Game.Framework;

/// <summary>Pauses a station that goes to the background, and lets the time away pass when it comes back.</summary>
public sealed class GamePauseSystem : Component
{
    [Inject] private readonly GameBalanceConfigs _balance = null!;
    [Inject] private readonly GameSystem _game = null!;
    [Inject] private readonly LoadingSystem _loading = null!;
    [Inject] private readonly AdSystem _ads = null!;
    [Inject] private readonly WindowsSystem _windows = null!;
    [Inject] private readonly IInAppSystem _inApps = null!;
    [Inject] private readonly CalculationOfflineSystem _offlineCalculation = null!;
    [Inject] private readonly PushNotificationSystem _notifications = null!;
    [Inject] private readonly ILevelOfflineSystem _levelOffline = null!;

    private DateTime? _leftAt;

    protected override void OnEnable() => Runtime.BackgroundChanged += OnApplicationPause;

    protected override void OnDisable() => Runtime.BackgroundChanged -= OnApplicationPause;

    private void OnApplicationPause(bool pause)
    {
        // The loader owns the game state while it runs: resuming would stop it counting frames.
        if (_loading.IsRunning) return;
        _notifications.UpdateNotifications(pause);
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
        var leftForTheGame = _ads.AdIsShowing || _inApps.IsPurchasingNow;
        try
        {
            if (elapsed > 0) _offlineCalculation.Calculate(elapsed);
            _levelOffline.SetOfflineTime(elapsed);
            if (elapsed > _balance.DefaultBalance.ReturnWindowShowOfflineTime && !leftForTheGame)
                _windows.OpenWindow<ReturnToGameWindow>();
        }
        finally
        {
            _game.LoadedGame();
            _inApps.ResetPurchaseFlag();
            _ads.AdIsShowing = false;
        }
    }
}
