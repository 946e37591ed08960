/*
 * Sets up a node through chained calls, each of which writes properties or adds something and then
 * returns the same node. The generic parameter keeps the node's own type through the chain, so
 * calls meant for graphics, shapes or labels can still follow the general ones. Calls run in the
 * order written, and a later one overwrites what an earlier one set: Gap(8).AsRow() ends with a
 * gap of 20, AsRow().Gap(8) with 8.
 */
namespace Brassvale.Engine;

/// <summary>Lets a tree be written as one expression: each call answers the node that it was made on.</summary>
public static class UiBuilding
{
    /// <summary>Adds children; nulls are skipped.</summary>
    public static T With<T>(this T node, params IEnumerable<UiNode?> children) where T : UiNode
    {
        // Children are added in the order given. Since nulls are skipped, a condition can stand
        // inside the list.
        foreach (var child in children)
            if (child != null) node.Add(child);
        return node;
    }

    /// <summary>
    /// Writes the gap even when the argument is left out, so a gap set earlier is lost.
    /// </summary>
    public static T AsRow<T>(this T node, float gap = 20) where T : UiNode =>
        node.Then((node.Flow, node.Gap) = (UiFlow.Row, gap));

    public static T AsColumn<T>(this T node, float gap = 20) where T : UiNode =>
        node.Then((node.Flow, node.Gap) = (UiFlow.Column, gap));

    /// <summary>
    /// Leaves the gap as it was, unlike the row, column, wrap and grid calls.
    /// </summary>
    public static T AsStack<T>(this T node) where T : UiNode => node.Then(node.Flow = UiFlow.Stack);

    public static T AsWrap<T>(this T node, float gap = 20) where T : UiNode =>
        node.Then((node.Flow, node.Gap) = (UiFlow.Wrap, gap));

    /// <summary>
    /// The column count is written only here, and stays on the node if a later call picks another
    /// flow.
    /// </summary>
    public static T AsGrid<T>(this T node, int columns, float gap = 20) where T : UiNode =>
        node.Then((node.Flow, node.GridColumns, node.Gap) = (UiFlow.Grid, columns, gap));

    /// <summary>
    /// Shares its name with a property of the node. A call with arguments still lands here, because
    /// a property that is not a delegate cannot be invoked; the same goes for Width, Gap and others
    /// below.
    /// </summary>
    public static T Size<T>(this T node, float width, float height) where T : UiNode =>
        node.Then((node.Width, node.Height) = (width, height));

    public static T Size<T>(this T node, float side) where T : UiNode => node.Size(side, side);

    /// <summary>
    /// Null clears a width set earlier, which the two-argument Size cannot do.
    /// </summary>
    public static T Width<T>(this T node, float? width) where T : UiNode => node.Then(node.Width = width);

    public static T Height<T>(this T node, float? height) where T : UiNode => node.Then(node.Height = height);

    public static T MinWidth<T>(this T node, float width) where T : UiNode => node.Then(node.MinWidth = width);

    public static T MinHeight<T>(this T node, float height) where T : UiNode => node.Then(node.MinHeight = height);

    public static T MaxWidth<T>(this T node, float width) where T : UiNode => node.Then(node.MaxWidth = width);

    public static T MaxHeight<T>(this T node, float height) where T : UiNode => node.Then(node.MaxHeight = height);

    /// <summary>
    /// Replaces the share and does not add to it: Grow().Grow(2) leaves 2.
    /// </summary>
    public static T Grow<T>(this T node, float share = 1) where T : UiNode => node.Then(node.Grow = share);

    public static T Gap<T>(this T node, float gap) where T : UiNode => node.Then(node.Gap = gap);

    /// <summary>
    /// Converts the number to Insets and replaces the padding on every side.
    /// </summary>
    public static T Pad<T>(this T node, float all) where T : UiNode => node.Then(node.Padding = all);

    /// <summary>
    /// Paddings do not build up: after Pad(10), Pad(0, 20) leaves nothing of the 10.
    /// </summary>
    public static T Pad<T>(this T node, float horizontal, float vertical) where T : UiNode =>
        node.Then(node.Padding = new Insets(horizontal, vertical));

    /// <summary>
    /// The order is left, top, right, bottom, which differs from CSS, where the top comes first.
    /// </summary>
    public static T Pad<T>(this T node, float left, float top, float right, float bottom) where T : UiNode =>
        node.Then(node.Padding = new Insets(left, top, right, bottom));

    /// <summary>
    /// Concerns this node's children, across the flow; Justify places them along it.
    /// </summary>
    public static T AlignItems<T>(this T node, UiAlign align) where T : UiNode => node.Then(node.AlignItems = align);

    public static T AlignSelf<T>(this T node, UiAlign align) where T : UiNode => node.Then(node.AlignSelf = align);

    public static T Justify<T>(this T node, UiJustify justify) where T : UiNode => node.Then(node.Justify = justify);

    /// <summary>Centres the children both along and across the flow.</summary>
    public static T Centered<T>(this T node) where T : UiNode => node.Justify(UiJustify.Center).AlignItems(UiAlign.Center);

    /// <summary>Anchors the node inside its parent: its own corner or edge on the parent's, moved right and up.</summary>
    public static T At<T>(this T node, Vector2 anchor, float x = 0, float y = 0, Vector2? origin = null) where T : UiNode =>
        node.Then(node.Anchoring = new Anchoring(anchor, anchor, origin ?? anchor, new Vector2(x, y)));

    /// <summary>Anchors the node's middle on a point of its parent, as a badge sits on a corner.</summary>
    public static T On<T>(this T node, Vector2 anchor, float x = 0, float y = 0) where T : UiNode =>
        node.At(anchor, x, y, Anchors.Center);

    /// <summary>Anchors the node over the whole of its parent, whatever the parent's padding.</summary>
    public static T Cover<T>(this T node, Insets margin = default) where T : UiNode =>
        node.Span(Vector2.Zero, Vector2.One, margin);

    /// <summary>Stretches the node between two anchors, such as along an edge.</summary>
    public static T Span<T>(this T node, Vector2 from, Vector2 to, Insets margin = default) where T : UiNode =>
        node.Then(node.Anchoring = new Anchoring(Vector2.Min(from, to), Vector2.Max(from, to), (from + to) / 2, default, margin));

    public static T Named<T>(this T node, string name) where T : UiNode => node.Then(node.Name = name);

    /// <summary>
    /// Stays in the tree; setting Active to true brings it back.
    /// </summary>
    public static T Hidden<T>(this T node) where T : UiNode => node.Then(node.Active = false);

    public static T Clipped<T>(this T node) where T : UiNode => node.Then(node.ClipsChildren = true);

    /// <summary>Stops clicks from reaching what lies beneath.</summary>
    public static T Solid<T>(this T node) where T : UiNode => node.Then(node.TakesPointer = true);

    public static T Rolled<T>(this T node, float degrees) where T : UiNode => node.Then(node.Roll = degrees);

    /// <summary>
    /// Sets the same scale on all three axes, in place of any earlier one.
    /// </summary>
    public static T Scaled<T>(this T node, float scale) where T : UiNode => node.Then(node.LocalScale = new Vector3(scale));

    /// <summary>
    /// Sets the alpha outright: Faded(0.5f) twice leaves 0.5, not 0.25.
    /// </summary>
    public static T Faded<T>(this T node, float alpha) where T : UiNode => node.Then(node.Alpha = alpha);

    /// <summary>
    /// Needs a UiGraphic, such as a label, so a plain UiNode cannot be coloured this way.
    /// </summary>
    public static T Colored<T>(this T node, Color color) where T : UiGraphic => node.Then(node.Color = color);

    /// <summary>
    /// Attach runs while the argument is evaluated. Its result is dropped, so the chain goes on
    /// with the node and not the component.
    /// </summary>
    public static T Carrying<T>(this T node, Component component) where T : UiNode => node.Then(node.Attach(component));

    public static T Rounded<T>(this T shape, float radius) where T : UiShape => shape.Then(shape.Radius = radius);

    /// <summary>
    /// Leaving out the width sets it to 8, even if another was set before.
    /// </summary>
    public static T Bordered<T>(this T shape, Color color, float width = 8) where T : UiShape =>
        shape.Then((shape.BorderColor, shape.BorderWidth) = (color, width));

    /// <summary>
    /// Changes only X, so Left().Top() gives (0, 1). The label's Draw compares the anchor with the
    /// one it last built for, so nothing need be invalidated here.
    /// </summary>
    public static UiLabel Left(this UiLabel label) => label.Then(label.TextAnchor = label.TextAnchor with { X = 0 });

    /// <summary>
    /// With X away from 0.5 the label no longer balances its lines, so they fill the width before
    /// breaking.
    /// </summary>
    public static UiLabel Right(this UiLabel label) => label.Then(label.TextAnchor = label.TextAnchor with { X = 1 });

    /// <summary>
    /// Y is 1 at the top, as anchors count upwards.
    /// </summary>
    public static UiLabel Top(this UiLabel label) => label.Then(label.TextAnchor = label.TextAnchor with { Y = 1 });

    /// <summary>
    /// The setter discards the parsed cells and the layout if the value changes.
    /// </summary>
    public static UiLabel Wrapped(this UiLabel label) => label.Then(label.Wrap = true);

    /// <summary>Sets a text that is not a token.</summary>
    public static UiLabel Saying(this UiLabel label, string text) => label.Then(label.Text = text);

    /// <summary>
    /// Does nothing with its second argument. The assignment written there has already run by the
    /// time Then is called, which lets each method above be a single expression.
    /// </summary>
    private static T Then<T, TResult>(this T node, TResult _) => node;
}
