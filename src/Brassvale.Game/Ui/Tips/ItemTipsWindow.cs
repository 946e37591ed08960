/*
 * Fills one card with an icon, a title and a description, has ShowAt place it, then animates it
 * with PopIn. Close is cut down to HideText, so it plays no closing animation and does not raise
 * Closed.
 */
namespace Brassvale.Game.Ui;

/// <summary>A tip that describes an item.</summary>
public sealed class ItemTipsWindow : BaseTipsWindow
{
    private const float Clearance = 35;

    private readonly UiImage _icon = Kit.Icon(null, 160);
    private readonly UiLabel _title = Kit.Heading();
    private readonly UiLabel _description = Kit.Caption();

    public ItemTipsWindow() => TextBg.AsRow(24).Pad(28).Width(900).With(Kit.Framed(_icon), Kit.Lines(_title, _description));

    public void ShowTip(Sprite? sprite, string title, string description, UiNode transformTarget, Node? canvas = null,
        TipsPosition tipsPosition = TipsPosition.Up, float size = 1)
    {
        (_icon.Sprite, _title.Text, _description.Text) = (sprite, title, description);
        // Up measures from the target's middle: a target 200 high gives 200 / 2 + 35 = 135. For
        // other sides null makes ShowAt shift by the target's whole size.
        ShowAt(transformTarget, canvas, tipsPosition, size,
            tipsPosition == TipsPosition.Up ? new Vector2(0, transformTarget.Size.Y / 2 + Clearance) : null);
        // Comes after ShowAt, which fits the card to the screen at full size and kills older
        // tweens.
        PopIn(size, 0.2f);
    }

    public override void Close() => HideText();
}
