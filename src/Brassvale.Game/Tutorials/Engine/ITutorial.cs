namespace Brassvale.Game.Tutorials;

public interface ITutorial
{
    void InitSceneObjects();

    void StartTutorial(int tutorialId, int stepId = 0);

    void OnAction(GameEvents eventType, params object?[] parameters);

    void AddInQueue(int tutorialId, int stepId = 0);

    /// <summary>Keeps a tutorial that is due but has to wait, so that a game closed before it begins plays it on the next start.</summary>
    void Reserve(int tutorialId, int stepId);

    /// <summary>Whether that tutorial is the one being played now.</summary>
    bool IsRunning(int tutorialId) => false;
}
