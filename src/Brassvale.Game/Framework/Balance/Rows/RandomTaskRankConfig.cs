/*
 * Gives the rank that unlocks a random task.
 */
namespace Brassvale.Game.Framework;

public sealed class RandomTaskRankConfig
{
    public int Id { get; set; }
    public int UnlockRank { get; set; }
}
