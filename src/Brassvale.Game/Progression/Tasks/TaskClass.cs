/*
 * Separates ordinary tasks, the default value, from daily quests.
 */
namespace Brassvale.Game.Progression;

public enum TaskClass
{
    Task = 0,
    DailyQuest = 1,
}
