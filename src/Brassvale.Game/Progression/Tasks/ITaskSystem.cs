namespace Brassvale.Game.Progression;

/// <summary>The level's receiver of task events.</summary>
public interface ITaskSystem
{
    void OnTaskAction(GameEvents eventType, params object?[] parameters);
}
