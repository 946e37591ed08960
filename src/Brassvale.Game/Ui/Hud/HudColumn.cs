namespace Brassvale.Game.Ui;

/// <summary>Buttons down an edge of the screen. Those that do not fit start another column further in.</summary>
public sealed class HudColumn : UiNode
{
    private readonly bool _fromRight;

    // A note stands out above its tile; the extra room keeps it off the button before.
    private const float NoteRoom = 22;

    public HudColumn(bool fromRight) => (_fromRight, Flow, Gap) = (fromRight, UiFlow.Column, 26);

    protected override void PlaceChildren(UiRect box)
    {
        var (x, y, widest) = (0f, 0f, 0f);
        foreach (var child in FlowChildren)
        {
            if (child is not HudGroup group)
            {
                Next(child);
                continue;
            }

            // The group covers the column, so its members take places in the column's own sequence.
            Place(group, 0, 0, box.Width, box.Height);
            foreach (var member in group.ChildSpan)
                if (member is UiNode { Active: true, Anchoring: null } button) Next(button);
        }

        void Next(UiNode child)
        {
            var width = child.PreferredWidth;
            var height = child.PreferredHeight(width);
            var above = HasNote(child) ? NoteRoom : 0;
            if (y > 0 && y + above + height > box.Height) (x, y, widest) = (x + widest + Gap, 0, 0);
            Place(child, _fromRight ? box.Width - x - width : x, y + above, width, height);
            (y, widest) = (height > 0 ? y + above + height + Gap : y, MathF.Max(widest, width));
        }
    }

    private static bool HasNote(UiNode child) => child is BaseGamePlayElement { Button: HudButton { Note.Active: true } };
}
