namespace Brassvale.Game.Store;

/// <summary>Turns up on the HUD now and then with a sum worth some minutes of income, paid for one video.</summary>
public sealed class CashNowAdButton : BaseAdButton, ICashNowButton
{
    private const int ProgressId = 1;

    [Inject] private readonly ProjectSettings _settings = null!;
    [Inject] private readonly RemoteConfigSystem _remoteConfig = null!;

    private readonly UiParticles _sparkles = Kit.Sparkles(240, 240);
    private ICurrencySystem _currency = null!;
    private RankSystem _ranks = null!;
    private LevelSystem _levels = null!;

    public CashNowAdButton() : base(new HudButton("Soft", "CASH_NOW_BUTTON", Theme.Buy)) =>
        Face.Add(_sparkles.On(Anchors.Center));

    /// <summary>The sum of this appearance, paid as it is; only its labels round it.</summary>
    public float Amount { get; private set; }

    private BalanceConfig Values => Balance.DefaultBalance;
    private bool EventLevel => _levels.IsEvent();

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
        if (_settings.UseRemoteConfig)
        {
            Values.CashNowTime = _remoteConfig.GetFloat(RemoteConfigSystem.REMOTE_CONFIG_KEY_FAST_CASH_CD);
            Values.CashNowValue = _remoteConfig.GetFloat(RemoteConfigSystem.REMOTE_CONFIG_KEY_FAST_CASH_TIME);
        }

        if (Flags.Has(GameFlag.AdCashNowUnlocked)) InvokeSystem.StartInvoke(Play, Values.CashNowStartGameTime);
        else Flags.OnFlagSet += OnFlagSet;
    }

    public override void Play()
    {
        InvokeSystem.CancelInvoke(Play, true);
        var cycles = Values.CashNowValue / Values.IncomeOneCycleTime;
        var income = _currency.GetCurrencyValue(EventLevel ? GameParamType.EliteIncome : GameParamType.Income);
        Amount = cycles * income + cycles * income * _ranks.GetRank() * Values.CashNowK / 100;
        if (Amount == 0)
        {
            InvokeSystem.StartInvoke(Play, Values.CashNowTime * TimeCoef);
            return;
        }

        var soft = EventLevel ? GameParamType.EliteSoft : GameParamType.Soft;
        Face.SetText($"<sprite name={soft}>+{MathF.Floor(Amount).ToAmountString()}");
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

    [Inject]
    private void Construct(ICurrencySystem currency, RankSystem ranks, LevelSystem levels) =>
        (_currency, _ranks, _levels) = (currency, ranks, levels);

    private void OnFlagSet(GameFlag flag)
    {
        if (flag == GameFlag.AdCashNowUnlocked) InvokeSystem.StartInvoke(Play, Values.CashNowStartGameTime);
    }
}
