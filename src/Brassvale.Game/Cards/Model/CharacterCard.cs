namespace Brassvale.Game.Cards;

/// <summary>One member of staff, owned from level 1 on.</summary>
public sealed class CharacterCard(CharacterCardConfig config)
{
    public const int OrdersCharacterId = 18;
    public const int SignaturesCharacterId = 19;
    public const int ImprovementsCharacterId = 20;

    public event Action<CharacterCard>? OnUpgrade;

    public CharacterCardConfig Config { get; } = config;
    public int Level { get; private set; } = config.StartLevel;

    /// <summary>Copies held towards the next level.</summary>
    public int Amount { get; private set; }

    /// <summary>Picked in the avatar window at least once.</summary>
    public bool Viewed { get; private set; }

    /// <summary>Tokens for the next copy in the card store.</summary>
    public int Cost { get; private set; } = config.StorePrice;

    public bool IsFirstAssigned { get; private set; }
    public bool IsOwned => Level > 0;
    public string NameToken => $"CHARACTER{Config.CardId}";

    /// <summary>The boost rows that grow with the card.</summary>
    public IEnumerable<int> BoostIds =>
        Config.Rewards.Where(reward => reward.Type == GameParamType.Boost).Select(reward => (int)reward.Amount);

    public void AddCards(int value)
    {
        Amount += value;
        if (IsOwned) return;
        Level = 1;
        OnUpgrade?.Invoke(this);
    }

    public void Upgrade(int value)
    {
        Level++;
        Amount -= value;
        OnUpgrade?.Invoke(this);
    }

    public void SetData(int level, int amount, bool viewed, int cost) =>
        (Level, Amount, Viewed, Cost) = (level, amount, viewed, cost);

    public void UpgradeCost() => Cost += Config.StorePriceInc;

    public void SetViewedFlag() => Viewed = true;

    public void ChangeFirstAssignState(bool isAssigned) => IsFirstAssigned = isAssigned;

    public override bool Equals(object? obj) => obj is CharacterCard other && other.Config.CardId == Config.CardId;

    public override int GetHashCode() => Config.CardId;
}
