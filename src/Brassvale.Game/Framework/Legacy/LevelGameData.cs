/*
 * Describes the level record that LevelSaveSystem writes and reads as JSON. The save time is kept
 * as culture-independent text, so a change of device language does not break reading it. ClearData
 * empties part of the record and marks it as cleared.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Brassvale.Game.Framework;

public readonly record struct ClickerCycleData([property: Essential] int RoomId, float Amount, int ResourceIn, int ResourceOut);

/// <summary>
/// The single record in which a level used to be saved. The lists that nothing fills any more are kept as they come.
/// </summary>
public sealed class LevelGameData
{
    /// <summary>
    /// A new record is stamped with the current local time, and reading a stored one overwrites
    /// that. The format holds whole seconds, so fractions are lost.
    /// </summary>
    public string TimeStr { get; set; } = Time.LocalNow.ToString(CultureInfo.InvariantCulture);
    public List<GameFlag> Flags { get; set; } = [];
    public List<GameParamsSaveData> Params { get; set; } = [];
    public List<GameProgressSaveData> Progresses { get; set; } = [];
    public List<JsonObject> RoomCards { get; set; } = [];
    public List<JsonObject> ClickerRoomViews { get; set; } = [];
    public List<ClickerCycleData> ClickerCycleData { get; set; } = [];
    public List<JsonObject> TycoonRoomViews { get; set; } = [];
    public List<JsonObject> TycoonRoomItems { get; set; } = [];
    public List<JsonObject> GameTasks { get; set; } = [];
    public List<JsonObject> Boosts { get; set; } = [];
    public List<JsonObject> CharacterCards { get; set; } = [];
    public List<JsonObject> InApps { get; set; } = [];
    public List<JsonObject> Orders { get; set; } = [];
    public List<JsonObject> OrderResources { get; set; } = [];

    /// <summary>
    /// Not written to the JSON, so the mark lasts only as long as this object.
    /// </summary>
    [JsonIgnore] public bool ClearSave { get; private set; }

    /// <summary>
    /// Parsed anew on each read; text that is not a date throws a FormatException.
    /// </summary>
    public DateTime SaveTime => DateTime.Parse(TimeStr, CultureInfo.InvariantCulture);

    /// <summary>
    /// A positive number moves the time back: 90 turns 12:00 into 10:30, which lengthens the
    /// offline time worked out from it.
    /// </summary>
    public void ChangeSaveTime(int deltaMinutes) =>
        TimeStr = SaveTime.AddMinutes(-deltaMinutes).ToString(CultureInfo.InvariantCulture);

    public void ClearData()
    {
        // Flags, params, room cards, boosts, character cards, in-apps and the save time survive
        // the clearing.
        ClearSave = true;
        (Progresses, ClickerRoomViews, TycoonRoomViews, TycoonRoomItems) = ([], [], [], []);
        (GameTasks, Orders, OrderResources, ClickerCycleData) = ([], [], [], []);
    }
}
