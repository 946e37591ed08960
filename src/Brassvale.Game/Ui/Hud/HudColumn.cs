namespace Brassvale.Game.Ui;

/// <summary>Buttons down an edge of the screen. Those that do not fit start another column further in.</summary>
public sealed class HudColumn : UiNode
{
    private readonly bool _fromRight;

    public HudColumn(bool fromRight) => (_fromRight, Flow, Gap) = (fromRight, UiFlow.Column, 26);

    protected override void PlaceChildren(UiRect box)
    {
        var (x, y, widest) = (0f, 0f, 0f);
        foreach (var child in FlowChildren)
        {
            var width = child.PreferredWidth;
            var height = child.PreferredHeight(width);
            if (y > 0 && y + height > box.Height) (x, y, widest) = (x + widest + Gap, 0, 0);
            Place(child, _fromRight ? box.Width - x - width : x, y, width, height);
            (y, widest) = (height > 0 ? y + height + Gap : y, MathF.Max(widest, width));
        }
    }
}
