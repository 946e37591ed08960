namespace Brassvale.Game.Events;

/// <summary>Starts the jail's tutorial on a first visit of the event.</summary>
public sealed class EliteEventStartSystem(EliteTutorialSystem tutorial, GameFlags flags, LevelSystem levels) : IInitSceneObjects
{
    public void InitSceneObjects() => TryStartTutorial();

    public void TryStartTutorial()
    {
        if (!flags.Has(GameFlag.EliteEventOpened)) tutorial.StartTutorial(levels.GetTutorialId(), 1);
    }
}
