namespace Brassvale.Game.Events;

/// <summary>When an event location was last saved, in UTC.</summary>
public sealed class OfflineData
{
    public string TimeStr { get; set; } = "";
}
