using System.Globalization;
using System.Text.Json.Serialization;

namespace Brassvale.Game.Station;

/// <summary>Measures the time away from the moment of the last save.</summary>
public sealed class LevelOfflineSystem(CalculationOfflineSystem catchUp, IKeyValueStore store, LevelSystem levels)
    : ILevelOfflineSystem, ILoadSystem, IInitSceneObjects
{
    public const string Key = "OFFLINE";

    public DateTime SaveTime { get; private set; }

    /// <summary>Seconds of the last absence; negative when the clock was set back.</summary>
    public float OfflineTime { get; private set; }

    /// <summary>What the welcome back offers for, kept until it is paid.</summary>
    public UnpaidTimeAway Unpaid { get; } = new();

    public void SetOfflineTime(float time)
    {
        OfflineTime = time;
        Unpaid.Returned(time);
    }

    public void InitSceneObjects()
    {
        if (OfflineTime > 0) catchUp.Calculate(OfflineTime);
    }

    // The first station keeps its own time away, or a visit there would count as time away from the station.
    private string SaveKey => levels.GetSaveKey(Key);

    public bool Load(bool clearData)
    {
        if (!store.HasKey(SaveKey)) return true;
        var now = Time.UtcNow;
        var record = clearData ? null : store.ReadRecord<OfflineData>(SaveKey);
        if (DateTime.TryParse(record?.TimeStr, CultureInfo.InvariantCulture, out var saved)) SaveTime = saved;
        else
        {
            // Counted as written now: no time away, and nothing caught up.
            if (record != null) Log.Warning($"The time of the last save at the station is unreadable: \"{record.TimeStr}\"");
            SaveTime = now;
        }

        OfflineTime = (float)(now - SaveTime).TotalSeconds;
        Unpaid.Load(record?.UnpaidTime, OfflineTime);
        return true;
    }

    public SaveData GetData() =>
        SaveData.Of(SaveKey, new OfflineData(Time.UtcNow.ToString(CultureInfo.InvariantCulture), Unpaid.Stored));

    /// <summary>The time of the save, and the time away that a welcome back has yet to pay for, while there is any.</summary>
    private sealed record OfflineData(
        string? TimeStr,
        [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] float? UnpaidTime = null);
}
