/*
 * Draws one room card as promotable, buildable or locked. Show comes first, because it sets the
 * Card that other methods read and brings back the active look. The caller then fills in the
 * figures and picks DrawUpgradeButton, DrawBuildButton or DrawLocked for the state. Presses leave
 * through the two events with this entry as argument, and nothing is bought or checked here.
 */
namespace Brassvale.Game.Rooms;

/// <summary>An entry of the room cards window.</summary>
public sealed class RoomCardUI : BaseUIView
{
    private readonly UiImage _icon = Kit.Icon(null, 330).Scaled(1.1f);
    private readonly UiLabel _title = Kit.Heading(), _level = Kit.Outlined(null, Theme.SmallSize);
    private readonly UiLabel _income = Kit.Caption(), _cycle = Kit.Caption(), _automation = Kit.Caption();
    private readonly UiLabel _boost = Kit.Text(), _unlockText = Kit.Paragraph();
    private readonly ProgressBar _copies = Kit.Bar(Theme.Premium, 56);
    private readonly CountBadge _badge = Kit.Badge();
    private readonly UiNode _activeContainer, _inactiveContainer;

    public RoomCardUI()
    {
        // The event is read at the moment of the press, so handlers added after construction are
        // heard and a press without any does nothing.
        UpgradeButton = Kit.PriceButton("PROMOTE").Size(420, 164).Does(() => OnPressedUpgrade?.Invoke(this));
        UpgradeButton.Back!.Add(new BlindEffect().Hidden());
        BuildButton = Kit.PriceButton("BUILD", Theme.Orange).Size(420, 164).Does(() => OnPressedBuild?.Invoke(this));
        var picture = Kit.Framed(_icon, Theme.Lilac).With(Kit.Tag(_level, Theme.Premium).At(Anchors.TopLeft, 8, -8));
        // Both buttons share one row, and the draw methods switch them so that one shows at a
        // time.
        _activeContainer = Kit.Column(
            Kit.Lines(_income, _cycle, _automation).Gap(0),
            Kit.Row(Kit.Lines(Kit.Caption("BOOST_TITLE"), _boost).Gap(0), UpgradeButton.With(_badge), BuildButton)).Gap(8);
        _inactiveContainer = Kit.Well(Kit.Icon("Lock", 110), _unlockText.Left().Grow()).AsRow();
        Add(Kit.Card(Kit.Column(picture, _copies).Gap(12), Kit.Lines(_title, _activeContainer, _inactiveContainer)).AsRow(28));
    }

    public event Action<RoomCardUI>? OnPressedUpgrade;
    public event Action<RoomCardUI>? OnPressedBuild;

    /// <summary>
    /// Null until the first Show, despite its type.
    /// </summary>
    public RoomCard Card { get; private set; } = null!;
    public BaseButton UpgradeButton { get; }
    public BaseButton BuildButton { get; }

    /// <summary>
    /// Undoes an earlier DrawLocked, so an entry can be reused for another card; DrawLocked must
    /// therefore come after it. The buttons keep their last state until one of their draw methods
    /// runs.
    /// </summary>
    public void Show(RoomCard card, int copiesNeeded)
    {
        Card = card;
        (_icon.SpriteName, _title.Token) = (RoomNames.Picture(card.Config.CardId), RoomNames.Title(card.Config.CardId));
        _level.Text = $"{"LEVEL".ToLocalized()}: {card.Level}";
        _copies.Set(card.Amount, copiesNeeded);
        (_activeContainer.Active, _inactiveContainer.Active, _icon.Grey) = (true, false, false);
    }

    public void PlayAnimation() => this.Pop(0.04f);

    public void DrawValues(GameParamType incomeType, RoomFigures figures, Boost? boost)
    {
        _income.Text = $"{"INCOME".ToLocalized()}: {Kit.Price(incomeType, figures.Income).Painted(Theme.Ink)}";
        var cycle = figures.CycleSeconds.ToTimeStr(2, false, true);
        _cycle.Text = $"{"CYCLE".ToLocalized()}: <sprite name=CycleDelay>{cycle.Painted(Theme.Ink)}";
        // The promotion is shown as a doubling: a boost value of 2 reads x2, an arrow, then x4.
        // Without a boost the text is N/A.
        _boost.Text = boost?.GetBoostValue() is { } value
            ? $"{boost.Config.ParamType.ToParamText()}x{value}<sprite name=Arrow>{$"x{value + value}".Painted(Theme.Good)}"
            : "N/A";
    }

    /// <param name="automated">Null for a room that is not built.</param>
    public void DrawAutomation(bool? automated) => _automation.Text = automated switch
    {
        null => $"<sprite name=Lock>{"LOCKED".ToLocalized().Painted(Theme.Bad)}",
        true => $"<sprite name=Automate>{"AUTOMATE".ToLocalized()}: {"ON".ToLocalized().Painted(Theme.Good)}",
        false => $"<sprite name=Automate>{"AUTOMATE".ToLocalized()}: {"OFF".ToLocalized().Painted(Theme.Bad)}",
    };

    /// <summary>The button takes a press either way: what is missing can be bought.</summary>
    public void DrawUpgradeButton(int copies, int price, bool affordable)
    {
        // Money and copies must both suffice for the buy colour, the blind effect and the badge.
        // With 3 of 5 copies and enough money, the button is blue and only the copies are painted
        // as short.
        var possible = affordable && Card.Amount >= copies;
        // A price of 0 is left out, so the button then names the copies alone.
        UpgradeButton.SetText(Cost(GameParamType.RoomCards, copies, Card.Amount >= copies)
                              + (price > 0 ? " " + Cost(Card.Config.PriceType, price, affordable) : ""));
        UpgradeButton.SetColorBack(possible ? Theme.Buy : Theme.Blue);
        UpgradeButton.SetBlind(possible);
        (UpgradeButton.Active, BuildButton.Active, _badge.Active) = (true, false, possible);
    }

    public void DrawBuildButton(GameParamType currency, float price, bool affordable)
    {
        // A price out of reach changes only the paint of the text; the button stays active.
        BuildButton.SetText(Cost(currency, price, affordable));
        (UpgradeButton.Active, BuildButton.Active) = (false, true);
    }

    public void DrawLocked()
    {
        // The region number is padded to two digits, so region 3 reads 03 where the text has %1.
        _unlockText.Text = "UNLOCK_IN_CITY".ToLocalized().Replace("%1", $"{Card.Config.RegionUnlocked:00}");
        (_activeContainer.Active, _inactiveContainer.Active, _icon.Grey) = (false, true, true);
    }

    /// <summary>
    /// Painting each amount on its own shows the player which part of the cost is missing.
    /// </summary>
    private static string Cost(GameParamType type, float amount, bool held) =>
        held ? Kit.Price(type, amount) : Kit.Price(type, amount).Painted(Theme.Alert.Lighter(0.4f));
}
