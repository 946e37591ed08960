namespace Brassvale.Game.Framework;

/// <summary>
/// Where a start puts the player, and at which rank: what the snapshot holds, held to what can be. A start always opens
/// a station location; the chase, an event location and the first station are reached from one, and never stored as
/// where the player stands. A rank lies between the first and the top of the rank table.
/// </summary>
public sealed class PlayerStanding(GameBalanceConfigs balance, IKeyValueStore store)
{
    // The records that every station writes with its own number in each row.
    private static readonly string[] StationRecords = [TycoonBuildingsFactory.KEY, GameTaskSystem.KEY];

    private const int FirstRank = 1;

    private int TopRank => balance.DefaultBalance.RankConfigs.Select(row => row.Id).DefaultIfEmpty(FirstRank).Max();

    /// <summary>Whether a start may put the player at this level: a station location that the game can load.</summary>
    public bool IsStation(int level) => balance.DefaultBalance.LevelConfigs.Exists(row =>
        row.Id == level && row.LevelType == LevelType.MainGame && SceneSystem.Exists(row.SceneName));

    /// <summary>
    /// The station that the save's own records were last written at, for a save whose snapshot names none: the furthest
    /// that any of them names, since a player only ever moves on; the copy's where the file's name none. The first
    /// station where neither does, as on a first launch.
    /// </summary>
    public int OwnStation()
    {
        var named = StationsIn(key => store.GetString(key));
        if (named.Count == 0) named = StationsIn(store.GetGoodCopy);
        return named.DefaultIfEmpty(1).Max();
    }

    /// <summary>
    /// Why the snapshot's station or rank cannot be, or null. Mended, a level that is no station becomes the player's own
    /// station, and a rank is held to the table. The game writes neither, so either stays damage when mended.
    /// </summary>
    public string? Fault(MainSnapshot snapshot, bool mend)
    {
        string? why = null;
        var values = snapshot.GlobalParams;
        for (var i = 0; i < values.Count; i++)
        {
            if (FaultOf(values[i], mend) is not { } found) continue;
            why ??= found.Why;
            if (!mend) break;
            values[i] = values[i] with { Value = found.Held };
        }

        return why;
    }

    // The value that can be stands beside the reason; it is worked out only for a mend.
    private (string Why, float Held)? FaultOf(GameParamsData value, bool mend) => value switch
    {
        { Owner: GameParamOwnerType.LevelSystem, Type: GameParamType.GameLevel, Value: var level } when !IsStation((int)level) =>
            ($"level {level} is no station location", mend ? OwnStation() : 0),
        { Owner: GameParamOwnerType.GameSystem, Type: GameParamType.Rank, Value: var rank } when (int)rank < FirstRank || (int)rank > TopRank =>
            ($"rank {rank} lies outside the rank table, of {FirstRank} to {TopRank}", Math.Clamp((int)rank, FirstRank, TopRank)),
        _ => null,
    };

    private List<int> StationsIn(Func<string, string?> records) =>
        [.. StationRecords.SelectMany(key => Json.FromJsonInPart<RegionRows>(records(key), upToAFault: true)?.Rows() ?? []).Distinct()
            .Where(IsStation)];

    /// <summary>What the stations' records have in common: rows, each with the number of the station that wrote it.</summary>
    private sealed class RegionRows
    {
        public List<RegionRow> Items { get; set; } = [];
        public List<RegionRow> ItemsTemp { get; set; } = [];

        public IEnumerable<int> Rows() => Items.Concat(ItemsTemp).Select(row => row.Region);
    }

    private sealed class RegionRow
    {
        public int Region { get; set; }
    }
}
