namespace Brassvale.Game.Events;

/// <summary>The jail's hour and minute of its simulated day.</summary>
public sealed class SimulationTimeData
{
    public bool IsDayTime { get; set; }

    /// <summary>0 to 23; 24 for the one instant when the night value lands exactly on midnight.</summary>
    public int Related24hValue { get; set; }
    public int RelatedMinute { get; set; }

    public float OverAllSeconds => Related24hValue * 3600 + RelatedMinute * 60;
}
