using System.Globalization;

namespace Brassvale.Game.Station;

/// <summary>Measures the time away from the moment of the last save.</summary>
public sealed class LevelOfflineSystem(CalculationOfflineSystem catchUp, IKeyValueStore store, LevelSystem levels)
    : ILevelOfflineSystem, ILoadSystem, IInitSceneObjects
{
    private const string Key = "OFFLINE";

    public DateTime SaveTime { get; private set; }

    /// <summary>Seconds of the last absence; negative when the clock was set back.</summary>
    public float OfflineTime { get; private set; }

    public void SetOfflineTime(float time) => OfflineTime = time;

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
        var text = clearData ? null : store.ReadRecord<OfflineData>(SaveKey)?.TimeStr;
        SaveTime = DateTime.TryParse(text, CultureInfo.InvariantCulture, out var saved) ? saved : now;
        OfflineTime = (float)(now - SaveTime).TotalSeconds;
        return true;
    }

    public SaveData GetData() => SaveData.Of(SaveKey, new OfflineData(Time.UtcNow.ToString(CultureInfo.InvariantCulture)));

    private sealed record OfflineData(string? TimeStr);
}
