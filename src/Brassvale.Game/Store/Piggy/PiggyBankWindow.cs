/*
 * Keeps the open dialog in step with PiggyBankSystem and turns a completed purchase into hard
 * currency. Init looks up the product and subscribes to purchases, while Open attaches to the
 * timer and the counter and Close detaches from them, so those two must stay paired. Buy only
 * starts the purchase; the payout happens in OnPurchased, when the in-app system reports the
 * result.
 */
namespace Brassvale.Game.Store;

/// <summary>Shows the piggy bank filling, and sells what is in it once it is full.</summary>
public sealed partial class PiggyBankWindow : BaseWindow, IInAppAvailableListener
{
    [Inject] private readonly PiggyBankSystem _piggyBankSystem = null!;
    [Inject] private readonly InAppSystem _inAppSystem = null!;
    [Inject] private readonly GlobalCurrencySystem _globalCurrencySystem = null!;
    [Inject] private readonly WindowsSystem _windowsSystem = null!;
    [Inject] private readonly GameProgressFactory _progresses = null!;
    [Inject] private readonly GameParamFactory _params = null!;

    private InApp? _inApp;
    private GameProgress? _progress;
    /// <summary>
    /// Looked up again by each Open and kept, so that Close detaches from the same object.
    /// </summary>
    private GameParam? _counter;
    private string _piggyTimeStr = "";

    public WaitingBaseButton BuyButton => _button;

    public override void Init()
    {
        _button.SetCallback(Buy);
        _inApp = _inAppSystem.GetInAppById(PiggyBankSystem.INN_APP_ID);
        if (_inApp is null) Log.Error($"Config not found for PiggyBankSystem, can be offer with id {PiggyBankSystem.INN_APP_ID}");
        _progress = _progresses.GetProgress(GameProgressOwnerType.PiggyBank, GameParamType.Timer, 1);
        // Not tied to Open and Close, so a result that arrives while the window is closed is still
        // paid out.
        _inAppSystem.OnPurchased += OnPurchased;
        _inAppSystem.RegisterAvailableListener(this);
        base.Init();
    }

    public override void UpdateLocalization()
    {
        _desc.Text = "PIGGY_BANK_DESC".ToLocalized().Replace("{0}", _piggyBankSystem.MaxHard.ToAmountString());
        // Cached because RedrawTime puts this prefix before the time left on each timer update.
        _piggyTimeStr = "PIGGY_BANK_TIME".ToLocalized();
        base.UpdateLocalization();
    }

    public override bool CanOpen(params object?[] list) => _inApp != null && base.CanOpen(list);

    public override void Open(params object?[] list)
    {
        if (_progress != null) _progress.UpdatedEvent += RedrawTime;

        // The timer may empty the bank while the window is open: the amount and the button follow it.
        _counter = _params.GetParam(GameParamOwnerType.PiggyBank, GameParamType.Counter);
        if (_counter != null) _counter.UpdatedEvent += RedrawBank;
        _max.Text = $"{_piggyBankSystem.MaxHard}";
        RedrawBank();
        RedrawTime();
        base.Open(list);
    }

    public override void Close()
    {
        if (_progress != null) _progress.UpdatedEvent -= RedrawTime;
        if (_counter != null) _counter.UpdatedEvent -= RedrawBank;
        base.Close();
    }

    public void OnInAppAvailable() => RedrawButton();

    private void RedrawBank()
    {
        RedrawButton();
        _amount.Text = $"<sprite name=Hard>{_piggyBankSystem.CountHard}";
        // The cast keeps the fraction: 150 of 600 gives 0.25. A maximum of zero gives an empty bar
        // instead of a division by zero.
        _fill.Value = _piggyBankSystem.MaxHard > 0 ? (float)_piggyBankSystem.CountHard / _piggyBankSystem.MaxHard : 0;
        _fill.Text = $"{_piggyBankSystem.CountHard.ToAmountString()}/{_piggyBankSystem.MaxHard.ToAmountString()}";
    }

    private void RedrawButton()
    {
        if (_inApp is null) return;
        _button.SetText(_inAppSystem.GetInAppPrice(_inApp.Config));
        _button.SetWaiting(!_inAppSystem.IsAvailable);
        // Only a full bank can be bought. The check for a maximum above zero matters because an
        // unset bank, 0 of 0, would otherwise count as full.
        _button.SetInteractable(_inAppSystem.IsAvailable && _piggyBankSystem.MaxHard > 0
            && _piggyBankSystem.CountHard == _piggyBankSystem.MaxHard);
    }

    private void RedrawTime()
    {
        var text = _piggyTimeStr + _piggyBankSystem.LeftTime.ToTimeStr(3, true, true);
        // The timer can update more often than the shown text changes, so an equal text is not
        // written again.
        if (_time.Text != text) _time.Text = text;
    }

    private void Buy()
    {
        if (_inApp != null) _inAppSystem.Purchase(_inApp.Config, InAppPlacement.PiggyBank);
    }

    private void OnPurchased(int id, bool success)
    {
        // The event carries the id of whichever product was bought, so other products and failed
        // purchases are dropped here.
        if (!success || id != PiggyBankSystem.INN_APP_ID) return;
        // Must come before ResetBank, as the amount paid is read from the bank itself.
        _globalCurrencySystem.AddCurrency(GameParamType.Hard, _piggyBankSystem.CountHard, GetRewardPlace.PiggyBank);
        _piggyBankSystem.ResetBank();
        AppEventProvider.TriggerEvent(AppEventType.Analytics, GameEvents.PiggyBank, "purchase_step_full");
        _windowsSystem.OpenWindow<PiggyBankRewardWindow>();
        PlaySound(GameSoundType.BuyItem);
        Close();
    }
}
