namespace Brassvale.Game.Events;

/// <summary>
/// Hands out the prisoners' detention timers. The timers are global, so the time still to serve runs on in every level;
/// the next load hands the unfinished ones to the prisoners it places, greatest id first.
/// </summary>
public sealed class EliteDetentionSystem(GameProgressFactory gameProgressFactory, GameBalanceConfigs balance, IKeyValueStore store)
    : ILoadSystem, IResetGameLogic
{
    public const string KEY = "PRISON_DETENTION";

    private readonly List<DetentionProgressData> _progressesData = [];
    private int _idsCount;

    public IReadOnlyList<DetentionProgressData> Entries => _progressesData;

    public GameProgress GetProgress()
    {
        if (_progressesData.Find(entry => !entry.IsTaken) is { } free)
        {
            free.IsTaken = true;
            return free.Progress;
        }

        var values = balance.DefaultBalance;
        var target = Random.Range(values.EliteEventMinDetentionTimePrisoner, values.EliteEventMaxDetentionTimePrisoner);
        var progress = gameProgressFactory.CreateProgress(GameProgressOwnerType.ElitePrisoner, GameParamType.Timer, target,
            _idsCount, looped: false, updatable: true, global: true, save: true, resetIfExist: true);
        _progressesData.Add(new DetentionProgressData(progress) { IsTaken = true });
        _idsCount++;
        return progress;
    }

    public void RemoveProgress(GameProgress? progress)
    {
        if (progress is null) return;
        var index = _progressesData.FindIndex(entry => entry.ID == progress.OwnerId);
        if (index >= 0) _progressesData.RemoveAt(index);
    }

    /// <summary>The timers outlive the level, but the prisoners who listen to them do not.</summary>
    public void ResetGameLogic()
    {
        foreach (var entry in _progressesData) entry.Progress.ResetCallbacks();
    }

    public bool Load(bool clearData)
    {
        if (clearData || store.ReadRecord<DetentionSaveData>(KEY) is not { NotCompletedProgressIds.Count: > 0 } record) return true;
        _idsCount = record.NotCompletedProgressIds.Max() + 1;
        foreach (var id in record.NotCompletedProgressIds)
            if (gameProgressFactory.GetProgress(GameProgressOwnerType.ElitePrisoner, GameParamType.Timer, id) is { } progress)
                _progressesData.Add(new DetentionProgressData(progress));
        return true;
    }

    public SaveData GetData() => SaveData.Of(KEY, new DetentionSaveData
    {
        NotCompletedProgressIds = [.. _progressesData.Select(entry => entry.ID).OrderDescending()],
    });
}
