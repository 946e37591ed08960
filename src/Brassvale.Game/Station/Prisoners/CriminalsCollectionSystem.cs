/*
 * Keeps the list of table rows open to arrest and draws prisoners from it by weight.
 * InitSceneObjects fetches the rank and mini-game parameters, builds the list and subscribes to
 * both, so either change rebuilds it; ResetGameLogic undoes the subscriptions. GetPrisoner relies
 * on that list being current, while GetExpBySkin searches the whole table.
 */
namespace Brassvale.Game.Station;

/// <summary>Decides which criminals can be arrested at the player's rank, and what each is worth.</summary>
public sealed class CriminalsCollectionSystem(
    GameBalanceConfigs balance, GameParamFactory parameters, RankSystem rank, GameFlags flags)
    : IInitSceneObjects, IResetGameLogic
{
    private readonly List<CriminalsCollectionItemConfig> _available = [];
    private GameParam? _miniGameId;
    private GameParam? _rank;

    private List<CriminalsCollectionItemConfig> Table => balance.DefaultBalance.CriminalsCollection;

    public void InitSceneObjects()
    {
        _miniGameId = parameters.GetParam(GameParamOwnerType.GameSystem, GameParamType.MiniGameId);
        _rank = parameters.GetParam(GameParamOwnerType.GameSystem, GameParamType.Rank);
        Rebuild();
        _miniGameId?.UpdatedEvent += Rebuild;
        _rank?.UpdatedEvent += OnRankChange;
        CheckEnabled();
    }

    public void ResetGameLogic()
    {
        // Without this, the next InitSceneObjects would add a second set of handlers to a
        // parameter that lives on.
        _miniGameId?.UpdatedEvent -= Rebuild;
        _rank?.UpdatedEvent -= OnRankChange;
    }

    /// <summary>The skin of the next prisoner, drawn by weight from the open rows.</summary>
    public CharacterSkin GetPrisoner()
    {
        // Each row takes its weight off the roll, and the one that brings it below zero wins. With
        // weights 5 and 3, a roll of 6 becomes 1, then -2, so the second row is drawn.
        var roll = Random.Range(0, _available.Sum(row => row.Weight));
        foreach (var row in _available)
            if ((roll -= row.Weight) < 0) return row.Skin;
        // Reached when no row caught the roll, as when the weights are all zero; the open rows
        // then have even chances.
        if (_available.Count > 0) return _available[Random.Range(0, _available.Count)].Skin;
        return Table.Count > 0 ? Table[0].Skin : CharacterSkin.Zek1;
    }

    public int GetExpBySkin(CharacterSkin skin) =>
        Table.Find(row => row.Skin == skin)?.Exp ?? balance.DefaultBalance.PrestigeForPrisoner;

    private void CheckEnabled()
    {
        if (!flags.Has(GameFlag.CriminalsCollectionOpened) && rank.GetRank() > 1)
            flags.Set(GameFlag.CriminalsCollectionOpened, true, true);
    }

    private void OnRankChange()
    {
        // Reports the first row whose rank equals the new one; a rank without a row reports
        // nothing.
        if (Table.Find(row => row.Rank == rank.GetRank()) is { } unlocked)
            AppEventProvider.TriggerEvent(AppEventType.Analytics, GameEvents.CriminalsCollectionUnlock, unlocked.Id);
        Rebuild();
    }

    private void Rebuild()
    {
        _available.Clear();
        _available.AddRange(
            Table.Where(row => row.Rank <= rank.GetRank() && (row.CharacterId <= 0 || IsBossReached(row.CharacterId))));
    }

    /// <summary>
    /// Needs the mini-game id to have reached the boss's challenge: for challenge 4, a value of 4
    /// or more. An unknown boss or a missing parameter gives false.
    /// </summary>
    private bool IsBossReached(int bossId) =>
        balance.DefaultBalance.MiniGames.Find(game => game.BossId == bossId) is { } challenge
            && _miniGameId?.Value >= challenge.Id;
}
