namespace Brassvale.Game.Progression;

/// <summary>
/// Notes which reward rows the points had reached when the level started. It grants nothing: every pass reward is
/// granted by the claim cells of the window, and every point by the season.
/// </summary>
public sealed class BattlePassRewardSystem(GameBalanceConfigs balance, BattlePassSystem season) : IInitGameLogic
{
    private readonly List<int> _getRewards = [];

    public IReadOnlyList<int> ReachedAtStart => _getRewards;
    public int LastPointId { get; private set; }
    public BattlePassRewardData? LastReward { get; private set; }

    public void InitGameLogic()
    {
        var rows = balance.DefaultBalance.BattlePassRewards;
        LastReward = rows.LastOrDefault();
        var points = season.GetProgress().CurrentValue;
        _getRewards.AddRange(rows.Where(row => row.Points <= points).Select(row => row.Id));
        if (_getRewards.Count > 0) LastPointId = _getRewards[^1];
    }
}
