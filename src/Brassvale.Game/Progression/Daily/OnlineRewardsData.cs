namespace Brassvale.Game.Progression;

/// <summary>Whether one online reward has been taken today.</summary>
public sealed class OnlineRewardsData(int id, bool isTaken)
{
    [Essential] public int Id { get; set; } = id;
    public bool IsTaken { get; set; } = isTaken;
}
