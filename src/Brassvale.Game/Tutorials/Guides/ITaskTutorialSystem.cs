namespace Brassvale.Game.Tutorials;

/// <summary>Shows the player where a task is done.</summary>
public interface ITaskTutorialSystem
{
    void FollowTask(GameTask task);
}
