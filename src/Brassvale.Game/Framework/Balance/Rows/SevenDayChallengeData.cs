/*
 * Places a task and its points on a day of the challenge.
 */
namespace Brassvale.Game.Framework;

public sealed class SevenDayChallengeData
{
    public int Day { get; set; }
    public int TaskId { get; set; }
    public int Points { get; set; }
}
