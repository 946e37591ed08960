/*
 * Shows an icon beside two tightly stacked, left-aligned labels; the constructor sets the caption,
 * and callers write the figure through Value.
 */
namespace Brassvale.Game.Ui;

/// <summary>An icon beside a caption and its value.</summary>
public sealed class StatChip : UiShape
{
    public StatChip(string icon, string? caption) : base(Theme.Well, 34) => this.AsRow(14).Pad(18, 16).With(
        Icon = Kit.Icon(icon, 88), Kit.Lines(Caption = Kit.Caption(caption), Value = Kit.Text()).Gap(0));

    public UiImage Icon { get; }
    public UiLabel Caption { get; }
    public UiLabel Value { get; }
}
