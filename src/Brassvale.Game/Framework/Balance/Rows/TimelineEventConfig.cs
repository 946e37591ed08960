/*
 * Gives a named timeline event its time.
 */
namespace Brassvale.Game.Framework;

public sealed class TimelineEventConfig
{
    public string Name { get; set; } = "";
    public float Time { get; set; }
}
