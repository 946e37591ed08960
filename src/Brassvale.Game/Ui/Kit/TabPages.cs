namespace Brassvale.Game.Ui;

/// <summary>
/// Pages of which one is shown at a time. It keeps the height of the tallest, shown or not, so that a window does not
/// jump when its tab changes.
/// </summary>
public sealed class TabPages : UiNode
{
    protected override float MeasureHeight(float width)
    {
        var tallest = 0f;
        foreach (var child in ChildSpan)
            if (child is UiNode { Anchoring: null } page) tallest = MathF.Max(tallest, page.PreferredHeight(width));
        return tallest;
    }
}
