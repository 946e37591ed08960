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

    /// <summary>What the welcome back offers for, kept until it is paid.</summary>
    public UnpaidTimeAway Unpaid { get; } = new();

    public bool Load(bool clearData)
    {
        OfflineTime = 0;
        var record = clearData ? null : store.ReadRecord<OfflineData>(KEY);
        if (record is null) Unpaid.Load(null, 0);
        else if (!DateTime.TryParseExact(record.TimeStr, Format, CultureInfo.InvariantCulture,
                     DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out var saved))
        {
            Log.Warning($"The time of the last event visit is unreadable: \"{record.TimeStr}\"");
            Unpaid.Load(record.UnpaidTime, 0);
        }
        else
        {
            SaveTime = saved;
            OfflineTime = (float)(Time.UtcNow - saved).TotalSeconds;
            Unpaid.Load(record.UnpaidTime, OfflineTime);
        }

        return true;
    }

    public SaveData GetData() => SaveData.Of(KEY, new OfflineData
    {
        TimeStr = Time.UtcNow.ToString(Format, CultureInfo.InvariantCulture),
        UnpaidTime = Unpaid.Stored,
    });

    public void InitSceneObjects()
    {
        // A clock set back gives nothing.
        if (OfflineTime > 0) offline.Calculate(OfflineTime);
    }

    public void SetOfflineTime(float time)
    {
        OfflineTime = time;
        Unpaid.Returned(time);
    }
}
