namespace Brassvale.Scenes;

public sealed partial class HeadlessGame
{
    /// <summary>Lets the events of the rotation run out, each with its pause, until one of that type runs.</summary>
    public void SkipToEvent(EventType type)
    {
        SetRank(Balance.MinRankToPlayEvent);
        var calendar = Get<GameEventSystem>();
        for (var skipped = 0; calendar.GetCurrentEventType() != type; skipped++)
        {
            if (skipped > Balance.Events.Count) throw new InvalidOperationException($"No event of type {type} comes round.");
            var row = calendar.CurrentEventConfig ?? Balance.Events[0];
            SkipTime(TimeSpan.FromSeconds(row.Duration + row.TimeAfterEvent + 60));
            calendar.UpdateEventStatus();
        }
    }
}
