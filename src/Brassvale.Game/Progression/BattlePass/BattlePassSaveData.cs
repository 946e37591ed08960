namespace Brassvale.Game.Progression;

/// <summary>The season's clock and the cells claimed in it, by row id.</summary>
public sealed class BattlePassSaveData
{
    public double LeftTime { get; set; }
    public List<int> BaseRewards { get; set; } = [];
    public List<int> ExtraRewards { get; set; } = [];

    public void Clear()
    {
        LeftTime = 0;
        BaseRewards.Clear();
        ExtraRewards.Clear();
    }
}
