namespace Brassvale.Game.Progression;

public sealed class GameTaskSaveData
{
    public List<GameTaskData> Items { get; set; } = [];

    /// <summary>Written empty; a record that has entries here is restored from them instead.</summary>
    public List<GameTaskData> ItemsTemp { get; set; } = [];
}

public sealed record GameTaskData(
    [property: Essential] int Region, [property: Essential] int Id, float CurrentCount, int Param1, int Param2, TaskState State,
    [property: Essential(Names = false)] GameEvents Type, bool RandomTask)
{
    public static GameTaskData Of(GameTask task) =>
        new(task.Region, task.ID, task.CurrentCount, task.Param1, task.Param2, task.State, task.Type, task.RandomTask);
}
