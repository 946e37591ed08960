namespace Brassvale.Game.Events;

// The actors of a location go on while a tip is read: a car reaches the garage, a registration ends. A step that waits
// for such a happening must not wait for one that came while an earlier step ran. What came before the tutorial last
// saw the happening it waited for belongs to another turn of the flow and is forgotten.
public abstract partial class BaseEventTutorialSystem
{
    private readonly HashSet<GameEvents> _happened = [];

    public override void StartTutorial(int tutorialId, int stepId = 0)
    {
        if (!IsRunning) _happened.Clear();
        base.StartTutorial(tutorialId, stepId);
    }

    public override void OnAction(GameEvents eventType, params object?[] parameters)
    {
        if (!IsRunning) return;
        if (AwaitedObject is GameEvents awaited && awaited == eventType)
        {
            _happened.Clear();
            base.OnAction(eventType, parameters);
        }
        // A camera move is started by the step that waits for it, so one that ended before says nothing.
        else if (eventType != GameEvents.CameraFocused) _happened.Add(eventType);
    }

    protected override void OnStepStarted(TutorialNextStepCondition condition)
    {
        base.OnStepStarted(condition);
        if (condition == TutorialNextStepCondition.Action && AwaitedObject is GameEvents awaited && _happened.Remove(awaited))
            base.OnAction(awaited);
    }
}
