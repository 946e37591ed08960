namespace Brassvale.Game.Store;

/// <summary>Turns up on the HUD now and then with a sum worth some minutes of income, paid for one video.</summary>
public sealed class CashNowAdButton : BaseCashNowAdButton
{
    [Inject] private readonly ProjectSettings _settings = null!;
    [Inject] private readonly RemoteConfigSystem _remoteConfig = null!;

    private readonly UiParticles _sparkles = Kit.Sparkles(240, 240);
    private ICurrencySystem _currency = null!;
    private RankSystem _ranks = null!;
    private LevelSystem _levels = null!;

    public CashNowAdButton() : base(new HudButton("Soft", "CASH_NOW_BUTTON", Theme.Buy)) =>
        Face.Add(_sparkles.On(Anchors.Center));

    private bool EventLevel => _levels.IsEvent();

    public override void Init()
    {
        base.Init();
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
        var cycles = Values.CashNowValue / Values.IncomeOneCycleTime;
        var income = _currency.GetCurrencyValue(EventLevel ? GameParamType.EliteIncome : GameParamType.Income);
        Offer(cycles * income + cycles * income * _ranks.GetRank() * Values.CashNowK / 100,
            EventLevel ? GameParamType.EliteSoft : GameParamType.Soft);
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
