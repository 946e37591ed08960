namespace Brassvale.Game.Framework;

public sealed record RecordedVerSaveData(string? LastRecordedVer);

/// <summary>Remembers which version the player ran last, to notice an update.</summary>
public sealed class VersionControlSystem(GameFlags flags, WindowsSystem windows, IKeyValueStore store, DeviceInfo device)
    : IInitGameLogic, ILoadSystem
{
    public const string KEY = "LAST_RECORDED_VER";

    private bool _isTheFirstUpdate;

    public string LastRecordedVersion { get; private set; } = "";

    public void InitGameLogic()
    {
        LastRecordedVersion = device.Version;
        if (store.HasKey(KEY)) ForceLoad();
        else if (store.HasKey(GameFlags.KEY))
        {
            // A save from before versions were recorded.
            flags.Load(clearData: false);
            _isTheFirstUpdate |= flags.Has(GameFlag.TutorialFinished);
        }
    }

    /// <summary>The first call after an update also records the new version and shows what is new.</summary>
    public bool IsAppUpdated()
    {
        if (LastRecordedVersion == device.Version) return _isTheFirstUpdate;
        LastRecordedVersion = device.Version;
        ForceSave();
        windows.OpenWindow<OnAppUpdateWindow>();
        return true;
    }

    public bool Load(bool clearData)
    {
        if (!clearData && store.ReadRecord<RecordedVerSaveData>(KEY)?.LastRecordedVer is { } version)
            LastRecordedVersion = version;
        return true;
    }

    public SaveData GetData() => SaveData.Of(KEY, new RecordedVerSaveData(LastRecordedVersion));

    public void ForceLoad() => Load(clearData: false);

    public void ForceSave() => store.SetString(KEY, GetData().JsonData);
}
