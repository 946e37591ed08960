/*
 * Draws one wedge of the wheel and the icon, epic star and value on it. The window creates a view
 * for each reward row, turns it to its place and calls SetReward, again whenever the language
 * changes.
 */
namespace Brassvale.Game.Progression;

/// <summary>One slot of the wheel: a wedge of colour with the reward near the rim.</summary>
public sealed class WheelItemsView : BaseUIView
{
    private readonly UiImage _icon = Kit.Icon(null, 150);
    private readonly UiLabel _value = Kit.Outlined(null, 54);
    private readonly UiShape _wedge;
    private readonly UiImage _epic = Kit.Icon("Star", 60).Hidden();

    public WheelItemsView(Color color, float share)
    {
        // Rolling by half the wedge's angle centres it under the content at the top: a share of
        // 0.125 covers 45 degrees and is rolled by 22.5.
        _wedge = new UiShape(color) { FillMode = FillMode.Ring, Fill = share }.Cover().Rolled(180 * share);
        this.Cover().With(_wedge, Kit.Column(_epic, _icon, _value).Gap(0).At(Anchors.Top, 0, -40));
    }

    public FortuneReward? Row { get; private set; }
    public string ValueText => _value.Text;

    public void SetReward(FortuneReward row, GameResources resources)
    {
        Row = row;
        _icon.Sprite = resources.GetSprite(row.SpriteStr);
        _epic.Active = row.IsEpic;
        var amount = row.Reward.Amount;
        // Soft and Prestige amounts are seconds shown as minutes, so 1800 reads as 30. A type
        // without a case keeps the text the label already has.
        _value.Text = row.Reward.Type switch
        {
            GameParamType.Soft or GameParamType.Prestige => "WHEEL_MINUTES".ToLocalized().Replace("{0}", Shortest(amount / 60)),
            GameParamType.Hard or GameParamType.Tokens => Shortest(amount),
            GameParamType.CharacterCards => $"x{Shortest(amount)}",
            _ => _value.Text,
        };
    }

    private static string Shortest(float value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
