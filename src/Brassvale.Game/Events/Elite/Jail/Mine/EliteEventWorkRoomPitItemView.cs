namespace Brassvale.Game.Events;

/// <summary>The pit's machinery, which runs from 8:00 until the jail goes to sleep.</summary>
public sealed class EliteEventWorkRoomPitItemView : BaseView
{
    private const int FirstHour = 8, LastHour = 21;

    /// <summary>Turning wheels and the like.</summary>
    public ClipPlayer? Machinery { get; init; }

    /// <summary>Dust and sparks while the work goes on.</summary>
    public Node? Effect { get; init; }

    [Inject]
    public void Construct(TimeLineSimulationSystem clock)
    {
        clock.OnHourLeft += OnHourLeft;
        OnHourLeft(clock.CurrentTime.Related24hValue);
    }

    public bool IsRunning { get; private set; }

    private void OnHourLeft(int hour)
    {
        IsRunning = hour is >= FirstHour and <= LastHour;
        if (Machinery is { } machinery)
        {
            machinery.Speed = IsRunning ? 1 : 0;
            if (IsRunning && !machinery.IsPlaying) machinery.Play();
        }

        Effect?.Active = IsRunning;
    }
}
