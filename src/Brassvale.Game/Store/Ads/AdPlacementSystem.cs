/*
 * Counting begins once the flag for removed ads is set, at start or later. Each completed video
 * then lowers the allowance by one, and a new day refills it. GetTimeCoef reads it for the ad
 * buttons and returns 1 while there is no allowance at all.
 */
namespace Brassvale.Game.Store;

/// <summary>Slows the periodic ad buttons down once a player without ads has used up the day's allowance.</summary>
public sealed class AdPlacementSystem(
    AdSystem ads, GameFlags flags, GameParamFactory parameters, GameBalanceConfigs balance, TimeSystem time)
    : IInitGameLogic, IResetGameLogic
{
    private GameParam? _allowance;

    public float TimeCountAdPlacement => balance.DefaultBalance.NoAdsCountAdPlacementToSpeedDown;
    public float TimeCoef => balance.DefaultBalance.NoAdsTimeUpAdPlacement;

    public void InitGameLogic()
    {
        if (flags.Has(GameFlag.AllAdsRemoved)) StartCounting();
        else flags.OnFlagSet += OnFlagSet;
    }

    public void ResetGameLogic() => time.NewDayCome -= Refill;

    /// <summary>What a periodic button multiplies its waiting time by.</summary>
    public float GetTimeCoef() => _allowance is { Value: <= 0 } ? TimeCoef : 1;

    private void OnFlagSet(GameFlag flag)
    {
        if (flag != GameFlag.AllAdsRemoved) return;
        // Dropped so that counting starts once; a second start would take two off per video.
        flags.OnFlagSet -= OnFlagSet;
        StartCounting();
    }

    private void StartCounting()
    {
        time.NewDayCome += Refill;
        _allowance = parameters.CreateParam(GameParamOwnerType.AdPlacement, GameParamType.Timer, TimeCountAdPlacement,
            global: true, redraw: false);
        ads.OnCompleted += (success, _) =>
        {
            // Failed videos cost nothing. From an allowance of 2, the second success brings it to
            // 0, and GetTimeCoef then returns TimeCoef.
            if (success) _allowance.Change(-1);
        };
    }

    private void Refill() => _allowance?.SetValue(TimeCountAdPlacement, true);
}
