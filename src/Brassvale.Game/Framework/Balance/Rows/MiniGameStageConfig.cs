/*
 * Holds a stage's rewards and its number, which MiniGameConfig counts from 1.
 */
namespace Brassvale.Game.Framework;

public sealed class MiniGameStageConfig
{
    public int StageId { get; set; }
    public List<Reward> Rewards { get; set; } = [];
}
