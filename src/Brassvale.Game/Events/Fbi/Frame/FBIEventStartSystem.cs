namespace Brassvale.Game.Events;

/// <summary>Starts the federal building's tutorial on a first visit of the event.</summary>
public sealed class FBIEventStartSystem(FBITutorialSystem tutorial, GameFlags flags, LevelSystem levels) : IInitSceneObjects
{
    public void InitSceneObjects()
    {
        if (!flags.Has(GameFlag.FBIEventOpened)) tutorial.StartTutorial(levels.GetTutorialId(), 1);
    }
}
