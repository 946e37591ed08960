/*
 * Builds two parallel lists of boosts from the balance, then looks them up, plays, ticks and saves
 * them. Lookups, plays and targets go to BoostsNew alone, while Boosts is ticked, saved and
 * restored beside it. InitGameLogic must run before Load, because records are applied to boosts
 * that already exist. A live boost that runs out is queued, stopped within the same tick, and
 * reported through EndedEvent after both lists have been walked.
 */
namespace Brassvale.Game.Station;

public sealed class BoostSystem(GameBalanceConfigs balance, LevelSystem levels, IKeyValueStore store)
    : IInitGameLogic, ITickableSystem, IResetGameLogic, ILoadSystem
{
    public const string Key = "BOOSTS";

    /// <summary>
    /// Delays the report until Stop has cleared the stacks, so a handler that plays the boost again
    /// starts from zero and does so outside the loop over the list.
    /// </summary>
    private readonly Queue<Boost> _ended = [];

    /// <summary>A live boost was played or aimed at another room.</summary>
    public event Action<Boost>? PlayEvent;

    /// <summary>A live boost ran out and has lost its stacks.</summary>
    public event Action<Boost>? EndedEvent;

    /// <summary>Twins of the live boosts, which the card rewards keep in step and the save holds as well.</summary>
    public List<Boost> Boosts { get; } = [];

    /// <summary>The live boosts, one for each balance row.</summary>
    public List<Boost> BoostsNew { get; } = [];

    public void InitGameLogic()
    {
        foreach (var row in balance.DefaultBalance.Boosts)
        {
            Boosts.Add(new Boost(row));
            BoostsNew.Add(new Boost(row));
            BoostsNew[^1].FinishedEvent += _ended.Enqueue;
        }
    }

    public void Tick(float deltaTime)
    {
        Tick(Boosts, deltaTime);
        Tick(BoostsNew, deltaTime);
        while (_ended.TryDequeue(out var boost)) EndedEvent?.Invoke(boost);
    }

    public Boost? GetBoostById(int id) => BoostsNew.Find(boost => boost.Config.Id == id);

    /// <summary>
    /// If several rows share a source and an id, the first in balance order is used.
    /// </summary>
    public Boost? GetBoost(BoostSourceType source, int id) =>
        BoostsNew.Find(boost => boost.Config.BoostSourceType == source && boost.Config.SourceId == id);

    public List<Boost> GetBoostsByParam(GameParamType paramType) =>
        BoostsNew.FindAll(boost => boost.Config.ParamType == paramType);

    /// <summary>
    /// A source without a boost is passed on as null, which PlayBoost ignores.
    /// </summary>
    public void RunBoost(BoostSourceType sourceType, int id) => PlayBoost(GetBoost(sourceType, id));

    public void PlayBoost(Boost? boost)
    {
        if (boost is null) return;
        boost.Play();
        PlayEvent?.Invoke(boost);
    }

    /// <summary>
    /// Adds no stack, yet raises PlayEvent; running a boost and then aiming it therefore notifies
    /// listeners twice.
    /// </summary>
    public void SetTarget(int id, int targetId)
    {
        if (GetBoostById(id) is not { } boost) return;
        boost.SetTargetId(targetId);
        PlayEvent?.Invoke(boost);
    }

    public void ResetGameLogic() => BoostsNew.ForEach(boost => boost.Reset());

    public bool Load(bool clearData)
    {
        // A cleared or missing record leaves the boosts as InitGameLogic made them.
        if (clearData || store.ReadRecord<BoostSaveData>(levels.GetSaveKey(Key)) is not { } data) return false;

        // Older saves have only the one list.
        Restore(BoostsNew, data.ItemsNew.Count > 0 ? data.ItemsNew : data.Items);
        Restore(Boosts, data.Items);
        return true;
    }

    public SaveData GetData() => SaveData.Of(levels.GetSaveKey(Key),
        new BoostSaveData { Items = Boosts.ConvertAll(Record), ItemsNew = BoostsNew.ConvertAll(Record) });

    private static void Tick(List<Boost> boosts, float deltaTime)
    {
        foreach (var boost in boosts)
        {
            boost.Tick(deltaTime);
            // Run-out boosts lose their stacks here. Boosts that were never played count as
            // finished too, so Stop reaches them on every tick.
            if (boost.IsFinished) boost.Stop();
        }
    }

    private static BoostData Record(Boost boost) =>
        new(boost.Config.Id, boost.State, boost.LeftDuration, boost.Counter, boost.TargetId);

    /// <summary>
    /// A record whose id has no boost is skipped, and a boost without a record keeps its present
    /// state.
    /// </summary>
    private static void Restore(List<Boost> boosts, List<BoostData> records)
    {
        foreach (var saved in records)
            boosts.Find(boost => boost.Config.Id == saved.Id)
                ?.SetData(saved.State, saved.LeftDuration, saved.Counter, saved.TargetId);
    }
}
