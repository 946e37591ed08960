namespace Brassvale.Game.Events;

/// <summary>
/// The cash-now button of an event location: once the location is opened it offers a sum of the event's income now
/// and then, more for every milestone passed, paid for one video.
/// </summary>
public abstract class EventCashNowAdButton : BaseAdButton, ICashNowButton
{
    private const int ProgressId = 1;

    private ICurrencySystem _currency = null!;
    private LevelSystem _levels = null!;
    private GameParamFactory _params = null!;
    private GameParam? _passedMilestones;

    protected EventCashNowAdButton(string icon) : base(new HudButton(icon, "CASH_NOW_BUTTON", Theme.Buy)) { }

    public float Amount { get; private set; }

    /// <summary>The flag that opens the location, after which offers begin.</summary>
    protected abstract GameFlag OpenedFlag { get; }

    private BalanceConfig Values => Balance.DefaultBalance;

    public float GetCashAmount() => Amount;

    public GameProgress? GetProgressButton() => Progress;

    public override void Init()
    {
        base.Init();
        Progress = ProgressFactory.CreateProgress(GameProgressOwnerType.CashNowButton, GameParamType.Timer,
            Values.TokensButtonDurationTime, ProgressId, looped: false, updatable: true, global: false, save: false,
            resetIfExist: true);
        Progress.UpdatedEvent += OnShowingUpdate;
        Progress.CompletedEvent += Hide;
        Progress.Pause();
    }

    /// <summary>Asked once the location's records are in.</summary>
    public void CheckAvailability()
    {
        Flags.OnFlagSet -= OnFlagSet;
        if (Flags.Has(OpenedFlag)) InvokeSystem.StartInvoke(Play, Values.CashNowStartGameTime);
        else Flags.OnFlagSet += OnFlagSet;
    }

    public override void Play()
    {
        InvokeSystem.CancelInvoke(Play, true);
        _passedMilestones ??= _params.GetParam(GameParamOwnerType.GameEventSystem, GameParamType.CurrentEventMilestoneId);
        var income = _currency.GetCurrencyValue(_levels.GetLevelType() == LevelType.Event ? GameParamType.EliteIncome : GameParamType.Income);
        var sum = Values.CashNowValue / Values.IncomeOneCycleTime * income;
        Amount = sum + sum * ((_passedMilestones?.Value ?? 0) + 1) * Values.CashNowK / 100;
        if (Amount == 0)
        {
            InvokeSystem.StartInvoke(Play, Values.CashNowTime * TimeCoef);
            return;
        }

        Face.SetText($"<sprite name={SoftType}>+{MathF.Floor(Amount).ToFormattedString("0.##")}");
        base.Play();
    }

    public override void OnOpened()
    {
        base.OnOpened();
        Progress?.Reset();
        AppEventProvider.TriggerEvent(AppEventType.Analytics, GameEvents.RewardShowed, AdPlacement.FastCash);
    }

    public override void Hide()
    {
        Progress?.Pause();
        InvokeSystem.CancelInvoke(Play, true);
        InvokeSystem.StartInvoke(Play, Values.CashNowTime * TimeCoef);
        base.Hide();
    }

    public override void ShowWindow()
    {
        AppEventProvider.TriggerEvent(AppEventType.Analytics, GameEvents.RewardClicked, AdPlacement.FastCash);
        Windows.OpenWindow<CashNowWindow>();
    }

    public override void ResetGameLogic()
    {
        Flags.OnFlagSet -= OnFlagSet;
        InvokeSystem.CancelInvoke(Play, true);
    }

    /// <summary>The sprite of the location's soft currency.</summary>
    protected virtual GameParamType SoftType => GameParamType.EliteSoft;

    [Inject]
    private void Construct(ICurrencySystem currency, LevelSystem levels, GameParamFactory parameters) =>
        (_currency, _levels, _params) = (currency, levels, parameters);

    private void OnFlagSet(GameFlag flag)
    {
        if (flag != OpenedFlag) return;
        Flags.OnFlagSet -= OnFlagSet;
        InvokeSystem.StartInvoke(Play, Values.CashNowStartGameTime);
    }
}
