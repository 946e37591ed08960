/*
 * Offers more time and reports the answer through three events. Both buttons set _answered before
 * they close the window, and Close raises CancelCallback only when it is still unset. Close also
 * drops the subscribers, so whoever opens the window has to subscribe anew each time.
 */
namespace Brassvale.Game.MiniGame;

/// <summary>
/// The time-out offer, over the tapping screen: more time for a video or for crystals. Closed any other way, the chase
/// is lost. Whichever way it closes, at most one outcome reaches the rules.
/// </summary>
public sealed partial class RunnerPreFailWindow : BaseWindow
{
    [Inject] private readonly GlobalCurrencySystem _currency = null!;
    [Inject] private readonly NoAdsCooldownSystem _cooldowns = null!;
    [Inject] private readonly GameBalanceConfigs _balance = null!;
    [Inject] private readonly SoundSystem _sound = null!;
    [Inject] private readonly WindowsSystem _windows = null!;

    private int _hardPrice;
    private string _addTimeStr = "", _addFullTimeStr = "";
    /// <summary>
    /// Cleared by Open and set by the first accepted offer; from then on the other button and the
    /// cancel path do nothing.
    /// </summary>
    private bool _answered;

    public event Action? CancelCallback;
    public event Action? WatchAdCallback;
    public event Action? SpendHardCallback;

    public OrderAdButton WatchAdButton => _watchAdButton;
    public BaseButton HardButton => _hardButton;

    public override void Init()
    {
        base.Init();

        // Taps that go on after the time is up land on the dimmed back; only the close button declines.
        Frame.Back.Button.SetCallback(null);
        _watchAdButton.SetCallback(OnWatchAd);
        _hardButton.SetCallback(OnSpendHard);
        _hardPrice = _balance.DefaultBalance.RunnerFailRestoreHardPrice;
        _hardButton.SetPrice(GameParamType.Hard, _hardPrice);
    }

    public override void UpdateLocalization()
    {
        base.UpdateLocalization();
        var duration = _balance.DefaultBalance.TapGameDuration;
        // The video's seconds are the duration times the factor, cut to a whole number, so 12.9
        // reads as 12. The crystal button names the full duration.
        _addTimeStr = $"{"ADD_TIME".ToLocalized()} {(int)(duration * RunnerGameSystem.FAIL_ADS_TIME_KOEF)}{"SS".ToLocalized()}.";
        _addFullTimeStr = $"{"ADD_TIME".ToLocalized()} {duration}{"SS".ToLocalized()}.";
        _hardButton.SetText(1, _addFullTimeStr);
    }

    public override void Open(params object?[] list)
    {
        _answered = false;
        _sound.StopMusicWithFade(0.4f);
        _watchAdButton.Show(_addTimeStr, _cooldowns.RunnerFailCooldown, isText: true);
        // A balance equal to the price is enough.
        _hardButton.SetInteractable(_currency.Hard.Value >= _hardPrice);
        base.Open(list);
    }

    public override void Close()
    {
        // Has to come before ClearCallbacks, which would leave nobody to tell that the offer was
        // declined.
        if (!_answered) CancelCallback?.Invoke();
        ClearCallbacks();
        base.Close();
    }

    private void OnWatchAd() => _watchAdButton.Ask(AdPlacement.RunnerFail, _cooldowns.TryResetRunnerFailCooldown, success =>
    {
        // The ad answers later, when the window may be closed or crystals already spent, so a late
        // success is ignored.
        if (!success || _answered || IsClosed) return;
        _answered = true;
        WatchAdCallback?.Invoke();
        _sound.PlayMusic(GameSoundType.TapGameMusic, loop: false);
        _windows.CloseWindow(this);
    }, SpendCurrencyPlace.RunnerFailWindow);

    private void OnSpendHard()
    {
        // The balance is checked again here, since it may have changed after Open set the button's
        // state.
        if (_answered || _currency.Hard.Value < _hardPrice) return;
        // Set before the spending and the callback, so that anything they trigger finds the offer
        // already answered.
        _answered = true;
        _currency.SpendCurrency(GameParamType.Hard, _hardPrice, SpendCurrencyPlace.RunnerFailWindow);
        _sound.PlayMusic(GameSoundType.TapGameMusic, loop: false);
        SpendHardCallback?.Invoke();
        _windows.CloseWindow(this);
    }

    private void ClearCallbacks() => (CancelCallback, WatchAdCallback, SpendHardCallback) = (null, null, null);
}
