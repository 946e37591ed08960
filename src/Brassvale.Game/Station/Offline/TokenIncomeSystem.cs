/*
 * Two saved-up amounts drive this: the waiting tokens and the seconds they have been gathering.
 * While playing, AddIncome runs every few seconds and books its own next call; after an absence,
 * CalculateOffline adds the whole time in one step. Both go through Accrue, which caps the tokens,
 * and both stop at the offline time limit until ResetIncome sets the clock back to zero.
 * InitGameLogic must run first, since it creates the parameters that the rest reads.
 */
namespace Brassvale.Game.Station;

/// <summary>Idle tokens of the challenge map: they trickle in, playing or away, until the player collects them.</summary>
public sealed class TokenIncomeSystem(
    GameParamFactory parameters,
    GameBalanceConfigs balance,
    ICurrencySystem currency,
    GameFlags flags,
    BadgesFactory badges) : IInitGameLogic, IInitSceneObjects
{
    private const float Step = 5;
    private const float BadgeThreshold = 100;
    private const float AwaySlowdown = 20;

    private GameParam _income = null!;
    private GameParam _incomeTime = null!;
    private GameParam _mapId = null!;

    public float Waiting => _income.Value;

    /// <summary>
    /// Never negative, even if the limit drops below the time already counted.
    /// </summary>
    private float TimeLeft =>
        Math.Max(0, parameters.GetParamValue(GameParamOwnerType.GameSystem, GameParamType.MaxOfflineTime) - _incomeTime.Value);

    private MiniGameConfig? Challenge => balance.DefaultBalance.MiniGames.Find(row => row.Id == _mapId.IntValue);

    public void InitGameLogic()
    {
        _income = parameters.CreateParam(GameParamOwnerType.TokenIncomeSystem, GameParamType.Tokens, 0, true, false);
        _incomeTime = parameters.CreateParam(GameParamOwnerType.TokenIncomeSystem, GameParamType.Timer, 0, true, false);
        _mapId = parameters.CreateParam(GameParamOwnerType.GameSystem, GameParamType.MiniGameId, 1, true, false);
    }

    public void InitSceneObjects()
    {
        // Without the flag no timer starts; OnFlagSet starts it when the flag arrives.
        if (flags.Has(GameFlag.MiniGamesOpened)) InvokeSystem.StartInvoke(AddIncome, Step);
        else flags.OnFlagSet += OnFlagSet;
    }

    public bool GetPossibleMapRunnerEvents() => Waiting >= BadgeThreshold;

    /// <summary>The player collects <paramref name="value"/> of the waiting tokens.</summary>
    public void ResetIncome(float value)
    {
        currency.AddCurrency(GameParamType.Tokens, value, GetRewardPlace.RunnerIdleIncome);
        _income.Change(-value);
        // The clock restarts whatever the amount collected, giving a full stretch of gathering
        // again.
        _incomeTime.SetValue(0, true);
        badges.UpdateBadges(BadgeNotificationType.MapRunner);
    }

    public void CalculateOffline(float time)
    {
        // Limited before the clock moves, because TimeLeft shrinks with it.
        var seconds = Math.Min(time, TimeLeft);
        _incomeTime.Change(seconds);
        // Idle is a rate per minute, slowed while away: 1200 seconds at an Idle of 24 give 1200 /
        // 60 / 20 * 24 = 24 tokens, against 480 while playing.
        if (Challenge is { } challenge) Accrue(seconds / 60 / AwaySlowdown * challenge.Idle);
    }

    private void OnFlagSet(GameFlag flag)
    {
        if (flag != GameFlag.MiniGamesOpened) return;
        // Unsubscribed so that setting the flag again cannot start a second chain of calls.
        flags.OnFlagSet -= OnFlagSet;
        InvokeSystem.StartInvoke(AddIncome, Step);
    }

    private void AddIncome()
    {
        if (Challenge is not { } challenge) return;
        // Booked before the time check, so that the chain survives a used-up limit and income
        // resumes after a collection.
        InvokeSystem.StartInvoke(AddIncome, Step);
        if (TimeLeft <= 0) return;
        // A minute holds 12 steps, so an Idle of 24 adds 2 tokens each time.
        Accrue(challenge.Idle / (60 / Step));
        _incomeTime.Change(Step);
        if (GetPossibleMapRunnerEvents()) badges.UpdateBadges(BadgeNotificationType.MapRunner);
    }

    /// <summary>
    /// Tokens above the maximum are lost, not held over.
    /// </summary>
    private void Accrue(float tokens) =>
        _income.SetValue(Math.Min(Waiting + tokens, balance.DefaultBalance.RunnerMaxIdleIncome), true);
}
