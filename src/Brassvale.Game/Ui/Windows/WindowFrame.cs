namespace Brassvale.Game.Ui;

/// <summary>The panel of a window: a header with title and close button above a padded column.</summary>
public class WindowFrame : UiShape
{
    /// <summary>Clear of the currency bar.</summary>
    internal static readonly Insets Margin = new(20, 200, 20, 50);

    public WindowFrame(string? title, bool bare = false)
    {
        (Name, Flow, ScalesToFit) = (BaseWindow.InnerWindow, UiFlow.Column, true);
        Anchoring = new Anchoring(Anchors.Center, Anchors.Center, Anchors.Center, Margin: Margin);
        Title = bare ? Kit.Big(title).Colored(Theme.Gold) : Kit.Title(title).Left();
        CloseButton = Kit.CloseButton();
        Header = Add(new UiShape(Color.Clear, Theme.WindowRadius) { SquareBottom = true }.AsRow()
            .With(Title.Grow(), CloseButton));
        Body = Add(new UiNode("Body") { Grow = 1 }.AsColumn(Theme.Gap).Pad(Theme.Padding));
        if (bare)
        {
            // The back presses the close button, which need not be seen for that.
            (Color, CloseButton.Active, Body.Gap) = (Color.Clear, false, 50);
            return;
        }

        (Color, Radius, Shadow, TakesPointer) = (Theme.Paper, Theme.WindowRadius, 22, true);
        Header.Height(176).Pad(60, 0, 32, 0);
        Themed(Theme.Blue);
    }

    public UiLabel Title { get; }

    /// <summary>A row: title, then close button.</summary>
    public UiShape Header { get; }
    public UiNode Body { get; }
    public CloseWindowButton CloseButton { get; }
    public WindowBack Back { get; internal set; } = null!;

    public WindowFrame Themed(Color header)
    {
        (Header.Color, Header.BottomColor) = (header.Lighter(0.14f), header);
        return this;
    }

    /// <summary>Puts a picture before the title.</summary>
    public WindowFrame WithIcon(string sprite)
    {
        Header.Add(Kit.Icon(sprite, 124)).SetAsFirstSibling();
        Header.Padding = Header.Padding with { Left = 36 };
        return this;
    }

    /// <summary>Puts something, such as a timer or an info button, before the close button.</summary>
    public WindowFrame WithExtra(UiNode node)
    {
        Header.Add(node).SiblingIndex = Title.SiblingIndex + 1;
        return this;
    }

    /// <summary>Sets the panel on the bottom edge, below a shot that holds what it shows above the middle.</summary>
    public WindowFrame AtBottom()
    {
        Anchoring = new Anchoring(Anchors.Bottom, Anchors.Bottom, Anchors.Bottom, Margin: Margin);
        return this;
    }

    /// <summary>For a window that only its own buttons may close: neither a close button nor the back will.</summary>
    public WindowFrame WithoutClose()
    {
        CloseButton.SetParent(null, keepWorldPlacement: false);
        Title.TextAnchor = Anchors.Center;
        Header.Padding = Header.Padding with { Right = Header.Padding.Left };
        return this;
    }
}
