/*
 * Keeps one saved, global timer for each kind of offer. InitGameLogic creates them and has to run
 * before the properties or the TryReset methods are used. Each of those methods starts its
 * cooldown anew with the seconds that the balance holds at that moment.
 */
namespace Brassvale.Game.Station;

/// <summary>Without ads a rewarded offer costs nothing, so each kind may be taken only once per cooldown.</summary>
public sealed class NoAdsCooldownSystem(GameProgressFactory progresses, GameBalanceConfigs balance) : IInitGameLogic
{
    public GameProgress OrderCooldown { get; private set; } = null!;
    public GameProgress OrderSkipCooldown { get; private set; } = null!;
    public GameProgress ImprovementsCooldown { get; private set; } = null!;
    public GameProgress RunnerFailCooldown { get; private set; } = null!;

    public void InitGameLogic()
    {
        // The four share owner and type, so only the id tells them apart.
        OrderCooldown = Create(1);
        OrderSkipCooldown = Create(2);
        ImprovementsCooldown = Create(3);
        RunnerFailCooldown = Create(4);
    }

    public void TryResetOrderCooldown() => TryReset(OrderCooldown, balance.DefaultBalance.OrderRewardCooldown);

    public void TryResetOrderSkipCooldown() => TryReset(OrderSkipCooldown, balance.DefaultBalance.OrderSkipCooldown);

    public void TryResetImprovementsCooldown() => TryReset(ImprovementsCooldown, balance.DefaultBalance.ImprovementsCooldown);

    public void TryResetRunnerFailCooldown() => TryReset(RunnerFailCooldown, balance.DefaultBalance.RunnerFailCooldown);

    /// <summary>
    /// Not looped, so a finished cooldown stays finished until TryReset. The target of 1 holds only
    /// until the first reset sets the real length.
    /// </summary>
    private GameProgress Create(int id) =>
        progresses.CreateProgress(GameProgressOwnerType.CooldownSystem, GameParamType.Timer, 1, id,
        looped: false, updatable: true, global: true, save: true, resetIfExist: false);

    private static void TryReset(GameProgress cooldown, float seconds)
    {
        // A running cooldown is left alone, so repeated calls cannot prolong it.
        if (!cooldown.IsCompleted) return;
        cooldown.SetTarget(seconds);
        cooldown.Reset(true);
    }
}
