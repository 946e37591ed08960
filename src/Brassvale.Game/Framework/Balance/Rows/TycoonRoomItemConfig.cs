/*
 * Describes an item of a room in a region: its levels, its price, the parameters it concerns, the
 * character that belongs to it and how it is shown.
 */
namespace Brassvale.Game.Framework;

public sealed class TycoonRoomItemConfig
{
    public int Region { get; set; }
    public int RoomId { get; set; }
    public int ItemId { get; set; }
    /// <summary>
    /// An int despite its ending, and a column of its own beside ItemId.
    /// </summary>
    public int ItemIdStr { get; set; }
    public int StartLevel { get; set; }
    public int RequiredLevel { get; set; }
    public int CapLevel { get; set; }
    /// <summary>
    /// The first of three pairs, followed by ParamType1 with Value1 and ParamType2 with Value2; a
    /// value has meaning only together with the type of the same number.
    /// </summary>
    public GameParamType ParamType { get; set; }
    public float Value { get; set; }
    public GameParamType ParamType1 { get; set; }
    public float Value1 { get; set; }
    public GameParamType ParamType2 { get; set; }
    public float Value2 { get; set; }
    public GameParamType PriceType { get; set; }
    public float Price { get; set; }
    public GameParamType PriceParamType { get; set; }
    public string Name { get; set; } = "";
    public string ParamSprite { get; set; } = "";
    public bool ShowUI { get; set; }
    public bool ShowView { get; set; }
    public bool UseItemCap { get; set; }
    public CharacterSkin CharacterSkin { get; set; }
    public string CharacterName { get; set; } = "";
    public string CharacterAvatar { get; set; } = "";
    public int ItemStep1 { get; set; }
    public int ItemStep2 { get; set; }
    public int ItemStep3 { get; set; }
}
