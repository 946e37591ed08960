/*
 * Describes a character card and fills two derived lists in two separate steps. OnParsed reads the
 * rewards from this row alone, while SetAvailableSkins looks up other cards and so needs them
 * loaded first. Both append, so each should run once per row.
 */
namespace Brassvale.Game.Framework;

public sealed class CharacterCardConfig : IParsable
{
    public int CardId { get; set; }
    public int RegionId { get; set; }
    public int RegionUnlocked { get; set; }
    public CharacterCardQuality Quality { get; set; }
    public int RoomId { get; set; }
    public int StartLevel { get; set; }
    public int Box1Weight { get; set; }
    public int Box2Weight { get; set; }
    public int Box3Weight { get; set; }
    public int RoomRegionLevel { get; set; }
    public int RoomWeight { get; set; }
    public int RandomWeight { get; set; }
    public CharacterCardGroup CharacterGroup { get; set; }
    public CharacterSkin Skin { get; set; }
    public float MoveSpeed { get; set; }
    public int StoreWeight { get; set; }
    public int StoreMaxCount { get; set; }
    public int StorePrice { get; set; }
    public int StorePriceInc { get; set; }
    public bool AssignToRoom { get; set; }
    [RewardList] public string RewardText { get; set; } = "";
    public bool AvailableTutorial { get; set; }
    public int EventId { get; set; }
    public string AvailableSkins { get; set; } = "";
    [SkipTableValue] public List<Reward> Rewards { get; set; } = [];
    [SkipTableValue] public List<CharacterSkin> AvailableSkinsData { get; set; } = [];

    public void OnParsed() => Rewards.AddRange(Progression.RewardText.CardList(RewardText));

    /// <summary>Turns the card ids of <see cref="AvailableSkins"/> into those cards' skins.</summary>
    public void SetAvailableSkins(List<CharacterCardConfig>? configs)
    {
        foreach (var id in NumberList.Parse<int>(AvailableSkins))
        {
            // A null list, an unknown id or a card whose skin is None adds nothing. With "7;x;9",
            // NumberList skips the x, and if card 9 has no skin, only the skin of card 7 is added.
            if (configs?.Find(card => card.CardId == id) is { Skin: not CharacterSkin.None } other)
                AvailableSkinsData.Add(other.Skin);
        }
    }
}
