/*
 * Writes the bonus part of the card window: what the boosts give, what they apply to, the card's
 * power and its workplace. Redraw calls RedrawBonus, which takes the texts and the icon from
 * Bonus, a method that a derived window can override, and adds the workplace itself. Values that
 * grow go through Growth, which calls the given function with the present level and the next.
 */
namespace Brassvale.Game.Cards;

public partial class CharacterCardInfoWindow
{
    private const int WorkplaceColor = 0xff7800;

    [Inject] private readonly GameBalanceConfigs _balance = null!;
    [Inject] private readonly BoostSystem _boosts = null!;
    [Inject] private readonly CardCharacterPowerSystem _power = null!;
    [Inject] private readonly TycoonRoomFactory _rooms = null!;

    /// <summary>
    /// At level 0 there is no present value to compare, so only the value at level 1 is shown. At
    /// level 3 it prints value(3), an arrow, and value(4) in the highlight colour.
    /// </summary>
    private static string Growth(string icon, int level, Func<int, string> value) => level == 0
        ? $"<sprite name={icon}><color={Highlight}>{value(1)}</color>"
        : $"<sprite name={icon}>{value(level)} <sprite name=Arrow> <color={Highlight}>{value(level + 1)}</color>";

    private static string Line(string labelToken, string icon, CharacterCard card, Func<int, string> value) =>
        $"{labelToken.ToLocalized()}: {Growth(icon, card.Level, value)}";

    private void RedrawBonus(CharacterCard card)
    {
        var bonus = Bonus(card);
        (_bonus.Text, _bonusIcon.SpriteName, _bonusTarget.Text, _powerText.Text) = (bonus.Text, bonus.Icon, bonus.Target, bonus.Power);
        // Hidden when Bonus returns an empty power text, which an override may do.
        _powerText.Active = bonus.Power.Length > 0;
        _workplace.Text = Workplace(card);
    }

    /// <summary>What the card's boosts are worth, their picture, what they apply to, and the card's power (empty: none).</summary>
    protected virtual CardBonus Bonus(CharacterCard card)
    {
        var boosts = Boosts(card);
        var roomId = card.Config.RoomId;
        // A card tied to a room takes that room's icon and text. Otherwise the last boost decides
        // both; with no boosts the icon is null and the text is the one for all makers. The flag
        // passed for the power is true only for the next level: Growth at level 3 asks for 3
        // (false), then 4 (true).
        return new CardBonus(string.Join('\n', BonusLines(card, boosts)),
            roomId > 0 ? $"boost_room_{roomId}" : CardBonusText.Icon(boosts.LastOrDefault()),
            roomId > 0 ? RoomTarget(roomId)
            : boosts is [.., { Config.ParamType: GameParamType.TapPower }] ? "BONUS_APPLIES_TO_TAP_POWER".ToLocalized()
            : "BONUS_APPLIES_TO_ALL_MAKERS".ToLocalized(),
            Growth("Power", card.Level, level => $"{_power.GetCharacterPower(card, level > card.Level)}"));
    }

    /// <summary>
    /// Ids that have no boost are dropped, since OfType skips nulls.
    /// </summary>
    protected List<Boost> Boosts(CharacterCard card) => card.BoostIds.Select(_boosts.GetBoostById).OfType<Boost>().ToList();

    protected static string RoomTarget(int roomId) => $"{"BONUS_APPLIES_TO".ToLocalized()} {CardLook.RoomToken(roomId).ToLocalized()}";

    protected readonly record struct CardBonus(string Text, string? Icon, string Target, string Power);

    /// <summary>
    /// Three card ids have lines of their own. The rest list one line per boost, leaving out the
    /// kinds for which CardBonusText.Icon returns null.
    /// </summary>
    private IEnumerable<string> BonusLines(CharacterCard card, List<Boost> boosts) => card.Config.CardId switch
    {
        CharacterCard.OrdersCharacterId =>
        [
            Line("ORDERS_BONUS_1", "Prestige", card, level => CardBonusText.OrderPrestige(_math, level)),
            Line("ORDERS_BONUS_2", "CycleDelay", card, level => CardBonusText.VanInterval(_math, _balance, level)),
        ],
        CharacterCard.SignaturesCharacterId => [$"<color={Highlight}>{"SIGNATURES_CHARACTER_BONUS_DESC".ToLocalized()}</color>"],
        CharacterCard.ImprovementsCharacterId => boosts.Select(boost =>
            Line("IMPROVEMENTS_BONUS_1", "CycleDelay", card, level => CardBonusText.Percent(boost, level))),
        _ => boosts.Where(boost => CardBonusText.Icon(boost) != null)
            .Select(boost => Growth($"{boost.Config.ParamType}", card.Level, level => CardBonusText.Value(boost, level))),
    };

    private string Workplace(CharacterCard card)
    {
        if (!card.Config.AssignToRoom) return "CHAR_CANT_BE_ASSIGNED".ToLocalized();
        return _rooms.Views.FirstOrDefault(room => room.ContainsAutomateCardId(card.Config.CardId)) is { } workplace
            ? $"{"CHAR_WORKING_IN".ToLocalized()} {CardLook.RoomToken(workplace.RoomId).ToLocalized().Painted(WorkplaceColor)}"
            : "CHAR_NOT_ASSIGNED".ToLocalized();
    }
}
