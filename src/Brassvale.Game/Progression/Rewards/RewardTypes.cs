/*
 * Groups reward types so that the reward systems can tell which entries must be opened or drawn
 * before they are granted.
 */
namespace Brassvale.Game.Progression;

public static class RewardTypes
{
    public static bool IsCardBox(this GameParamType type) =>
        type is GameParamType.Box1 or GameParamType.Box2 or GameParamType.Box3;

    public static bool IsBox(this GameParamType type) => type.IsCardBox() || type == GameParamType.TaskBox;

    /// <summary>
    /// This is a range test on enum values, so a type placed between CommonCards and LegendaryCards
    /// counts as random cards too.
    /// </summary>
    public static bool IsRandomCards(this GameParamType type) =>
        type is >= GameParamType.CommonCards and <= GameParamType.LegendaryCards;
}
