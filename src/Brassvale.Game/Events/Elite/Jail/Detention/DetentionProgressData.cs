namespace Brassvale.Game.Events;

/// <summary>One detention timer, and whether a prisoner has it.</summary>
public sealed class DetentionProgressData(GameProgress progress)
{
    public GameProgress Progress => progress;
    public bool IsTaken { get; set; }
    public int ID => progress.OwnerId;
}
