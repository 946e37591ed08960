namespace Brassvale.Game.Tutorials;

public interface ITutorial
{
    void InitSceneObjects();

    void StartTutorial(int tutorialId, int stepId = 0);

    void OnAction(GameEvents eventType, params object?[] parameters);

    void AddInQueue(int tutorialId, int stepId = 0);

    /// <summary>Whether that tutorial is the one being played now.</summary>
    bool IsRunning(int tutorialId) => false;
}
