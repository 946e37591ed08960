namespace Brassvale.Game.Station;

public static class StationEvents
{
    /// <summary>Tells the tutorial what happened, if one is running.</summary>
    public static void ReportToTutorial(this GameFlags flags, GameEvents gameEvent)
    {
        if (flags.Has(GameFlag.TutorialRunning)) AppEventProvider.TriggerEvent(AppEventType.Tutorial, gameEvent);
    }
}
