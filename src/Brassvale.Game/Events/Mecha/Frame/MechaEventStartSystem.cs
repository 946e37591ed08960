namespace Brassvale.Game.Events;

/// <summary>Starts the precinct's tutorial on a first visit of the event.</summary>
public sealed class MechaEventStartSystem(MechaTutorialSystem tutorial, GameFlags flags, LevelSystem levels) : IInitSceneObjects
{
    public void InitSceneObjects()
    {
        if (!flags.Has(GameFlag.MechaEventOpened)) tutorial.StartTutorial(levels.GetTutorialId(), 1);
    }
}
