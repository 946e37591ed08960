/*
 * Draws an order as a portrait above-the-fold summary with two captioned lines, for orders on
 * offer and for the accepted one alike. Show overwrites every varying part, so one card can be
 * reused for order after order.
 */
namespace Brassvale.Game.Station;

/// <summary>An order at a glance: who asks, for how many, and for what pay.</summary>
public sealed class OrderCardView : BaseUIView
{
    private readonly UiImage _portrait = Kit.Icon(null, 280);
    private readonly UiLabel _wanted = Kit.Heading();
    private readonly UiLabel _rewards = Kit.Heading();

    public OrderCardView() => this.AsRow(28).With(
        Kit.Framed(_portrait, Theme.Ice),
        Kit.Column(Line("NEW_ORDER_DETAILS", _wanted, Theme.Cream), Line("NEW_ORDER_REWARDS", _rewards, Theme.Mint)).Gap(14)
            .Grow());

    public void Show(Order order)
    {
        // The enum member's name is the sprite name, so renaming a member breaks its portrait.
        _portrait.SpriteName = order.CharacterType.ToString();
        _portrait.Grey = order.State == OrderState.Rejected;
        // The figure is the target, not what is left, so it stays put during delivery.
        _wanted.Text =
            string.Concat(order.Values.Select(value => $"<sprite name=Prisoner{value.ResourceId}>{value.TargetValue}  "));
        _rewards.Text = string.Join("  ", order.Rewards.Select(reward => Kit.Price(reward.Type, reward.Amount)));
    }

    private static UiShape Line(string caption, UiLabel value, Color ground) =>
        Kit.Panel(ground, Kit.Caption(caption).Left(), value.Left()).Gap(0).Pad(28, 10);
}
