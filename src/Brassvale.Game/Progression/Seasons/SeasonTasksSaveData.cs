namespace Brassvale.Game.Progression;

/// <summary>A season's task list as stored: one entry per task, in list order.</summary>
public sealed class SeasonTasksSaveData
{
    public List<GameTaskData> Tasks { get; set; } = [];

    public void Clear() => Tasks.Clear();
}
