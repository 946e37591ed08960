namespace Brassvale.Game.Ui;

/// <summary>Buttons down an edge of the screen. Those that do not fit start another column further in.</summary>
public sealed class HudColumn : UiNode
{
    private readonly bool _fromRight;

    // A note stands out above its tile; the extra room keeps it off the button before. Where the column has the height
    // to spare, a note gets a gap as clear as it looks between tiles.
    private const float NoteRoom = 22, AmpleNoteRoom = 48, MinGap = 12;

    public HudColumn(bool fromRight) => (_fromRight, Flow, Gap) = (fromRight, UiFlow.Column, 26);

    protected override void PlaceChildren(UiRect box)
    {
        var (noteRoom, gap) = Spacing(box.Height);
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
            var above = HasNote(child) ? noteRoom : 0;
            if (y > 0 && y + above + height > box.Height + 0.5f) (x, y, widest) = (x + widest + Gap, 0, 0);
            Place(child, _fromRight ? box.Width - x - width : x, y + above, width, height);
            // A note wider than its tile reaches towards the next column, which starts beyond it.
            (y, widest) = (height > 0 ? y + above + height + gap : y, MathF.Max(widest, width + NoteOverhang(child)));
        }
    }

    // Tiles that would just fit in one column without their notes' room stand a little closer rather than spill over.
    private (float NoteRoom, float Gap) Spacing(float room)
    {
        var (tall, tiles, notes) = (0f, 0, 0);
        foreach (var child in FlowChildren)
            if (child is not HudGroup group) Count(child);
            else
                foreach (var member in group.ChildSpan)
                    if (member is UiNode { Active: true, Anchoring: null } button) Count(button);
        if (notes == 0) return (NoteRoom, Gap);

        var spare = room - tall - Gap * Math.Max(tiles - 1, 0);
        var noteRoom = Math.Clamp(spare / notes, NoteRoom, AmpleNoteRoom);
        var squeeze = NoteRoom * notes - spare;
        var gap = spare >= 0 && squeeze > 0 && tiles > 1 ? MathF.Max(Gap - squeeze / (tiles - 1), MinGap) : Gap;
        return (noteRoom, gap);

        void Count(UiNode tile)
        {
            var height = tile.PreferredHeight(tile.PreferredWidth);
            if (height <= 0) return;
            (tall, tiles, notes) = (tall + height, tiles + 1, notes + (HasNote(tile) ? 1 : 0));
        }
    }

    // A tile may be a panel that holds the noted button, as the offers' countdowns are.
    private static bool HasNote(Node tile, int depth = 2)
    {
        if (tile is BaseGamePlayElement { Button: HudButton { Note.Active: true } }) return true;
        if (depth == 0) return false;
        foreach (var child in tile.ChildSpan)
            if (child.Active && HasNote(child, depth - 1)) return true;
        return false;
    }

    private static float NoteOverhang(Node tile, int depth = 2)
    {
        if (tile is BaseGamePlayElement { Button: HudButton { Note: { Active: true, Width: { } reach } note } button })
            return MathF.Max(0, reach + (note.Anchoring?.Shift.X ?? 0) - button.PreferredWidth);
        if (depth == 0) return 0;
        var overhang = 0f;
        foreach (var child in tile.ChildSpan)
            if (child.Active) overhang = MathF.Max(overhang, NoteOverhang(child, depth - 1));
        return overhang;
    }
}
