/*
 * Holds the record that SaveSystem refills from the live systems on each save, and on a load
 * applies back to them section by section.
 */
using System.Text.Json.Serialization;

namespace Brassvale.Game.Framework;

public readonly record struct GameSettingsData(
    bool IsMuteMusic, bool IsMuteSound, bool IsDisablePushNotifications, bool IsVibrationEnabled, bool IsCloudSynActive);

/// <summary>
/// Id alone names a row: of two mails with Id 7, NamedRows counts the second as damage and drops it
/// when mending, while ConfigId may repeat.
/// </summary>
public readonly record struct MailBoxData([property: Essential] int Id, [property: Essential(Names = false)] int ConfigId, bool Read, bool Claim, bool Removed);

/// <summary>The state that outlives every level. Every save writes each section, so one that is missing is damage.</summary>
public sealed class MainSnapshot
{
    /// <summary>
    /// Not required, unlike the sections, so a record without it still reads, as version 0.
    /// </summary>
    [JsonPropertyName("_saveVersion")] public int SaveVersion { get; set; }
    [JsonPropertyName("_gameSettingsData"), JsonRequired] public GameSettingsData GameSettings { get; set; }
    [JsonPropertyName("_globalFlags"), JsonRequired] public List<GameFlag> GlobalFlags { get; set; } = [];
    [JsonPropertyName("_globalParams"), JsonRequired] public List<GameParamsData> GlobalParams { get; set; } = [];
    [JsonPropertyName("_globalProgresses"), JsonRequired] public List<GameProgressData> GlobalProgresses { get; set; } = [];
    [JsonPropertyName("_mailBox"), JsonRequired] public List<MailBoxData> MailBox { get; set; } = [];
}
