using System.Text.Json.Serialization;

namespace Brassvale.Game.Events;

/// <summary>When an event location was last saved, in UTC, and the time away that its welcome back has yet to pay for.</summary>
public sealed class OfflineData
{
    public string TimeStr { get; set; } = "";

    /// <summary>Written only while there is some.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public float? UnpaidTime { get; set; }
}
