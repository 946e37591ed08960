/*
 * Pairs an icon with a label built by the caller; Set fills both at once, using the GameParamType
 * member's name as the sprite name.
 */
namespace Brassvale.Game.Ui;

/// <summary>An icon with a number beside it.</summary>
public sealed class AmountLabel : UiNode
{
    public AmountLabel(string? icon, UiLabel label) =>
        this.AsRow(10).Justify(UiJustify.Center).With(Icon = Kit.Icon(icon, 80), Label = label);

    public UiImage Icon { get; }
    public UiLabel Label { get; }

    public void Set(GameParamType type, double amount) =>
        (Icon.SpriteName, Label.Text) = (type.ToString(), amount.ToAmountString());
}
