namespace Brassvale.Game.Ui;

/// <summary>
/// Amounts granted already but not yet shown to the player, as those inside a box that is still shut. They are granted
/// at once so that a save never misses them; the counters leave them out until the player sees them come.
/// </summary>
public sealed class UnrevealedRewards(GlobalCurrencySystem globalCurrency, ICurrencySystem? currency = null)
{
    private readonly List<(Reward Reward, GameParam Purse, float Amount)> _held = [];

    /// <summary>Something of the purse was held back or revealed: what its counters show has changed.</summary>
    public event Action<GameParam>? Changed;

    /// <summary>What a counter of the purse shows: its value without what is still held back.</summary>
    public float Shown(GameParam purse)
    {
        var value = purse.Value;
        foreach (var held in _held)
            if (ReferenceEquals(held.Purse, purse)) value -= held.Amount;
        return value;
    }

    /// <summary>Holds back the amounts of rewards that have been or are about to be granted, until each is revealed.</summary>
    public void Hold(IEnumerable<Reward> rewards)
    {
        foreach (var reward in rewards)
        {
            if (reward.Amount <= 0 || PurseOf(reward.Type) is not { } purse) continue;
            _held.Add((reward, purse, reward.Amount));
            Changed?.Invoke(purse);
        }
    }

    public void Reveal(IEnumerable<Reward> rewards)
    {
        foreach (var reward in rewards)
            for (var i = _held.Count - 1; i >= 0; i--)
            {
                if (!ReferenceEquals(_held[i].Reward, reward)) continue;
                var purse = _held[i].Purse;
                _held.RemoveAt(i);
                Changed?.Invoke(purse);
            }
    }

    // The purse that the reward systems pay the type into.
    private GameParam? PurseOf(GameParamType type) => type is GameParamType.Hard or GameParamType.AdTickets or GameParamType.PetCurrency
        ? globalCurrency.GetCurrency(type)
        : currency?.GetCurrency(type);
}
