/*
 * Describes an item for sale: what it gives, its price and its shop ids. A single gain sits in
 * Type and Amount, while the contents of a pack come from PackRewards, which OnParsed turns into
 * Rewards.
 */
namespace Brassvale.Game.Framework;

public sealed class InAppsConfig : IParsable
{
    public int Region { get; set; }
    public int Id { get; set; }
    public bool Update { get; set; }
    public bool Reset { get; set; }
    public bool Save { get; set; }
    public bool NonConsumable { get; set; }
    public GameParamType Type { get; set; }
    public int Amount { get; set; }
    public GameParamType PriceType { get; set; }
    public float Price { get; set; }
    public int Count { get; set; }
    public int Timer { get; set; }
    [RewardList] public string PackRewards { get; set; } = "";
    /// <summary>
    /// The platforms are separate flags, so a row can name one, both or neither.
    /// </summary>
    public bool Android { get; set; }
    public bool IOS { get; set; }
    public string SKUGroup { get; set; } = "";
    public string SKU { get; set; } = "";
    public string ShopId { get; set; } = "";
    public string ShopIdFull { get; set; } = "";
    [SkipTableValue] public List<Reward> Rewards { get; set; } = [];

    /// <summary>
    /// AddRange keeps what the list already holds, so a second call would enter the pack twice.
    /// </summary>
    public void OnParsed() => Rewards.AddRange(Progression.RewardText.List(PackRewards));
}
