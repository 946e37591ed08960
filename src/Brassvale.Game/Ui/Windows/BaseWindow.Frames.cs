namespace Brassvale.Game.Ui;

// A window's constructor calls one of these. Each adds the back, the inner "Window" and the close button, and lays the
// content out in a padded column.
public partial class BaseWindow
{
    /// <summary>Null only in a window that builds itself without a frame.</summary>
    public WindowFrame Frame { get; private set; } = null!;

    /// <summary>A panel in the middle of the dimmed screen, as tall as its content.</summary>
    protected WindowFrame Dialog(string? title, params IEnumerable<UiNode?> content) =>
        Build(new WindowFrame(title).Width(Theme.DialogWidth), Theme.Dim, content);

    /// <summary>A panel as tall as the screen: give one child, usually a scroll view, the room that is left.</summary>
    protected WindowFrame Page(string? title, params IEnumerable<UiNode?> content)
    {
        Build(new WindowFrame(title).Width(Theme.PageWidth), Theme.Dim, content);
        return Frame.Span(Anchors.Bottom, Anchors.Top, WindowFrame.Margin);
    }

    /// <summary>
    /// A page as tall as its content, so that a short list leaves no empty panel; a long one makes it as tall as the
    /// screen, where its scroll view gives way. It is never shorter than <paramref name="minHeight"/>.
    /// </summary>
    protected WindowFrame FittedPage(string? title, float minHeight, params IEnumerable<UiNode?> content)
    {
        Build(new WindowFrame(title).Width(Theme.PageWidth), Theme.Dim, content);
        return Frame.MinHeight(minHeight);
    }

    /// <summary>A panel at the edge that leaves the world in view.</summary>
    protected WindowFrame Sheet(string? title, params IEnumerable<UiNode?> content)
    {
        Attach(new PositionGuiAnim());
        return Build(new SheetFrame(title), Color.Clear, content);
    }

    /// <summary>No panel, only content on a darkened screen, for celebrations. A tap anywhere closes it.</summary>
    protected WindowFrame Overlay(string? title, params IEnumerable<UiNode?> content) =>
        Build(new WindowFrame(title, bare: true).Width(Theme.DialogWidth), Theme.DeepDim, content);

    /// <summary>Makes this a window that appears at once above the one shown.</summary>
    protected void OverStack() => (AddToOpenedStack, ToOpenOverStack) = (false, true);

    /// <summary>Makes this a part of the HUD: open from the level's start, and never in the way of the world.</summary>
    protected void AlwaysOpen() => (AddToOpenedStack, ToOpenOverStack, OpenAtStart) = (false, true, true);

    private WindowFrame Build(WindowFrame frame, Color dim, IEnumerable<UiNode?> content)
    {
        frame.Back = Add(new WindowBack(dim));
        frame.Body.With(content);
        return Frame = Add(frame);
    }
}
