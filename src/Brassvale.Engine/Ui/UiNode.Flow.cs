/*
 * Measures a node's flow children and lays them out as a stack, row, column, grid or wrapped
 * lines. MeasureWidth and MeasureHeight answer the cached preferred sizes, and PlaceChildren hands
 * each child its rectangle through Place. Both sides use the same helpers, so a height is measured
 * at the width that placement would give. Except in a stack, the passes talk through each child's
 * _slot, which must be filled before Spread or the placing loops read it.
 */
namespace Brassvale.Engine;

public partial class UiNode
{
    // In an overfull row, a growing child keeps this much of the row before its neighbours stop shrinking.
    private const float GrowReserve = 0.3f;

    /// <summary>
    /// The node's extent along its parent's flow: a height in a column, a width in rows, grids and
    /// wrapped lines. Measuring overwrites it too, so it holds only for the pass that just filled
    /// it.
    /// </summary>
    private float _slot;

    /// <summary>The active children that are not anchored.</summary>
    protected FlowEnumerator FlowChildren => new(ChildSpan);

    /// <summary>The width that the content needs, padding aside.</summary>
    protected virtual float MeasureWidth()
    {
        var (sum, widest, widestShare, shares, count) = (0f, 0f, 0f, 0f, 0);
        foreach (var child in FlowChildren)
        {
            count++;
            widest = MathF.Max(widest, child.PreferredWidth);
            // Growing children split the room by Grow, so the row must be wide enough for the
            // neediest share. Preferred widths 100 with Grow 1 and 300 with Grow 2 need 150 a
            // share, so 450 in all.
            if (Flow == UiFlow.Row && child.Grow > 0)
                (widestShare, shares) = (MathF.Max(widestShare, child.PreferredWidth / child.Grow), shares + child.Grow);
            else sum += child.PreferredWidth;
        }

        return Flow switch
        {
            UiFlow.Row or UiFlow.Wrap => sum + widestShare * shares + Gaps(count),
            UiFlow.Grid => widest * GridColumns + Gaps(GridColumns),
            _ => widest,
        };
    }

    /// <summary>The height that the content needs at a width, padding aside.</summary>
    protected virtual float MeasureHeight(float width)
    {
        if (Flow is UiFlow.Grid or UiFlow.Wrap) return RunLines(new UiRect(default, new Vector2(width, 0)), place: false);
        // A child's height depends on its width, so the row is divided before any height is asked
        // for.
        if (Flow == UiFlow.Row) ShareRow(width);
        var (sum, tallest, count) = (0f, 0f, 0);
        foreach (var child in FlowChildren)
        {
            var height = child.PreferredHeight(Flow == UiFlow.Row ? child._slot : WidthAcross(child, width));
            (sum, tallest, count) = (sum + height, MathF.Max(tallest, height), count + 1);
        }

        return Flow == UiFlow.Column ? sum + Gaps(count) : tallest;
    }

    /// <summary>Calls <see cref="Place"/> for each of <see cref="FlowChildren"/>, inside the padded box.</summary>
    protected virtual void PlaceChildren(UiRect box)
    {
        if (Flow == UiFlow.Row) PlaceRow(box);
        else if (Flow == UiFlow.Column) PlaceColumn(box);
        else if (Flow != UiFlow.Stack) RunLines(box, place: true);
        else
            foreach (var child in FlowChildren)
                PlaceInCell(child, box.Min.X, box.Min.Y, box.Width, box.Height, WidthAcross(child, box.Width));
    }

    private void PlaceRow(UiRect box)
    {
        // Divided again, because the slots may stem from measuring at another width.
        ShareRow(box.Width);
        var (x, gap) = Spread(box.Width);
        foreach (var child in FlowChildren)
        {
            PlaceInCell(child, box.Min.X + x, box.Min.Y, child._slot, box.Height, child._slot);
            x += child._slot + gap;
        }
    }

    private void PlaceColumn(UiRect box)
    {
        var (used, yielding, shares, count) = (0f, 0f, 0f, 0);
        foreach (var child in FlowChildren)
        {
            child._slot = child.PreferredHeight(WidthAcross(child, box.Width));
            (used, shares, count) = (used + child._slot, shares + child.Grow, count + 1);
        }

        var spare = box.Height - used - Gaps(count);
        // Stays zero unless the column is too short, which keeps the shrinking branch below from
        // running when there is room.
        if (spare < 0)
            foreach (var child in FlowChildren)
                if (child.Height is null && child.Yields) yielding += child._slot;
        foreach (var child in FlowChildren)
        {
            if (spare > 0 && child.Grow > 0) child._slot = child.ClampHeight(child._slot + spare * child.Grow / shares);
            else if (yielding > 0 && child.Height is null && child.Yields)
                child._slot = child.ClampHeight(child._slot * MathF.Max(1 + spare / yielding, 0));
        }

        // Taken from the clamped slots, so room that a MaxHeight refused goes where Justify says.
        var (y, gap) = Spread(box.Height);
        foreach (var child in FlowChildren)
        {
            var width = WidthAcross(child, box.Width);
            Place(child, box.Min.X + (box.Width - width) * Lean(child), box.Min.Y + y, width, child._slot);
            y += child._slot + gap;
        }
    }

    private void ShareRow(float width)
    {
        var (rigid, flexible, reserved, shares, count) = (0f, 0f, 0f, 0f, 0);
        foreach (var child in FlowChildren)
        {
            count++;
            if (child.Grow > 0)
                (reserved, shares) = (reserved + MathF.Min(child.PreferredWidth, width * GrowReserve), shares + child.Grow);
            else if (child.Width is { } own) rigid += own;
            else (rigid, flexible) = (rigid + child.MinWidth, flexible + child.PreferredWidth - child.MinWidth);
        }

        var left = width - Gaps(count);
        // How far the flexible children get from minimum to preferred width. In a gapless row of
        // 400, a growing child that prefers 200 reserves 120; a neighbour from 50 to 350 gets (400
        // - 50 - 120) / 300, about 0.77, and ends near 280. The tiny addition absorbs rounding
        // when the row just fits.
        var squeeze = flexible > 0 ? MathX.Clamp01((left - rigid - reserved) / flexible + 1e-5f) : 1;
        // Growing children come second, since they divide what is left once all the others have
        // taken theirs.
        foreach (var child in FlowChildren)
            if (child.Grow <= 0) left -= child._slot = child.Width ?? MathX.Lerp(child.MinWidth, child.PreferredWidth, squeeze);
        foreach (var child in FlowChildren)
            if (child.Grow > 0) child._slot = MathF.Min(MathF.Max(left, 0) * child.Grow / shares, child.MaxWidth);
    }

    /// <summary>Lays a grid or a wrapping row out line by line and answers its height.</summary>
    private float RunLines(UiRect box, bool place)
    {
        var cell = (box.Width - Gaps(GridColumns)) / GridColumns;
        var (y, start) = (0f, 0);
        var children = ChildSpan;
        while (start < children.Length)
        {
            var (end, count, used, height) = (start, 0, 0f, 0f);
            for (; end < children.Length; end++)
            {
                if (children[end] is not UiNode { InFlow: true } child) continue;
                child._slot = Flow == UiFlow.Grid ? cell : MathF.Min(child.PreferredWidth, box.Width);
                // A wrapped line takes its first child however wide it is, so every round moves
                // on. The child that breaks the line is measured again as the first of the next.
                if (Flow == UiFlow.Grid ? count == GridColumns : count > 0 && used + child._slot > box.Width + 0.01f) break;
                (count, used) = (count + 1, used + child._slot + Gap);
                height = MathF.Max(height, child.PreferredHeight(WidthAcross(child, child._slot)));
            }

            // The gap after the last child is counted in used and given back here. Two children of
            // 100 with gap 10 in 300 leave 90, so centring starts at 45.
            var x = (box.Width - used + Gap) * Justify switch { UiJustify.Center => 0.5f, UiJustify.End => 1, _ => 0 };
            if (place)
                foreach (var child in new FlowEnumerator(children[start..end]))
                {
                    PlaceInCell(child, box.Min.X + x, box.Min.Y + y, child._slot, height, WidthAcross(child, child._slot));
                    x += child._slot + Gap;
                }

            // A stretch with only inactive or anchored children adds neither height nor gap.
            if (count > 0) y += height + Gap;
            start = end;
        }

        return MathF.Max(y - Gap, 0);
    }

    private void PlaceInCell(UiNode child, float x, float y, float cellWidth, float cellHeight, float width)
    {
        // A height of its own is kept even if it exceeds the cell; otherwise the cell is the
        // limit, unless MinHeight asks for more.
        var height = child.Height ?? child.ClampHeight(AlignOf(child) == UiAlign.Stretch
            ? cellHeight
            : MathF.Min(child.PreferredHeight(width), cellHeight));
        Place(child, x + (cellWidth - width) * Lean(child), y + (cellHeight - height) * Lean(child), width, height);
    }

    /// <summary>
    /// Needs the slots filled. Three slots of 60 with gap 10 in 300 leave 100, so SpaceBetween
    /// widens each gap to 60. With one child or no spare room it falls back to the start, which
    /// avoids dividing by zero and shrinking gaps.
    /// </summary>
    private (float Start, float Gap) Spread(float length)
    {
        var count = 0;
        foreach (var child in FlowChildren) (length, count) = (length - child._slot, count + 1);
        var spare = length - Gaps(count);
        return Justify switch
        {
            UiJustify.Center => (spare / 2, Gap),
            UiJustify.End => (spare, Gap),
            UiJustify.SpaceBetween when count > 1 && spare > 0 => (0, Gap + spare / (count - 1)),
            _ => (0, Gap),
        };
    }

    private UiAlign AlignOf(UiNode child) =>
        child.AlignSelf ?? AlignItems ?? (Flow == UiFlow.Row ? UiAlign.Center : UiAlign.Stretch);

    /// <summary>
    /// The part of the free room that goes before the child. Stretch counts as a half, so a child
    /// that cannot fill its cell is centred.
    /// </summary>
    private float Lean(UiNode child) => AlignOf(child) switch { UiAlign.Start => 0, UiAlign.End => 1, _ => 0.5f };

    private float WidthAcross(UiNode child, float room) =>
        child.Width ?? child.ClampWidth(AlignOf(child) == UiAlign.Stretch ? room : MathF.Min(child.PreferredWidth, room));

    private float Gaps(int count) => Gap * Math.Max(count - 1, 0);

    protected ref struct FlowEnumerator(ReadOnlySpan<Node> nodes)
    {
        private readonly ReadOnlySpan<Node> _nodes = nodes;
        private int _index = -1;

        public readonly UiNode Current => (UiNode)_nodes[_index];

        /// <summary>
        /// Hands foreach a copy, which advances its own index.
        /// </summary>
        public readonly FlowEnumerator GetEnumerator() => this;

        public bool MoveNext()
        {
            while (++_index < _nodes.Length)
                if (_nodes[_index] is UiNode { InFlow: true }) return true;
            return false;
        }
    }
}
