namespace Brassvale.Game.Tests;

/// <summary>Stands in for the event's task list and keeps what it is told.</summary>
internal sealed class TaskEventLog : ITaskSystem
{
    public List<(GameEvents Event, object?[] Args)> Events { get; } = [];

    public int Count(GameEvents gameEvent) => Events.Count(entry => entry.Event == gameEvent);

    public void OnTaskAction(GameEvents eventType, params object?[] parameters) => Events.Add((eventType, parameters));
}
