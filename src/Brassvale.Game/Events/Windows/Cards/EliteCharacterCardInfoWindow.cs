/*
 * Fits the card window to the event's cards by recolouring the frame and building its own bonus
 * text. Bonus goes through the card's boosts, asks Values for the worth at this level and the
 * next, and writes one line per boost, while the boost's type chooses the icon and the target.
 * Values uses no window state, so it can be called without one.
 */
using System.Globalization;
using System.Text;

namespace Brassvale.Game.Events;

/// <summary>One of the event's cards in full. Its boosts grow by their own step from the first level on.</summary>
public sealed class EliteCharacterCardInfoWindow : CharacterCardInfoWindow
{
    private const string SoftSpriteToken = "boost_soft_event";
    /// <summary>
    /// The markup in Bonus writes its own #, so a leading one is trimmed here to avoid doubling it.
    /// </summary>
    private static readonly string BoostTextColor = Theme.Good.ToHex().TrimStart('#');

    [Inject] private readonly LevelViewConfig _view = null!;

    public EliteCharacterCardInfoWindow() => Frame.InEventColour();

    protected override CardBonus Bonus(CharacterCard card)
    {
        // These stand if no boost matches a case below: no icon, and the card's room as target if
        // it has one. When several boosts match, the last one decides both.
        var (icon, target) = ((string?)null, card.Config.RoomId > 0 ? RoomTarget(card.Config.RoomId) : "");
        var text = new StringBuilder();
        foreach (var boost in Boosts(card))
        {
            // For a Soft boost with BaseValue 2 and K 3, level 1 gives 2 and 6, and level 2 gives
            // 6 and 9: the base value counts at level 1 only.
            var (current, next) = Values(boost.Config, card.Level);
            switch (boost.Config.ParamType)
            {
                case GameParamType.Soft or GameParamType.EliteSoft:
                    (icon, target) = (SoftSpriteToken, "BONUS_APPLIES_TO_ALL_MAKERS".ToLocalized());
                    break;
                case GameParamType.CycleDelay:
                    (icon, target) = ("boost_cycle_delay", "BONUS_APPLIES_TO_ALL_MAKERS".ToLocalized());
                    break;
                case GameParamType.TapPower:
                    (icon, target) = ("boost_tap_power", "BONUS_APPLIES_TO_TAP_POWER".ToLocalized());
                    break;
            }

            // The 0 format rounds to whole numbers, so 2.6 reads as x3.
            text.Append(CultureInfo.InvariantCulture,
                $"<sprite name={_view.GetRefParam(boost.Config.ParamType)}>x{current:0}<sprite name=Arrow><color=#{BoostTextColor}>x{next:0}</color>\n");
        }

        return new CardBonus(text.ToString(), icon, target, "");
    }

    /// <summary>The boost's worth at the card's level and at the next.</summary>
    public static (float Current, float Next) Values(BoostConfig row, int level) => row.ParamType switch
    {
        GameParamType.Soft or GameParamType.EliteSoft => (level == 1 ? row.BaseValue : row.K * level, row.K * (level + 1)),
        GameParamType.CycleDelay => level == 1 ? (row.BaseValue, row.K) : (row.K * level, row.K * (level + 1)),
        GameParamType.TapPower => level == 1
            ? (row.BaseValue + 1, row.BaseValue + 1 + row.K)
            : (row.K * level + 1, row.K * (level + 1) + 1),
        _ => (0, 0),
    };
}
