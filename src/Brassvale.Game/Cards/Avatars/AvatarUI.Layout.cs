/*
 * Builds the slot as one button holding stacked layers: portrait on card back, lock plate,
 * selection frame with its check mark, and badge. ShowActive and ShowLocked later only toggle and
 * fill these layers.
 */
namespace Brassvale.Game.Cards;

public sealed partial class AvatarUI
{
    private readonly UiImage _active = new() { Fit = ImageFit.Stretch };
    private readonly UiImage _icon = new();
    private readonly UiShape _inactive = new UiShape(Theme.Well, 28).With(Kit.Icon("Lock", 96).Faded(0.5f));
    private readonly UiShape _frame = new UiShape(Color.Clear, 30).Bordered(Theme.Buy, 16)
        .With(Kit.Icon("Check", 84).At(Anchors.BottomRight, 6, -6));
    private readonly CountBadge _badge = Kit.Badge().On(Anchors.TopRight, -34, -30);

    public AvatarUI() => Add(Button.Height(228)
        .With(_active.With(_icon.Cover()).Cover(), _inactive.Cover(), _frame.Cover(), _badge));

    public BaseButton Button { get; } = new();
}
