/*
 * Shows a customer's portrait, greyed once the order is rejected, and marks the one being viewed.
 */
namespace Brassvale.Game.Station;

/// <summary>A customer's portrait, which picks that customer's order.</summary>
public sealed class OrderWindowCharacterButton : BaseButton
{
    private readonly UiImage _avatar = Kit.Icon(null, 150);
    private readonly UiShape _frame;

    public OrderWindowCharacterButton() => Add(_frame = Kit.Framed(_avatar, Theme.Ice));

    public void Show(Order order, bool current)
    {
        (_avatar.SpriteName, _avatar.Grey) = (order.CharacterType.ToString(), order.State == OrderState.Rejected);
        // Both cases set border and scale, since a reused button would otherwise keep its earlier
        // highlight.
        _frame.Bordered(Theme.Gold, current ? 10 : 0).Scaled(current ? 1.2f : 1);
    }
}
