/*
 * Supplies what the base button leaves open: the flag that starts the offers, the sum and the
 * currency. The base schedules Play, and Play hands the sum to Offer, which shows it.
 */
namespace Brassvale.Game.Store;

/// <summary>Turns up on the HUD now and then with a sum worth some minutes of income, paid for one video.</summary>
public sealed class CashNowAdButton : BaseCashNowAdButton
{
    [Inject] private readonly ProjectSettings _settings = null!;
    [Inject] private readonly RemoteConfigSystem _remoteConfig = null!;
    [Inject] private readonly RankSystem _ranks = null!;

    private readonly UiParticles _sparkles = Kit.Sparkles(240, 240);

    public CashNowAdButton() : base(new HudButton("Soft", "CASH_NOW_BUTTON", Theme.Buy)) =>
        Face.Add(_sparkles.On(Anchors.Center));

    protected override GameFlag OpenedFlag => GameFlag.AdCashNowUnlocked;

    public override void Init()
    {
        base.Init();
        // Has to come before CheckAvailability, so that the first offer already uses the remote
        // values.
        if (_settings.UseRemoteConfig)
        {
            Values.CashNowTime = _remoteConfig.GetFloat(RemoteConfigSystem.REMOTE_CONFIG_KEY_FAST_CASH_CD);
            Values.CashNowValue = _remoteConfig.GetFloat(RemoteConfigSystem.REMOTE_CONFIG_KEY_FAST_CASH_TIME);
        }

        CheckAvailability();
    }

    /// <summary>
    /// The rank is the number of bonus steps: at rank 3 with a CashNowK of 10 the sum gains 30
    /// percent.
    /// </summary>
    public override void Play() =>
        Offer(IncomeSum(_ranks.GetRank()), Levels.IsEvent() ? GameParamType.EliteSoft : GameParamType.Soft);
}
