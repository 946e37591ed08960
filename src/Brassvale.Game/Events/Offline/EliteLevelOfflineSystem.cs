using System.Globalization;

namespace Brassvale.Game.Events;

/// <summary>Measures the time since any event location was last saved, and has it applied before the jail starts.</summary>
public sealed class EliteLevelOfflineSystem(EliteCalculationOfflineSystem offline, IKeyValueStore store)
    : ILoadSystem, IInitSceneObjects, ILevelOfflineSystem
{
    public const string KEY = "ELITE_OFFLINE";
    private const string Format = "MM/dd/yyyy HH:mm:ss";

    public DateTime SaveTime { get; private set; }
    public float OfflineTime { get; private set; }

    public bool Load(bool clearData)
    {
        OfflineTime = 0;
        if (clearData || store.ReadRecord<OfflineData>(KEY) is not { } record) return true;
        if (!DateTime.TryParseExact(record.TimeStr, Format, CultureInfo.InvariantCulture,
                DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out var saved))
        {
            Log.Warning($"The time of the last event visit is unreadable: \"{record.TimeStr}\"");
            return true;
        }

        SaveTime = saved;
        OfflineTime = (float)(Time.UtcNow - saved).TotalSeconds;
        return true;
    }

    public SaveData GetData() =>
        SaveData.Of(KEY, new OfflineData { TimeStr = Time.UtcNow.ToString(Format, CultureInfo.InvariantCulture) });

    public void InitSceneObjects()
    {
        // A clock set back gives nothing.
        if (OfflineTime > 0) offline.Calculate(OfflineTime);
    }

    public void SetOfflineTime(float time) => OfflineTime = time;
}
