using System.Globalization;
using System.Text.Json.Serialization;

namespace Brassvale.Game.Framework;

/// <summary>A later form of the single level record: only when it was saved, and whether it is to be cleared.</summary>
public sealed class LevelGameNewData
{
    public string TimeStr { get; set; } = Time.LocalNow.ToString(CultureInfo.InvariantCulture);

    [JsonInclude] public bool ClearSave { get; private set; }

    public void ClearData() => ClearSave = true;

    /// <summary>Moves the save time that many minutes into the past.</summary>
    public void ChangeSaveTime(int deltaMinutes) =>
        TimeStr = DateTime.Parse(TimeStr, CultureInfo.InvariantCulture).AddMinutes(-deltaMinutes).ToString(CultureInfo.InvariantCulture);
}
