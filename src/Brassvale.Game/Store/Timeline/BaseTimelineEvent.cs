namespace Brassvale.Game.Store;

/// <summary>Something that happens once, a given time into the run of the game.</summary>
public class BaseTimelineEvent
{
    public float Time { get; private set; }

    /// <summary>Counted against play time alone rather than all time.</summary>
    public bool IsPlaytimeOnly { get; init; }

    public void SetConfig(float time) => Time = time;

    public virtual void Invoke() { }
}
