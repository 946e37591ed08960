/*
 * Describes a level: its scene, type, rank, tutorial and tasks, with a flag for random tasks and a
 * suffix for its save.
 */
namespace Brassvale.Game.Framework;

public sealed class LevelConfig
{
    public int Id { get; set; }
    public string SceneName { get; set; } = "";
    public int TutorialId { get; set; }
    public int TasksCount { get; set; }
    public bool RandomTasks { get; set; }
    public string LevelPlacement { get; set; } = "";
    public int Rank { get; set; }
    public LevelType LevelType { get; set; }
    public string SaveSuffix { get; set; } = "";
}
